using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

/// <summary>SDL's lifetime, and the few calls that belong to no window. No code outside this folder knows SDL.</summary>
sealed unsafe class Sdl : IDisposable
{
    readonly PosixSignalRegistration[] signals;

    /// <exception cref="CannotStartException">There is no display.</exception>
    public Sdl()
    {
        SDL_SetAppMetadata("Wardrobia", ThisComputer.VersionCode, ThisComputer.Id);
        SDL_SetLogOutputFunction(&Report, 0);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Every press arrives once: also the one that brings the focus back, and never as both a click and a touch.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // Through XInput2 a quick click can arrive twice when the window manager replays it. Without, X11 makes touches clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        ChooseVideoDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"there is no display to open its window on ({SDL_GetError()}).");

        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
    }

    public static int MemoryMegabytes => SDL_GetSystemRAM();

    /// <summary>
    /// Shows the message in a window of its own and waits for the player to close it. With no display, or no SDL to
    /// show it with, does nothing: the caller has said it on the terminal too.
    /// </summary>
    public static void ShowError(string message)
    {
        try
        {
            ChooseVideoDriver();
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Wardrobia", message, null);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
        }
    }

    /// <summary>How much larger than usual the user wants things on the main display.</summary>
    public static float DisplayScale => Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));

    /// <summary>Finer than <see cref="Thread.Sleep(int)"/>, which counts whole milliseconds at best.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    /// <summary>Hands the address to the program that the system has for it.</summary>
    public static void Open(Uri address) => Check(SDL_OpenURL(address.AbsoluteUri), $"open {address}");

    /// <summary>Logs why a call failed, for those that the game can do without.</summary>
    public static bool Check(bool succeeded, string what)
    {
        if (!succeeded)
            Log.Warning($"Cannot {what}: {SDL_GetError()}");
        return succeeded;
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
        SDL_Quit();
    }

    /// <summary>Wayland's library complains on the terminal when it is tried with no way of finding a compositor.</summary>
    static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && IsUnset("WAYLAND_DISPLAY") && IsUnset("XDG_RUNTIME_DIR"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>Left alone, the signal would end the process unsaved. This makes it the same as closing the window.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    });

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Report(nint userData, int category, SDL_LogPriority priority, byte* message) =>
        Log.Info($"SDL: {Marshal.PtrToStringUTF8((nint)message)}");
}
