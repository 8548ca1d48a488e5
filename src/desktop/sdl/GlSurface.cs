using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

/// <summary>
/// Draws with OpenGL, keeping the last picture so that a frame need only draw what changed. Where the driver can show a
/// part of the back buffer, the back buffer keeps it and is never swapped. Elsewhere a picture on the graphics card keeps
/// it, and is copied into the back buffer for each swap: what a back buffer holds after a swap is undefined.
/// </summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu) : ISurface
{
    readonly SubBufferCopy? partial = SubBufferCopy.TryCreate(window);

    const int ChannelBits = 8, StencilBits = 8;
    const int GlyphBytes = 6 << 20, ScratchScreenfuls = 4;
    public const SKColorType Format = SKColorType.Rgba8888;

    GRBackendRenderTarget? target;
    SKSurface? backBuffer, picture;

    /// <summary>Comes before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where OpenGL is missing, too old for Skia, or itself drawn on the processor.</summary>
    /// <param name="refusal">Why there is none.</param>
    public static GlSurface? TryCreate(SDL_Window* window, out string refusal)
    {
        refusal = "";
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            refusal = $"for want of OpenGL: {SDL_GetError()}";
            return null;
        }

        // A software driver spends several times what drawing straight on the processor does on the same picture.
        if (RendererName() is { } name && IsSoftware(name) && !InsistsOnOpenGl)
        {
            SDL_GL_MakeCurrent(window, null);
            SDL_GL_DestroyContext(context);
            refusal = $"as OpenGL's only driver, {name}, draws on it as well";
            return null;
        }

        var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            refusal = "as OpenGL is too old to draw with";
            return null;
        }

        Sdl.Check(SDL_GL_SetSwapInterval(1), "turn vsync on");
        return new GlSurface(window, context, functions, gpu);
    }

    public bool HoldsLastPicture { get; private set; }

    /// <summary>The window's size changed since the last present.</summary>
    bool resized;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (target?.Size != pixels)
        {
            ReleaseTarget();
            var window = new GRGlFramebufferInfo(0, Format.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, window);
            backBuffer = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, Format);
            if (partial is null)
                picture = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, Format, SKAlphaType.Premul));
            (HoldsLastPicture, resized) = (false, true);
        }

        return (picture ?? backBuffer)!.Canvas;
    }

    /// <summary>Compiles the program that copies in a picture from the processor. The first program also starts Skia's compiler and the driver's.</summary>
    public void WarmUp()
    {
        var speck = new SKImageInfo(2, 2, Format, SKAlphaType.Premul);
        using var picture = SKImage.FromPixelCopy(speck, new byte[speck.BytesSize]);
        Begin(speck.Size).DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        gpu.Flush();
    }

    public void Present(IReadOnlyList<SKRectI>? changed = null)
    {
        // With less room than a frame needs, Skia would upload its textures again every frame; with more, it hoards dead ones.
        var screenful = (long)target!.Width * target.Height * sizeof(uint);
        gpu.SetResourceCacheLimit(Renderer.KeptBytes + GlyphBytes + ScratchScreenfuls * screenful);

        // A software driver learns of a new size only at a swap: a copy from its old back buffer would overrun the new
        // window. The picture after the swap starts from nothing again.
        HoldsLastPicture = partial is null || !resized;
        if (partial is not null && !resized)
        {
            gpu.Flush();
            if (changed is null)
                partial.Show(SKRectI.Create(target.Width, target.Height), target.Height);
            else
                for (var i = 0; i < changed.Count; i++)
                    partial.Show(changed[i], target.Height);
            return;
        }

        // The picture's snapshot is let go before the next frame draws into it, which then needs no copy of its own.
        if (picture is not null)
        {
            using var image = picture.Snapshot();
            backBuffer!.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }

        gpu.Flush();
        SDL_GL_SwapWindow(window);
        resized = false;
    }

    /// <summary>Skia's objects go first: freeing them takes a live context.</summary>
    public void Dispose()
    {
        ReleaseTarget();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>Set to 1, the game draws with OpenGL even where a software driver runs it, to try that driver.</summary>
    public const string SoftwareVariable = "WARDROBIA_SOFTWARE_OPENGL";

    static bool InsistsOnOpenGl => Environment.GetEnvironmentVariable(SoftwareVariable) == "1";

    /// <summary>The names that Mesa gives its rasterizers that run on the processor.</summary>
    internal static bool IsSoftware(string renderer) =>
        SoftwareRasterizers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    static readonly string[] SoftwareRasterizers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];

    /// <summary>The current context's GL_RENDERER.</summary>
    static string? RendererName()
    {
        const uint GlRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
    }

    /// <summary>GLX claims to have any function that it is asked for, and calling its "egl" ones crashes the process.</summary>
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void ReleaseTarget()
    {
        picture?.Dispose();
        picture = null;
        backBuffer?.Dispose();
        target?.Dispose();
    }
}
