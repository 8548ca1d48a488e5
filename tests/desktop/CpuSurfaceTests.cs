/*
 * Checks the copying of a Skia bitmap into an SDL surface, pixel by pixel. One test lays the
 * surface over raw memory with a guard region behind it, all filled with a marker byte, so that a
 * write outside the copied area shows. The other copies known colours into surfaces of many
 * formats. Both read the pixels back through AssertShows, which decodes them by the channel masks
 * that SDL reports for the format.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

public unsafe class CpuSurfaceTests
{
    /// <summary>
    /// Guard is in bytes: at 120 bytes a row it takes in an overrun of some 34 rows, which then
    /// lands in the test's own memory and can be reported.
    /// </summary>
    const int Width = 30, Height = 20, Guard = 4096;
    const byte Untouched = 0xAB;

    /// <summary>A window's pixels end where its last row does, as a shared picture's may, and the memory after them is another's.</summary>
    [Theory]
    [InlineData(0, 0, Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)]
    [InlineData(20, 15, 10, 5, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)]
    [InlineData(29, 19, 1, 1, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)]
    [InlineData(20, 15, 10, 5, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010)]
    [InlineData(29, 19, 1, 1, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010)]
    [InlineData(20, 15, 10, 5, SDL_PixelFormat.SDL_PIXELFORMAT_RGB565)]
    public void A_copied_area_changes_its_own_pixels_and_nothing_past_them(int left, int top, int width, int height,
        SDL_PixelFormat format)
    {
        var size = SDL_BYTESPERPIXEL(format);
        // Rows are packed without padding, so a copy that runs past the right edge of one row
        // spoils the start of the next.
        var pitch = Width * size;
        var memory = (byte*)NativeMemory.Alloc((nuint)(Height * pitch + Guard));
        try
        {
            new Span<byte>(memory, Height * pitch + Guard).Fill(Untouched);
            // SDL neither copies nor owns these pixels, so the memory must outlive the surface,
            // and its bytes can still be read once the surface is destroyed.
            var shown = SDL_CreateSurfaceFrom(Width, Height, format, (nint)memory, pitch);
            using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            // The whole bitmap is red, not just the area, so a copy that ignores the area paints
            // red over marker bytes.
            bitmap.Erase(SKColors.Red);

            var area = SKRectI.Create(left, top, width, height);
            CpuSurface.Copy(bitmap, shown, area);
            SDL_DestroySurface(shown);

            Assert.All(new Span<byte>(memory + Height * pitch, Guard).ToArray(), value => Assert.Equal(Untouched, value));
            for (var y = 0; y < Height; y++)
                for (var x = 0; x < Width; x++)
                {
                    var pixel = new Span<byte>(memory + y * pitch + x * size, size);
                    if (area.Contains(x, y))
                        AssertShows(SKColors.Red, format, pixel);
                    else
                        Assert.All(pixel.ToArray(), value => Assert.Equal(Untouched, value));
                }
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    /// <summary>
    /// The pure primaries expose swapped channels; the last two colours fall between the steps of
    /// the coarser formats.
    /// </summary>
    static readonly SKColor[] Known = [new(255, 0, 0), new(0, 255, 0), new(0, 0, 255), new(128, 128, 128), new(224, 172, 145)];

    /// <summary>A screen of any depth shows the colours that one of eight bits a channel does, to the nearest of its own steps.</summary>
    [Theory]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR2101010)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ABGR2101010)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_RGB565)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_BGR565)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB1555)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_RGB24)]
    public void Known_colours_come_out_as_they_are_in_every_format_a_window_may_have(SDL_PixelFormat format)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // The colour changes with the column, so a shift sideways by one pixel is noticed.
        for (var x = 0; x < Width; x++)
            for (var y = 0; y < Height; y++)
                bitmap.SetPixel(x, y, Known[x % Known.Length]);
        var shown = SDL_CreateSurface(Width, Height, format);
        try
        {
            Assert.True(CpuSurface.Converts(format));
            CpuSurface.Copy(bitmap, shown, SKRectI.Create(Width, Height));
            var size = SDL_BYTESPERPIXEL(format);
            // The surface was allocated by SDL, which may pad its rows, so the offset uses the
            // surface's pitch: a row of 30 RGB24 pixels fills 90 bytes but may occupy more.
            for (var y = 0; y < Height; y++)
                for (var x = 0; x < Width; x++)
                    AssertShows(Known[x % Known.Length], format, new Span<byte>((byte*)shown->pixels + y * shown->pitch + x * size, size));
        }
        finally
        {
            SDL_DestroySurface(shown);
        }
    }

    /// <summary>
    /// An INDEX8 pixel is an index into a palette and has no channel bits to write a colour into.
    /// </summary>
    [Fact]
    public void A_format_that_it_cannot_convert_to_is_refused() =>
        Assert.False(CpuSurface.Converts(SDL_PixelFormat.SDL_PIXELFORMAT_INDEX8));

    /// <summary>Each channel is within a step of the format of the colour, and the pixel is opaque.</summary>
    static void AssertShows(SKColor colour, SDL_PixelFormat format, Span<byte> bytes)
    {
        uint pixel = 0, red, green, blue, alpha;
        // The lowest byte comes first, as a little-endian machine stores a packed pixel: 00 F8 in
        // RGB565 becomes F800, full red.
        for (var i = 0; i < bytes.Length; i++)
            pixel |= (uint)bytes[i] << (8 * i);
        int bits;
        Assert.True(SDL_GetMasksForPixelFormat(format, &bits, &red, &green, &blue, &alpha));
        (uint Mask, byte Value)[] channels = [(red, colour.Red), (green, colour.Green), (blue, colour.Blue)];
        foreach (var (mask, value) in channels)
        {
            // The mask gives both position and range. For red in RGB565, F800 means a shift of 11
            // and 31 steps; 224 is stored as 27, shown as 27 × 255 / 31 = 222.1, and passes
            // because it is less than 8.23 away.
            var shift = BitOperations.TrailingZeroCount(mask);
            var steps = (double)(mask >> shift);
            var shown = ((pixel & mask) >> shift) * 255 / steps;
            Assert.True(Math.Abs(shown - value) < 255 / steps,
                $"{SDL_GetPixelFormatName(format)} shows {shown:0.#} for {value}, in steps of {255 / steps:0.##}: {pixel:x}");
        }

        // With an alpha channel all its bits must be set; without one the mask is zero and this
        // holds by itself.
        Assert.Equal(alpha, pixel & alpha);
    }
}
