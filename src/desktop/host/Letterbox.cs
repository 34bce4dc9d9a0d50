namespace SecondGear.Desktop;

/// <summary>
/// Where the game screen sits in a window of some pixel size: as large as fits, centred, with bars on the other sides.
/// The viewport is counted from the bottom left, as GL counts; window points are counted from the top left, as SDL counts.
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels for each game unit.</summary>
    public float Scale => Math.Max(0, Math.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height));

    public (int X, int Y, int Width, int Height) Viewport
    {
        get
        {
            int width = (int)MathF.Round(Screen.Width * Scale), height = (int)MathF.Round(Screen.Height * Scale);
            return ((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>A window pixel, from the top left, as a place on the game screen, from the bottom left.</summary>
    public Vector2 ToGame(Vector2 pixel)
    {
        var (x, y, width, height) = Viewport;
        if (width == 0 || height == 0) return Screen.Center;
        return new((pixel.X - x) * Screen.Width / width, (WindowHeight - pixel.Y - y) * Screen.Height / height);
    }

    /// <summary>A place on the game screen as a window pixel, from the top left.</summary>
    public Vector2 ToWindow(Vector2 game)
    {
        var (x, y, width, height) = Viewport;
        return new(x + game.X * width / Screen.Width, WindowHeight - y - game.Y * height / Screen.Height);
    }
}
