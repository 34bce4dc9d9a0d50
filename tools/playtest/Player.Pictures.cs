namespace SecondGear.Playtest;

public sealed partial class Player
{
    /// <summary>Frames a picture waits at most for the snapshots in it.</summary>
    const int DevelopPatience = 3600;

    /// <summary>
    /// Plays and draws frames until the snapshots asked for meanwhile, and the stock pictures of the studio, are all taken, so that a
    /// shot shows them; then stops taking them, as a robot without a window does.
    /// </summary>
    public void Develop()
    {
        for (int frame = 0; frame < DevelopPatience && (Snapshots.Pending > 0 || !IconStudio.IsIdle); frame++)
        {
            Step();
            photographer.Develop();
        }
        DrawsAsAWindow();
    }

    /// <summary>
    /// A robot that keeps pictures takes the snapshots that the game asks for as a window does, so that its shots show the stock
    /// pictures and car photos filled in; one that keeps none leaves them blank and draws nothing.
    /// </summary>
    void DrawsAsAWindow() => Snapshots.HostDraws = Options.ShotsFolder != null;

    // A window draws every frame; the robot draws only the frames in which a picture waits, which is all that a window's drawing
    // would change for the game.
    void DrawPictures()
    {
        if (Options.ShotsFolder != null && Snapshots.Pending > 0) photographer.Develop();
    }
}
