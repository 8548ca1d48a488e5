using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

/// <summary>
/// Shows parts of an X11 window's OpenGL back buffer without a swap. The back buffer then keeps the last picture, so a
/// frame draws and sends only what changed; a swap would leave it undefined.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint display;
    readonly ulong drawable;
    readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> copy;

    SubBufferCopy(nint display, ulong drawable, delegate* unmanaged<nint, ulong, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>Null where the window is not on X11, or its driver cannot do it.</summary>
    public static SubBufferCopy? TryCreate(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);

        // GLX hands out an address for any name, so only the list of extensions tells whether the function is real.
        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || query is null)
            return null;

        var extensions = Marshal.PtrToStringUTF8((nint)query(display, screen))?.Split(' ') ?? [];
        var copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return extensions.Contains(Extension) && copy is not null ? new SubBufferCopy(display, drawable, copy) : null;
    }

    /// <summary>Puts these pixels of the back buffer on screen. It flushes OpenGL first.</summary>
    /// <param name="height">The window's height in pixels: the copy counts from the bottom.</param>
    public void Show(SKRectI rect, int height) => copy(display, drawable, rect.Left, height - rect.Bottom, rect.Width, rect.Height);
}
