using static SDL.SDL3;

namespace Wardrobia.Bench;

/// <summary>What it takes to time a picture. Neither call does anything when the game draws on the processor.</summary>
static unsafe class OpenGl
{
    static bool IsInUse => SDL_GL_GetCurrentContext() is not null;

    /// <summary>Waits until everything that was asked of the driver has been drawn.</summary>
    public static void Finish()
    {
        if (IsInUse)
            ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish"))();
    }

    /// <summary>The wait for the display is no part of a frame's cost.</summary>
    public static void StopWaitingForVsync()
    {
        if (IsInUse)
            SDL_GL_SetSwapInterval(0);
    }
}
