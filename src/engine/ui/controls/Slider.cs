namespace SecondGear.Engine;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> that the finger sets by pressing on the track or dragging along it. The
/// <see cref="Fill"/> box stretches from the start to the value, and the <see cref="Handle"/> box stands at it, by their anchors.
/// </summary>
public sealed class Slider : Component, IPointerDown, IDrag
{
    public float Min { get; set => Reset(ref field, value); }

    public float Max { get; set => Reset(ref field, value); } = 1;

    /// <summary>The value snaps to whole numbers.</summary>
    public bool WholeNumbers { get; set => Reset(ref field, value); }

    /// <summary>Runs from the bottom up rather than from the left.</summary>
    public bool Vertical { get; set => Reset(ref field, value); }

    /// <summary>The area along which the finger is measured; the slider's own box when unset.</summary>
    public Box? Track { get; set; }

    public Box? Fill { get; set => Reset(ref field, value); }

    public Box? Handle { get; set => Reset(ref field, value); }

    /// <summary>Raised with the new value when the finger or code changes it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            float snapped = Snap(value);
            if (snapped == field) return;
            field = snapped;
            Show();
            Changed?.Invoke(field);
        }
    }

    /// <summary>The value as a fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Max == Min ? 0 : (Value - Min) / (Max - Min);
        set => Value = float.Lerp(Min, Max, Math.Clamp(value, 0, 1));
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>, as when a screen shows a stored setting.</summary>
    public void SetQuietly(float value)
    {
        var changed = Changed;
        Changed = null;
        Value = value;
        Changed = changed;
    }

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnWake() => Show();

    void Follow(PointerEvent pointer)
    {
        var track = Track ?? Node.GetOrAdd<Box>();
        if (pointer.Camera is not { } camera || track.ScreenToLocal(camera, pointer.Position) is not { } local) return;
        var rect = track.Rect;
        int axis = Vertical ? 1 : 0;
        if (rect.Size[axis] > 0) Fraction = (local[axis] - rect.Min[axis]) / rect.Size[axis];
    }

    float Snap(float value)
    {
        float low = MathF.Min(Min, Max), high = MathF.Max(Min, Max);
        value = Math.Clamp(value, low, high);
        return WholeNumbers ? MathF.Round(value, MidpointRounding.AwayFromZero) : value;
    }

    void Show()
    {
        float fraction = Fraction;
        var (start, end) = Vertical ? (new Vector2(0, 0), new Vector2(1, fraction)) : (new Vector2(0, 0), new Vector2(fraction, 1));
        if (Fill != null) (Fill.AnchorMin, Fill.AnchorMax) = (start, end);
        if (Handle != null)
        {
            var (min, max) = Vertical ? (new Vector2(0, fraction), new Vector2(1, fraction)) : (new Vector2(fraction, 0), new Vector2(fraction, 1));
            (Handle.AnchorMin, Handle.AnchorMax) = (min, max);
        }
    }

    void Reset<T>(ref T field, T value)
    {
        field = value;
        Value = Value;
        Show();
    }
}
