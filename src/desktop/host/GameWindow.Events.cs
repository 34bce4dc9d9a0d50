using SDL;
using static SDL.SDL3;

namespace SecondGear.Desktop;

sealed unsafe partial class GameWindow
{
    /// <summary>Wheel notches for a pinch that doubles the fingers' span.</summary>
    const float PinchNotches = 10;

    bool minimised, hidden, quitting;

    /// <summary>The sound device, which is held while the window is out of sight.</summary>
    public AudioOutput? Sound { get; set; }

    /// <summary>The window is on screen, so drawing it shows something.</summary>
    bool IsSeen => !minimised && !hidden;

    /// <summary>Asks the loop to end at its next turn; safe from any thread.</summary>
    public static void RequestQuit()
    {
        SDL_Event quit = default;
        quit.type = (uint)SDL_EventType.SDL_EVENT_QUIT;
        SDL_PushEvent(&quit);
    }

    void TakeEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening)) Take(happening);
    }

    void Take(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quitting = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Add(new(InputKind.Move, ToGame(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                float turn = happening.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -happening.wheel.y : happening.wheel.y;
                input.Add(new(InputKind.Wheel, input.Position, turn));
                break;
            case SDL_EventType.SDL_EVENT_PINCH_UPDATE:
                input.Add(new(InputKind.Wheel, input.Position, (happening.pinch.scale - 1) * PinchNotches));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                TakeKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Add(new(InputKind.Text, input.Position, Text: happening.text.GetText()));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // A release that the window will never hear still reaches the pressed element.
                SDL_CaptureMouse(false);
                input.Lift();
                break;
            default:
                TakeWindowChange(happening.Type);
                break;
        }
    }

    void TakeButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT) return;
        // Held while pressed, so that the release reaches the pressed element even outside the window.
        SDL_CaptureMouse(button.down);
        input.Add(new(button.down ? InputKind.Down : InputKind.Up, ToGame(button.x, button.y)));
    }

    void TakeKey(in SDL_KeyboardEvent key)
    {
        var name = KeyMap.From(key.key);
        if (name == Key.None) return;
        if (key.repeat)
        {
            // A held editing key presses again, as a text field expects; other keys stay simply held.
            if (!KeyMap.Repeats(name)) return;
            input.Add(new(InputKind.KeyUp, input.Position, Key: name));
        }
        input.Add(new(key.down ? InputKind.KeyDown : InputKind.KeyUp, input.Position, Key: name));
    }

    void TakeWindowChange(SDL_EventType change)
    {
        switch (change)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Show(pMinimised: true, hidden);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when minimised:
                Show(pMinimised: false, hidden);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                Show(minimised, pHidden: true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                Show(minimised, pHidden: false);
                break;
        }
    }

    /// <summary>A game that nobody sees is paused; when it shows again, the time it was away is not played after it.</summary>
    void Show(bool pMinimised, bool pHidden)
    {
        bool wasSeen = IsSeen;
        (minimised, hidden) = (pMinimised, pHidden);
        App.SetPaused(!IsSeen);
        Sound?.Hold(!IsSeen);
        if (IsSeen && !wasSeen) clock?.Restart();
    }

    /// <summary>A point in window coordinates as a place on the game screen.</summary>
    Vector2 ToGame(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Window);
        return Measure().ToGame(new Vector2(x, y) * (density > 0 ? density : 1));
    }
}
