using SDL;
using static SDL.SDL3;

namespace Wardrobia.Desktop;

/// <summary>The editing keys, and the system's text input with its input methods and on-screen keyboard.</summary>
sealed unsafe class Keyboard(Window window)
{
    static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    TextInput? followed;
    (Vector2 TopLeft, Vector2 BottomRight) caretInWindow;

    public static void Press(in SDL_KeyboardEvent press)
    {
        // Where AltGr counts as Ctrl and Alt together, it types a letter and is no shortcut.
        var isShortcut = (press.mod & Command) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        Key? key = (uint)press.key switch
        {
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE => Key.Escape,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when isShortcut => Key.SelectAll,
            SDLK_C when isShortcut => Key.Copy,
            SDLK_X when isShortcut => Key.Cut,
            SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
        if (key is not null)
            Input.PressKey(key.Value, shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    /// <summary>Keeps text input on while a field is being edited, with the input method's candidates beside its caret.</summary>
    public void Follow(TextInput? field)
    {
        if (field is not null)
            PlaceCandidates(field.Caret.ScreenRect);
        if (field == followed)
            return;

        followed = field;
        SDL_StopTextInput(window.Handle);
        if (field is not null)
            Sdl.Check(SDL_StartTextInput(window.Handle), "start text input");
    }

    void PlaceCandidates(Rect caret)
    {
        var from = window.Viewport.ToWindow(new Vector2(caret.X, caret.Max.Y));
        var to = window.Viewport.ToWindow(new Vector2(caret.Max.X, caret.Y));
        if ((from, to) == caretInWindow)
            return;

        caretInWindow = (from, to);
        var area = new SDL_Rect { x = (int)from.X, y = (int)from.Y, w = (int)(to.X - from.X), h = (int)(to.Y - from.Y) };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
    }
}
