namespace SecondGear.Game;

/// <summary>The first wash: foam sprayed over the whole car, wheels too, and left on it for the rinse.</summary>
public sealed partial class ComOpeBaseBubble : ComOpeWashBase
{
    protected override string LoopSound => "_Sounds/paopao";

    protected override Texture?[] BodyLook(GameCarHandler pCar) => LookOf(pCar.BubbleMat);

    protected override Texture?[] WheelLook(GameCarHandler pCar) => LookOf(pCar.BubbleMat);

    protected override float FinishLimit(GameCarHandler pCar) => pCar.BubbleFinishLimit;

    /// <summary>Always from the start view, square to the car; a camera already there does not wait.</summary>
    protected override void TakeCamera(GameRepairRoomManager pRoom, Action pArrived)
    {
        pRoom.CamRotateY.LocalAngles = Vector3.Zero;
        pRoom.ChangeCamPos(pRoom.StartCamList[GameRepairRoomManager.StartView], pArrived, 0);
    }

    /// <summary>The foam over every surface; the coverage starts afresh, so that the rinse measures its own work.</summary>
    public override void ProcessFinalPaint()
    {
        ReplaceLook(TargetHandlers.Concat(TargetWheelHandles), CurCarPaints);
        if (CurCarHandler?.CheckTex is not { } check) return;
        foreach (var surface in TargetHandlers.Concat(TargetWheelHandles))
        {
            if (surface.CheckPaintTex is { } coverage) ReplaceWhole(coverage, check);
        }
    }

    public override void ProcessFinished()
    {
        base.ProcessFinished();
        EndWork();
        SendFinish("F_Message_02_Repair_bubble_finish", "F_Message_01_Repair_bubble_finish", "F_Repair_01_bubble_finish");
        RaiseFinished();
        Tween.After(null, FinishWait, SwitchNextAndDestroy);
        // The wheels keep their counters; they cost nothing while the foam stands.
        var body = TargetHandlers.ToList();
        Tween.After(Node, CounterWait, () => RemoveCounters(body));
    }

    public static Texture?[] LookOf(Material? pMaterial) =>
        [pMaterial?.GetTexture(Material.MainTex), pMaterial?.GetTexture(Material.BumpMap), pMaterial?.GetTexture(Material.GlossMap)];
}
