namespace SecondGear.Engine;

/// <summary>Follows the finger for a camera controller: a drag begins with a press, except one over the interface when that is ignored.</summary>
struct Drag
{
    public bool IsOn { get; private set; }

    /// <summary>Reads this step's input; true when the finger's motion in this step belongs to the drag.</summary>
    public bool Step(bool ignoresInterface)
    {
        // The press itself moves the finger from wherever it was last seen, which is no part of the drag.
        bool pressed = Input.WentDown;
        // The pointer has hit-tested this step's press before any update runs.
        if (pressed) IsOn = !ignoresInterface || Pointer.Hovered == null;
        if (!Input.IsDown && !Input.WentUp) IsOn = false;
        bool moving = IsOn && !pressed;
        if (Input.WentUp) IsOn = false;
        return moving;
    }

    public void Cancel() => IsOn = false;
}

/// <summary>How camera controllers ease towards their aims and let a released drag run out.</summary>
static class Lag
{
    /// <summary>The share of its speed that a released drag loses each second.</summary>
    public const float GlideFriction = 10;

    /// <summary>The share of the gap to close in one step: most of it within the smoothing time, all of it with no smoothing.</summary>
    public static float Share(float seconds) => seconds <= 0 ? 1 : 1 - MathF.Exp(-3 * Clock.Delta / seconds);

    /// <summary>What is left of a glide's speed after one more step.</summary>
    public static float GlideKept => MathF.Max(0, 1 - GlideFriction * Clock.Delta);
}
