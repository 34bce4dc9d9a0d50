/*
 * Plays the washer-fluid job as a chain in which each movement starts the next: camera, lid,
 * bottle, pour, lid again, departure. The pouring itself is left to the base class, which calls
 * back through OnPourWon and AfterPourWon.
 */
namespace SecondGear.Game;

/// <summary>Washer fluid: the reservoir's lid flips open by itself, the fluid is poured, and the lid shuts.</summary>
public sealed partial class ComOpeBaseGlassWater : ComOpePourBase
{
    public const int Pouring = 0, Won = 1;

    const float LidTime = .4f, FromX = .4f;

    static readonly Vector3 LidOpen = new(-85, 0, 0);

    protected override int PourStep => Pouring;

    protected override bool PressResetsOil => false;

    public override void InitAssets()
    {
        base.InitAssets();
        if (Bay is not { } bay) return;
        OilExTrans = bay.GlassWaterPos;
        if (bay.GlassWaterCover != null) MakeCloseUp(bay.GlassWaterCover.Position);
    }

    public override void ShowTool()
    {
        base.ShowTool();
        ArriveAtBay(null, () =>
        {
            // Without a lid the chain goes straight on, here and after the pour.
            if (Bay?.GlassWaterCover is { } lid) lid.TurnTo(LidOpen, LidTime).Then(BottleComesIn);
            else BottleComesIn();
        });
    }

    void BottleComesIn()
    {
        // The lid belongs to the bay, so its turn can end after the tool has gone.
        if (IsGone) return;
        BottleIn(FromX, 0, () =>
        {
            StartPour();
            ProcessShowed();
            ShowHandTip(true, 0);
        });
    }

    protected override void OnPourWon() => ShowFinishedEffect();

    protected override void AfterPourWon()
    {
        if (Bay?.GlassWaterCover is { } lid) lid.TurnTo(Vector3.Zero, LidTime).Then(ProcessFinished);
        else ProcessFinished();
    }

    public override void ProcessFinished()
    {
        if (IsGone) return;
        base.ProcessFinished();
        RaiseFinished();
        DestroyCloseUp();
        // The work is already reported here; this just handles the hood, the camera and the
        // switch.
        LeaveAndSwitch();
    }
}
