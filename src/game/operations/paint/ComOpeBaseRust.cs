namespace SecondGear.Game;

/// <summary>Grinding: a spinning disc takes the rust off the body and uncovers the scratched paint beneath, in dust and sparks.</summary>
public sealed partial class ComOpeBaseRust : ComOpeRepaintBase
{
    /// <summary>How long dust, sparks and the spin outlast the last growth of the ground area.</summary>
    public const float EffectTime = .4f;

    const float FinishedWait = .4f, DestroyWait = 1;

    public JyxRotateByAxis? RotateByAxis;
    public Particles? ParticleSpark;

    /// <summary>The most of the counters' shares reached so far.</summary>
    public float CurProgressValue;

    /// <summary>Game time until which the effects keep running.</summary>
    public float ParticleEffectTime;

    protected override string LoopSound => "_Sounds/chuxiu";

    protected override float LoopVolume => .4f;

    protected override string StartLog => "XXXXXStart0 ";

    protected override Texture?[]? TargetLook(GameCarHandler pCar) => pCar.BodyWithMetalTexs.Count > 0 ? [.. pCar.BodyWithMetalTexs.Take(3)] : null;

    public override void InitAssets()
    {
        base.InitAssets();
        PosZ = ShowPos.Z;
        RotateByAxis?.Enabled = false;
    }

    protected override void TakeCamera(GameRepairRoomManager pRoom, Action pArrived)
    {
        pRoom.CamRotateY.LocalAngles = Vector3.Zero;
        MoveToDamage(pRoom, pArrived);
    }

    protected override bool Aim(out Hit pHit) => AimFromCamera(out pHit);

    /// <summary>The effects run only while the ground area grows.</summary>
    protected override void OnPainted(float pSum)
    {
        if (pSum <= CurProgressValue) return;
        CurProgressValue = pSum;
        ParticleEffectTime = Clock.Time + EffectTime;
        ParticleSpray?.PlayWithChildren();
        ParticleSpark?.PlayWithChildren();
        RotateByAxis?.Enabled = true;
    }

    protected override void OnPressUp() => StopEffects();

    protected override void OnUpdate()
    {
        if (ParticleEffectTime < Clock.Time) StopEffects();
    }

    void StopEffects()
    {
        ParticleSpray?.StopWithChildren();
        ParticleSpark?.StopWithChildren();
        RotateByAxis?.Enabled = false;
    }

    public override void ClickFinishBtn()
    {
        if (CurStep == 0) ProcessMiniGameSuccess();
    }

    /// <summary>The rust is gone: the body shows its scratches whole, the grinder leaves, and the camera stays for the painting.</summary>
    public void ProcessMiniGameSuccess()
    {
        if (CurStep != 0) return;
        CurStep = 1;
        EnableDrag = EnablePress = false;
        ProcessFinalPaint();
        ShowFinishedEffect();
        CurProgressBar?.SetProgress(1);
        var surfaces = TargetHandlers.ToList();
        Tween.After(null, FinishedWait, () =>
        {
            RaiseFinished();
            foreach (var surface in surfaces) RemoveCounter(surface);
        });
        FinishBtn?.Active = false;
        ShowHandTip(false, 0);
        StopEffects();
        ParticleEffectTime = 0;
        SelfAudio?.Stop();
        HideTool();
        SendFinish("F_Repair_02_rust_finish", "F_Message_01_Repair_rust_finish");
        Tween.After(Node, DestroyWait, ProcessFinished);
    }

    public override void ProcessFinished()
    {
        base.ProcessFinished();
        SwitchNextAndDestroy();
    }
}
