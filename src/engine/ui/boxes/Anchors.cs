namespace SecondGear.Engine;

/// <summary>The named points of a rectangle, as fractions of its width and height from the bottom left; for anchors and pivots.</summary>
public static class Anchors
{
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(.5f, 0), BottomRight = new(1, 0);
    public static readonly Vector2 Left = new(0, .5f), Middle = new(.5f, .5f), Right = new(1, .5f);
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(.5f, 1), TopRight = new(1, 1);
}
