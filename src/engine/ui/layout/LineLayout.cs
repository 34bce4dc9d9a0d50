namespace SecondGear.Engine;

/// <summary>
/// Lays children out in a line, with <see cref="Spacing"/> between them: a row from the left, a column from the top. It may set the
/// children's sizes from what they ask for (<see cref="SizesWidth"/>, <see cref="SizesHeight"/>) and share out the room left over
/// (<see cref="StretchWidth"/>, <see cref="StretchHeight"/>).
/// </summary>
public abstract class LineLayout : Layout
{
    readonly List<float> slots = [];

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The layout sets its children's widths; otherwise they keep their own.</summary>
    public bool SizesWidth { get; set => Change(ref field, value); }

    public bool SizesHeight { get; set => Change(ref field, value); }

    /// <summary>Every child gets a share of the spare width, or, across a column, the whole width.</summary>
    public bool StretchWidth { get; set => Change(ref field, value); }

    public bool StretchHeight { get; set => Change(ref field, value); }

    /// <summary>0 for a row, which runs along x; 1 for a column, along y.</summary>
    protected abstract int Axis { get; }

    public override Vector2 MinSize => Measured(preferred: false);

    public override Vector2 PreferredSize => Measured(preferred: true);

    bool Sizes(int axis) => axis == 0 ? SizesWidth : SizesHeight;

    bool Stretches(int axis) => axis == 0 ? StretchWidth : StretchHeight;

    protected override void Arrange(Rect rect)
    {
        int main = Axis, cross = 1 - Axis;
        var inner = rect.Inset(Padding.Left, Padding.Bottom, Padding.Right, Padding.Top);
        float room = inner.Size[main] - Spacing * (Arranged.Count - 1);
        float used = Slots(main, room, out bool flexible);
        // A row starts at the left and a column at the top, each moved by the alignment when the children leave room.
        float lead = flexible ? 0 : (inner.Size[main] - used) * (main == 0 ? Align.X : 1 - Align.Y);
        float along = lead;
        for (int i = 0; i < Arranged.Count; i++)
        {
            var child = Arranged[i];
            var (min, preferred, _) = LayoutSize.Measure(child.Node);
            var size = child.Size;
            if (Sizes(main)) size[main] = slots[i];
            if (Sizes(cross))
                size[cross] = Stretches(cross) ? MathF.Max(inner.Size[cross], min[cross]) : Math.Clamp(inner.Size[cross], min[cross], preferred[cross]);
            float inSlot = (slots[i] - size[main]) * (main == 0 ? Align.X : 1 - Align.Y);
            float across = (inner.Size[cross] - size[cross]) * Align[cross];
            var place = new Vector2();
            place[main] = main == 0 ? inner.X + along + inSlot : inner.Max.Y - along - inSlot - size[main];
            place[cross] = inner.Min[cross] + across;
            child.Occupy(new(place, size));
            along += slots[i] + Spacing;
        }
    }

    /// <summary>Works out each child's room along the line; returns the length used, and whether any child takes the spare room.</summary>
    float Slots(int main, float room, out bool flexible)
    {
        slots.Clear();
        float sumMin = 0, sumPreferred = 0, sumFlexible = 0;
        foreach (var child in Arranged)
        {
            var (min, preferred, flex) = LayoutSize.Measure(child.Node);
            if (!Sizes(main)) min = preferred = child.Size;
            sumMin += min[main];
            sumPreferred += preferred[main];
            sumFlexible += MathF.Max(flex[main], Stretches(main) ? 1 : 0);
        }
        flexible = sumFlexible > 0 && room > sumPreferred;
        float squeeze = sumPreferred > sumMin ? Math.Clamp((room - sumMin) / (sumPreferred - sumMin), 0, 1) : 1;
        float used = Spacing * (Arranged.Count - 1);
        foreach (var child in Arranged)
        {
            var (min, preferred, flex) = LayoutSize.Measure(child.Node);
            if (!Sizes(main)) min = preferred = child.Size;
            float slot = room < sumPreferred ? float.Lerp(min[main], preferred[main], squeeze) : preferred[main];
            if (flexible) slot += (room - sumPreferred) * MathF.Max(flex[main], Stretches(main) ? 1 : 0) / sumFlexible;
            slots.Add(slot);
            used += slot;
        }
        return used;
    }

    Vector2 Measured(bool preferred)
    {
        Gather();
        int main = Axis, cross = 1 - Axis;
        var size = new Vector2();
        foreach (var child in Arranged)
        {
            var (min, wanted, _) = LayoutSize.Measure(child.Node);
            var own = preferred ? wanted : min;
            for (int axis = 0; axis < 2; axis++)
            {
                if (!Sizes(axis)) own[axis] = child.Size[axis];
            }
            size[main] += own[main];
            size[cross] = MathF.Max(size[cross], own[cross]);
        }
        size[main] += Spacing * Math.Max(0, Arranged.Count - 1);
        return size + new Vector2(Padding.Horizontal, Padding.Vertical);
    }
}

/// <summary>Lays its children out from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    protected override int Axis => 0;
}

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    protected override int Axis => 1;
}
