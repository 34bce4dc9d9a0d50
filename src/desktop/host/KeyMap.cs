using SDL;

namespace SecondGear.Desktop;

/// <summary>The game's keys as the keyboard's layout names them: the key marked A is <see cref="Key.A"/> wherever it sits.</summary>
public static class KeyMap
{
    const int FunctionKeys = 12, Digits = 10, Letters = 26;

    public static Key From(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Offset(Key.A, code - SDL_Keycode.SDLK_A, Letters),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Offset(Key.D0, code - SDL_Keycode.SDLK_0, Digits),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Offset(Key.F1, code - SDL_Keycode.SDLK_F1, FunctionKeys),
        _ => Key.None,
    };

    /// <summary>The keys that press again while held: those that edit text or move through it.</summary>
    public static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End;

    static Key Offset(Key first, uint index, int count) => index < count ? first + (int)index : Key.None;
}
