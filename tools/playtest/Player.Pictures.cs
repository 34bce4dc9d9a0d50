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
        Snapshots.HostDraws = false;
    }
}
