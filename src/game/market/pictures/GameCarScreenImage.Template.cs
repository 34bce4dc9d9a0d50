namespace SecondGear.Game;

public sealed partial class GameCarScreenImage
{
    public const string RigPath = "ScreenCutCamera";

    /// <summary>Whether the rig is done with: the picture is there, could not be made, or the rig went with its scene.</summary>
    public bool Settled => CreateFinished || IsGone;

    [Template(RigPath)]
    static Node Build(GameCarScreenImage pRig)
    {
        var booth = PhotoBooth.Build(RigPath, Framing.ThreeQuarter, out pRig.uiCam, out pRig.tParent);
        return booth.With(pRig);
    }
}
