/*
 * Rectangle arithmetic on half-open ranges: X + Width and Y + Height lie just past the last pixel.
 */
namespace SecondGear.Engine;

/// <summary>A block of whole pixels; the default is empty.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Union(PixelRect other)
    {
        // An empty side is skipped, or a default rectangle would stretch the union to 0,0.
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        int x = Math.Min(X, other.X), y = Math.Min(Y, other.Y);
        return new(x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }

    public PixelRect Intersect(PixelRect other)
    {
        int x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        var shared = new PixelRect(x, y, Math.Min(X + Width, other.X + other.Width) - x, Math.Min(Y + Height, other.Y + other.Height) - y);
        // Rectangles that miss or merely touch give a size of zero or less; all become default, so
        // empty results compare equal.
        return shared.IsEmpty ? default : shared;
    }
}
