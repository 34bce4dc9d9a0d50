/*
 * Checks that KeyMap.From turns SDL key codes into the game's own keys, with Key.None for a code
 * that has no counterpart.
 */
using SDL;
using SecondGear.Desktop;

namespace SecondGear.Scenarios.Tests;

public class KeyMapTests
{
    /// <summary>
    /// Letters, digits and function keys are checked at both ends of their runs, and several codes
    /// may share one key: Escape and the system's back key both give Key.Back.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_AC_BACK, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_A, Key.A)]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_0, Key.D0)]
    [InlineData(SDL_Keycode.SDLK_9, Key.D9)]
    [InlineData(SDL_Keycode.SDLK_F1, Key.F1)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Keycode.SDLK_RSHIFT, Key.Shift)]
    [InlineData(SDL_Keycode.SDLK_F13, Key.None)]
    [InlineData(SDL_Keycode.SDLK_COMMA, Key.None)]
    public void NamesKeysAsTheLayoutDoes(SDL_Keycode code, Key expected)
    {
        Assert.Equal(expected, KeyMap.From(code));
    }
}
