namespace SecondGear.Engine;

/// <summary>What a <see cref="SizeFitter"/> sizes a box to on one axis.</summary>
public enum FitTo { Nothing, Min, Preferred }

/// <summary>
/// Sizes its node's box, on each axis it is asked to, to what the node's graphics and layouts ask for, such as a list's height from
/// its rows or a label's width from its words. Switched off, it leaves the box as it is.
/// </summary>
public sealed class SizeFitter : Component, ILayoutWork
{
    public FitTo Width { get; set => Change(ref field, value); }

    public FitTo Height { get; set => Change(ref field, value); }

    bool ILayoutWork.IsPending { get; set; }

    int ILayoutWork.Rank => 0;

    void ILayoutWork.Arrange()
    {
        var box = Node.GetOrAdd<Box>();
        var (min, preferred, _) = LayoutSize.Measure(Node);
        var size = box.Size;
        if (Width != FitTo.Nothing) size.X = Width == FitTo.Min ? min.X : preferred.X;
        if (Height != FitTo.Nothing) size.Y = Height == FitTo.Min ? min.Y : preferred.Y;
        box.Size = size;
    }

    protected override void OnWake() => Layout.Touch(Node);

    void Change(ref FitTo field, FitTo value)
    {
        if (field == value) return;
        field = value;
        if (IsLive) Layout.Touch(Node);
    }
}
