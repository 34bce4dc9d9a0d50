namespace SecondGear.Engine;

/// <summary>
/// The finger, the wheel and the keys, as the game sees them in one step. A host queues what happened; each step takes at most one
/// press or release and at most one move, in order, so that no click is lost however short, and the rest waits for later steps.
/// </summary>
public static class Input
{
    static readonly Queue<InputEvent> Queued = [];
    static readonly HashSet<Key> Held = [], Pressed = [], Released = [];
    static readonly System.Text.StringBuilder Typed = new();
    static string? typedText;

    static Input() => App.Stopped += Clear;

    /// <summary>Raised in each step for every event that step takes, before any component updates.</summary>
    public static event Action<InputEvent>? Received;

    /// <summary>Where the finger is, or was last, in screen units.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the finger moved in this step.</summary>
    public static Vector2 Motion { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>The finger touched down in this step.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>The finger lifted in this step.</summary>
    public static bool WentUp { get; private set; }

    /// <summary>The wheel's turn in this step; also the pinch of a touch screen.</summary>
    public static float Wheel { get; private set; }

    /// <summary>What was typed in this step.</summary>
    public static string Text => Typed.Length == 0 ? "" : typedText ??= Typed.ToString();

    /// <summary>The number of events still waiting for a step.</summary>
    public static int Backlog => Queued.Count;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>For hosts: queues what a person did, to be played by the coming steps.</summary>
    public static void Enqueue(InputEvent happening)
    {
        Queued.Enqueue(happening);
    }

    /// <summary>For hosts: lifts the finger where it is, as when the window loses focus.</summary>
    public static void Cancel()
    {
        bool pressPending = false;
        var position = Position;
        foreach (var happening in Queued)
        {
            pressPending |= happening.Kind == InputKind.Down;
            if (happening.IsPointer) position = happening.Position;
        }
        if (IsDown || pressPending) Enqueue(new(InputKind.Up, position));
    }

    internal static void BeginStep()
    {
        (Motion, WentDown, WentUp, Wheel) = (Vector2.Zero, false, false, 0);
        Pressed.Clear();
        Released.Clear();
        Typed.Clear();
        typedText = null;
        bool movedYet = false, buttonYet = false;
        while (Queued.TryPeek(out var next))
        {
            bool isButton = next.Kind is InputKind.Down or InputKind.Up;
            // A move that follows a press or release waits for the next step, so that the press is seen where it happened.
            if (buttonYet && (isButton || next.Kind == InputKind.Move)) break;
            if (movedYet && next.Kind == InputKind.Move) break;
            Queued.Dequeue();
            Take(next);
            buttonYet |= isButton;
            movedYet |= next.Kind == InputKind.Move;
        }
    }

    static void Take(InputEvent happening)
    {
        switch (happening.Kind)
        {
            case InputKind.Down when !IsDown:
                MoveTo(happening.Position);
                (IsDown, WentDown) = (true, true);
                break;
            case InputKind.Up when IsDown:
                MoveTo(happening.Position);
                (IsDown, WentUp) = (false, true);
                break;
            case InputKind.Move:
                MoveTo(happening.Position);
                break;
            case InputKind.Wheel:
                Wheel += happening.Amount;
                break;
            case InputKind.KeyDown when Held.Add(happening.Key):
                Pressed.Add(happening.Key);
                break;
            case InputKind.KeyUp when Held.Remove(happening.Key):
                Released.Add(happening.Key);
                break;
            case InputKind.Text when happening.Text != null:
                Typed.Append(happening.Text);
                break;
            default:
                return;
        }
        Received?.Invoke(happening);
    }

    static void MoveTo(Vector2 position)
    {
        Motion += position - Position;
        Position = position;
    }

    static void Clear()
    {
        Queued.Clear();
        Held.Clear();
        Pressed.Clear();
        Released.Clear();
        Typed.Clear();
        typedText = null;
        (Position, Motion, IsDown, WentDown, WentUp, Wheel) = (default, default, false, false, false, 0);
    }
}
