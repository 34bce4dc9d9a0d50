namespace SecondGear.Game;

/// <summary>Painting: a paint gun in the car's own colour sprays the scratches over until the body wears its clean paint again.</summary>
public sealed partial class ComOpeBaseScratch : ComOpeRepaintBase
{
    protected override string LoopSound => "_Sounds/penqi";

    protected override string StartLog => "XXXXXStart ";

    protected override Texture?[]? TargetLook(GameCarHandler pCar) => ComOpeBaseBubble.LookOf(pCar.PaintLayerMat);

    public override void InitAssets()
    {
        CurCarPaints = ByGroupText(Node.Components.OfType<Brush>());
        base.InitAssets();
        ParticleSpray ??= MoveRoot?.Find<Particles>(includeInactive: true);
        if (ParticleSpray == null) return;
        ParticleSpray.Node.Active = false;
        if (CurCarHandler?.SelfData is { } car && car.CurPartDic.GetValueOrDefault(ComParse.Text((int)PartType.Color)) is { } colour)
            Tint(ParticleSpray, GameCarHandler.ColourOf(car, colour));
    }

    /// <summary>The spray's own look takes the colour, keeping its alpha; its children keep theirs.</summary>
    public static void Tint(Particles pSpray, Color pColour)
    {
        var look = pSpray.Material.Copy();
        look.Color = pColour.WithAlpha(look.Color.A);
        pSpray.Material = look;
    }

    /// <summary>Straight after the grinding the camera is at the close-up already.</summary>
    protected override void TakeCamera(GameRepairRoomManager pRoom, Action pArrived)
    {
        if (GameRepairRoomManager.FinishedOpes.Contains(OpeType.Rust)) pArrived();
        else MoveToDamage(pRoom, pArrived);
    }

    protected override bool Aim(out Hit pHit) => AimForward(out pHit);

    protected override void OnPressDown()
    {
        if (ParticleSpray is not { } spray) return;
        spray.Node.Active = true;
        spray.PlayWithChildren();
    }

    protected override void OnPressUp() => ParticleSpray?.Node.Active = false;

    public override void ClickFinishBtn()
    {
        if (CurStep != 0) return;
        CurStep = 1;
        CurProgressBar?.SetProgress(1);
        ProcessFinalPaint();
        ShowFinishedEffect();
        ParticleSpray?.Node.Active = false;
        SelfAudio?.Stop();
        HideTool();
        ProcessFinished();
    }

    /// <summary>The paint is on: the camera goes back to the start view and the next tool comes.</summary>
    public override void ProcessFinished()
    {
        base.ProcessFinished();
        RaiseFinished();
        FinishBtn?.Active = false;
        ShowHandTip(false, 0);
        EnableDrag = EnablePress = false;
        SendFinish("F_Repair_02_scratch_finish", "F_Message_01_Repair_scratch_finish");
        RemoveCountersLater();
        if (GameRepairRoomManager.Instance is { } room) room.ChangeCamPos(room.StartCamList[GameRepairRoomManager.StartView], SwitchNextAndDestroy, MoveTime);
        else SwitchNextAndDestroy();
    }
}
