namespace SecondGear.Game;

/// <summary>
/// Widens a camera for screens taller than the one the game is designed for, so that they show the same breadth of the scene.
/// The game's screen is a fixed portrait proportion, letterboxed in the window, so on the desktop the designed view is kept.
/// </summary>
public sealed class JyxCameraAdjuster : Component
{
    public int ScreenWidth = Screen.Width;
    public int ScreenHeight = Screen.Height;

    /// <summary>The field of view designed for the 768 x 1366 screen.</summary>
    public float RecordFieldOfView = 41;

    // The last screen size applied; the start values match no real screen.
    public int CurWidth = 3;
    public int CurHeight = 4;

    public Camera? m_Camera;

    protected override void OnStart() => UpdateCameraView(Screen.Width, Screen.Height);

    public void UpdateCameraView(int pWidth, int pHeight)
    {
        if (pWidth == CurWidth && pHeight == CurHeight) return;
        (CurWidth, CurHeight) = (pWidth, pHeight);
        if ((m_Camera ??= Node.Get<Camera>()) is { } camera) camera.FieldOfView = FieldOfViewFor(pWidth, pHeight);
    }

    /// <summary>The designed field of view, scaled by how much taller than designed the screen is.</summary>
    public float FieldOfViewFor(int pWidth, int pHeight)
    {
        float height = (float)pHeight / pWidth > (float)ScreenHeight / ScreenWidth ? (float)pHeight / pWidth * ScreenWidth : ScreenHeight;
        return RecordFieldOfView * height / ScreenHeight;
    }
}
