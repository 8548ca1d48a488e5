using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

/// <summary>Passes the system's events on to the window, the stage and <see cref="Input"/>.</summary>
sealed unsafe class EventPump(Window window)
{
    public bool QuitRequested { get; private set; }

    /// <summary>Sleeps until there is something to <see cref="Pump"/>. False when the time ran out first.</summary>
    public static bool WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    /// <summary>False when nothing had happened.</summary>
    public bool Pump()
    {
        var handled = 0;
        SDL_Event next;
        for (; SDL_PollEvent(&next); handled++)
        {
            HandleWindow(next);
            HandlePress(next);
            if (Stage.HasFocus)
                HandleInput(next);
        }

        return handled > 0;
    }

    void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                QuitRequested = true;
                break;

            // The game starts out focused and waits to be told otherwise: with no window manager nobody may ever tell it.
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Stage.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                Stage.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.Invalidate();
                break;
        }
    }

    void HandlePress(in SDL_Event e)
    {
        if (e is { Type: SDL_EVENT_MOUSE_BUTTON_DOWN, button.Button: SDLButton.SDL_BUTTON_LEFT })
            Press(Input.Mouse, At(e.button.x, e.button.y));
        else if (e.Type == SDL_EVENT_FINGER_DOWN && IsOnTouchScreen(e.tfinger))
            Press((long)e.tfinger.fingerID, At(e.tfinger));
    }

    void HandleInput(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(Input.Mouse, At(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(Input.Mouse, At(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when At(e.wheel.mouse_x, e.wheel.mouse_y) is var at && Stage.Screen.Contains(at):
                Input.Wheel(at, e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_FINGER_MOTION when IsOnTouchScreen(e.tfinger):
                Input.Move((long)e.tfinger.fingerID, At(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP when IsOnTouchScreen(e.tfinger):
                Input.Release((long)e.tfinger.fingerID, At(e.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Input.Cancel((long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                Keyboard.Press(e.key);
                break;
        }
    }

    static void Press(long id, Vector2 position)
    {
        // The click that brings the focus back may come before the news of it.
        Stage.SetFocus(true);

        // Beside the screen a press could only hit what waits out of sight.
        if (Stage.Screen.Contains(position))
            Input.Press(id, position);
    }

    /// <summary>Some systems also report the fingers on a touchpad.</summary>
    static bool IsOnTouchScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    Vector2 At(float x, float y) => window.Viewport.ToScreen(new Vector2(x, y));

    Vector2 At(in SDL_TouchFingerEvent finger) =>
        window.Viewport.ToScreen(new Vector2(finger.x, finger.y) * window.Viewport.Points);
}
