namespace SecondGear.Desktop;

/// <summary>
/// What a person did since the last drawn frame, held until the frame's steps are known. Then the pointer's moves are thinned so
/// that each stretch between presses and releases holds at most one move per step, spread evenly along the path and always ending
/// where the pointer ended; presses, releases, the wheel and the keys all pass, in order.
/// </summary>
public sealed class InputBuffer
{
    readonly List<InputEvent> held = [], released = [];

    /// <summary>The finger is down as far as the events so far tell.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Where the pointer was last seen, in game units.</summary>
    public Vector2 Position { get; private set; }

    public int Count => held.Count;

    public void Add(InputEvent happening)
    {
        if (happening.Kind == InputKind.Down && IsDown) return;
        if (happening.Kind == InputKind.Up && !IsDown) return;
        if (happening.IsPointer) Position = happening.Position;
        if (happening.Kind == InputKind.Down) IsDown = true;
        if (happening.Kind == InputKind.Up) IsDown = false;
        held.Add(happening);
    }

    /// <summary>Lifts the finger where it is, as when the window loses focus; nothing happens when it is up.</summary>
    public void Lift()
    {
        if (IsDown) Add(new(InputKind.Up, Position));
    }

    /// <summary>
    /// Hands what is held to the game's input queue, thinned for this many steps. A frame with no step keeps holding it all, so
    /// that a display faster than the steps never piles moves up in the queue.
    /// </summary>
    public void Release(int steps)
    {
        if (steps == 0) return;
        foreach (var happening in Thin(steps)) Input.Enqueue(happening);
    }

    /// <summary>Empties the buffer and returns what the coming steps should see; the list is reused by the next call.</summary>
    public List<InputEvent> Thin(int steps)
    {
        released.Clear();
        int start = 0;
        for (int i = 0; i <= held.Count; i++)
        {
            if (i < held.Count && !IsButton(held[i])) continue;
            ThinStretch(start, i, Math.Max(1, steps));
            if (i < held.Count) released.Add(held[i]);
            start = i + 1;
        }
        held.Clear();
        return released;
    }

    void ThinStretch(int start, int end, int steps)
    {
        int moves = 0;
        for (int i = start; i < end; i++) if (held[i].Kind == InputKind.Move) moves++;
        int keep = Math.Min(moves, steps), kept = 0, seen = 0;
        for (int i = start; i < end; i++)
        {
            if (held[i].Kind != InputKind.Move) released.Add(held[i]);
            else if (seen++ == (kept + 1) * moves / keep - 1)
            {
                released.Add(held[i]);
                kept++;
            }
        }
    }

    static bool IsButton(InputEvent happening) => happening.Kind is InputKind.Down or InputKind.Up;
}
