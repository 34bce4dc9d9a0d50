namespace SecondGear.Game;

/// <summary>A tip with a closing spotlight over a thing on the stage, such as a part of the car; tapping the tip ends it.</summary>
public partial class GameFtueTipPopup : GameFtueSpotPopup
{
    public const string Path = "_Popup/GameFtueTipPopup";

    // The hole closes until it is no wider than the smallest hole.
    const float AboveTarget = 2, LightSpeed = 8, SmallestWanted = 115;

    public Node? TargetModel;
    public Node spotLight;

    public override void ProcessStart()
    {
        base.ProcessStart();
        PlaceOverTarget();
        TipRoot.LocalY += tPosY;
        TipRoot.Active = true;
        TimeCount = 0;
        Run(CloseTheLight(spotLight.Find<Spotlight>()!, SmallestWanted, LightSpeed, 1));
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == TipButton) TimeCount = CloseRequest + 1;
        else base.ClickChildBtn(pName);
    }

    // The point above the model, seen by the stage's camera, is found again on the interface.
    void PlaceOverTarget()
    {
        if (!TargetModel.Exists() || Camera.Main is not { } stage || TipRoot.Parent?.Get<Box>() is not { } layer) return;
        var seen = stage.WorldToScreen(TargetModel!.Position + new Vector3(0, AboveTarget, 0));
        var camera = JyxDialogManager.Instance?.UiCamera ?? layer.Camera;
        if (camera == null || layer.ScreenToLocal(camera, new(seen.X, seen.Y)) is not { } local) return;
        TipRoot.LocalPosition = new(local, 0);
    }
}
