using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

public unsafe class CpuSurfaceTests
{
    const int Width = 30, Height = 20, Guard = 4096;
    const byte Untouched = 0xAB;

    /// <summary>A window's pixels end where its last row does, as a shared picture's may, and the memory after them is another's.</summary>
    [Theory]
    [InlineData(0, 0, Width, Height)]
    [InlineData(20, 15, 10, 5)]
    [InlineData(29, 19, 1, 1)]
    public void A_copied_area_changes_its_own_pixels_and_nothing_past_them(int left, int top, int width, int height)
    {
        var pitch = Width * sizeof(uint);
        var memory = (byte*)NativeMemory.Alloc((nuint)(Height * pitch + Guard));
        try
        {
            new Span<byte>(memory, Height * pitch + Guard).Fill(Untouched);
            var shown = SDL_CreateSurfaceFrom(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)memory, pitch);
            using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            bitmap.Erase(SKColors.Red);

            var area = SKRectI.Create(left, top, width, height);
            CpuSurface.Copy(bitmap, shown, area);
            SDL_DestroySurface(shown);

            Assert.All(new Span<byte>(memory + Height * pitch, Guard).ToArray(), value => Assert.Equal(Untouched, value));
            for (var y = 0; y < Height; y++)
                for (var x = 0; x < Width; x++)
                {
                    var pixel = ((uint*)memory)[y * Width + x];
                    Assert.Equal(area.Contains(x, y) ? 0xFFFF0000 : 0xABABABAB, pixel);
                }
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }
}
