namespace SecondGear.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: portrait, with its origin bottom left.</summary>
public static class Screen
{
    public const int Width = 768, Height = 1366;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>Real pixels for each of the game's, set by the host; text and sprites are rasterised to match.</summary>
    public static float Density { get; set; } = 1;
}
