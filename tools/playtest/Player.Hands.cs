namespace SecondGear.Playtest;

/// <summary>The pointer and the keys: every press and release is its own frame, and a drag moves once a frame.</summary>
public sealed partial class Player
{
    /// <summary>How long a control that ends the game may take, after its tap, to ask the host to quit.</summary>
    const float QuitPatience = 1;

    /// <summary>Taps the node of that name, once it is shown, on screen and not covered.</summary>
    public void Tap(string name) => Tap(Aim(name));

    public void Tap(Node node) => Tap(Aim(node));

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 picture)
    {
        Down(picture);
        Up();
    }

    /// <summary>
    /// Taps a control that ends the game, such as a quit button, and fails unless the game then asks its host to quit within
    /// <paramref name="patience"/> seconds.
    /// </summary>
    public void TapToQuit(string name, float patience = QuitPatience)
    {
        finger = ToScreen(Aim(name));
        Input.Enqueue(new(InputKind.Down, finger));
        PlayFrame();
        Input.Enqueue(new(InputKind.Up, finger));
        for (long frame = Engine.Clock.FramesIn(patience); !App.WantsToQuit; frame--)
        {
            if (frame <= 0) throw new ScenarioFailure($"A tap on \"{name}\" did not end the game.{Evidence($"no-quit-{name}")}");
            PlayFrame();
        }
    }

    public void Down(Vector2 picture)
    {
        finger = ToScreen(picture);
        Send(new(InputKind.Down, finger));
    }

    public void Move(Vector2 picture)
    {
        finger = ToScreen(picture);
        Send(new(InputKind.Move, finger));
    }

    public void Up() => Send(new(InputKind.Up, finger));

    /// <summary>Presses, moves in a straight line over <paramref name="seconds"/>, one step a frame, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = .5f)
    {
        Down(from);
        long frames = Math.Max(1, Engine.Clock.FramesIn(seconds));
        for (long frame = 1; frame <= frames; frame++) Move(Vector2.Lerp(from, to, (float)frame / frames));
        Up();
    }

    /// <summary>Drags a list up, a little at a time, until <paramref name="seen"/> holds or the list will go no further.</summary>
    public void ScrollUntil(Func<bool> seen)
    {
        for (int drag = 0; drag < MostScrolls && !seen(); drag++)
        {
            Drag(ScrollFrom, ScrollTo);
            WaitSeconds(ScrollSettle);
        }
    }

    const int MostScrolls = 12;
    const float ScrollSettle = .4f;
    static readonly Vector2 ScrollFrom = new(384, 1000), ScrollTo = new(384, 760);

    public void Key(Key key)
    {
        Send(new(InputKind.KeyDown, Key: key));
        Send(new(InputKind.KeyUp, Key: key));
    }

    /// <summary>Holds a key down until <see cref="Release"/>.</summary>
    public void Hold(Key key) => Send(new(InputKind.KeyDown, Key: key));

    public void Release(Key key) => Send(new(InputKind.KeyUp, Key: key));

    public void Type(string text) => Send(new(InputKind.Text, Text: text));

    /// <summary>Turns the wheel over a point, or where the finger last was; positive is away from the player.</summary>
    public void Wheel(float amount, Vector2? picture = null)
    {
        if (picture is { } over) Move(over);
        Send(new(InputKind.Wheel, finger, Amount: amount));
    }

    /// <summary>A point of a picture, from the top left, as a point of the game screen, from the bottom left.</summary>
    public static Vector2 ToScreen(Vector2 picture) => new(picture.X, Screen.Height - picture.Y);

    public static Vector2 ToPicture(Vector2 screen) => new(screen.X, Screen.Height - screen.Y);

    void Send(InputEvent happening)
    {
        Input.Enqueue(happening);
        Step();
    }
}
