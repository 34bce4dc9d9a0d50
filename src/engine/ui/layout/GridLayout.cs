namespace SecondGear.Engine;

/// <summary>
/// Lays its children out in cells of one size, filling rows from the top left. The number of columns is fixed by
/// <see cref="Columns"/>, follows from a fixed number of <see cref="Rows"/>, or, with neither, is as many as the width holds.
/// </summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell { get; set => Change(ref field, value); } = new(100);

    /// <summary>The room between columns (x) and between rows (y).</summary>
    public Vector2 Gap { get; set => Change(ref field, value); }

    /// <summary>A fixed number of columns; 0 leaves it to <see cref="Rows"/> or to the width.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A fixed number of rows, when <see cref="Columns"/> is 0.</summary>
    public int Rows { get; set => Change(ref field, value); }

    public override Vector2 MinSize => PreferredSize;

    public override Vector2 PreferredSize
    {
        get
        {
            Gather();
            var (columns, rows) = Shape(Node.GetOrAdd<Box>().Size.X - Padding.Horizontal);
            return Block(columns, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    protected override void Arrange(Rect rect)
    {
        var inner = rect.Inset(Padding.Left, Padding.Bottom, Padding.Right, Padding.Top);
        var (columns, rows) = Shape(inner.Width);
        var spare = inner.Size - Block(columns, rows);
        float left = inner.X + spare.X * Align.X, top = inner.Max.Y - spare.Y * (1 - Align.Y);
        var step = Cell + Gap;
        for (int i = 0; i < Arranged.Count; i++)
        {
            int column = i % columns, row = i / columns;
            Arranged[i].Occupy(new(new Vector2(left + column * step.X, top - row * step.Y - Cell.Y), Cell));
        }
    }

    (int Columns, int Rows) Shape(float width)
    {
        int count = Arranged.Count;
        int columns = Columns > 0 ? Columns
            : Rows > 0 ? (count + Rows - 1) / Rows
            : (int)MathF.Floor((width + Gap.X) / (Cell.X + Gap.X));
        columns = Math.Max(1, Math.Min(columns, Math.Max(count, 1)));
        return (columns, (count + columns - 1) / columns);
    }

    Vector2 Block(int columns, int rows) =>
        rows == 0 ? Vector2.Zero : new(columns * Cell.X + (columns - 1) * Gap.X, rows * Cell.Y + (rows - 1) * Gap.Y);
}
