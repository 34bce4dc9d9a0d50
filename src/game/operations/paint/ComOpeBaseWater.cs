namespace SecondGear.Game;

/// <summary>The rinse: clean water washes the foam off, down to the paint, or to the rust when there is rust still to grind.</summary>
public sealed partial class ComOpeBaseWater : ComOpeWashBase
{
    const float MoveTime = 1.5f;

    protected override string LoopSound => "_Sounds/penshui";

    public override void InitAssets()
    {
        base.InitAssets();
        ParticleSpray?.Node.Active = false;
    }

    protected override Texture?[] BodyLook(GameCarHandler pCar) => RinsedLook(pCar, GameData.CurCar ?? SelfCar);

    protected override Texture?[] WheelLook(GameCarHandler pCar) => ComOpeBaseBubble.LookOf(pCar.PaintLayerMat);

    protected override float FinishLimit(GameCarHandler pCar) => pCar.WaterFinishLimit;

    /// <summary>
    /// The rusty body when the car has rust to grind and its rusty look was made; else the clean paint, which is also what a car whose
    /// rust was ground already, or whose rust never took, must be rinsed to.
    /// </summary>
    public static Texture?[] RinsedLook(GameCarHandler pCar, CarData? pData)
    {
        bool rusty = pData?.AllOpeList.Exists(ope => ope.Type == OpeType.Rust) == true;
        if (rusty && pCar.BodyWithRustTexs.Count >= 3) return [.. pCar.BodyWithRustTexs.Take(3)];
        return ComOpeBaseBubble.LookOf(pCar.PaintLayerMat);
    }

    /// <summary>Straight after the foam the camera stays where the player left it.</summary>
    protected override void TakeCamera(GameRepairRoomManager pRoom, Action pArrived)
    {
        if (GameRepairRoomManager.FinishedOpes.Contains(OpeType.Bubble))
        {
            pArrived();
            return;
        }
        pRoom.CamRotateY.LocalAngles = Vector3.Zero;
        pRoom.ChangeCamPos(pRoom.StartCamList[GameRepairRoomManager.StartView], pArrived, MoveTime);
    }

    public override void ProcessFinalPaint()
    {
        ReplaceLook(TargetHandlers, CurCarPaints);
        ReplaceLook(TargetWheelHandles, CurWheelPaints);
    }

    public override void ProcessFinished()
    {
        base.ProcessFinished();
        EndWork();
        SendFinish("F_Message_02_Repair_water_finish", "F_Message_01_Repair_water_finish", "F_Repair_01_water_finish");
        RaiseFinished();
        var surfaces = TargetHandlers.Concat(TargetWheelHandles).ToList();
        Tween.After(null, CounterWait, () => RemoveCounters(surfaces));
        if (GameRepairRoomManager.Instance is not { } room)
        {
            SwitchNextAndDestroy();
            return;
        }
        room.CamRotateY.TurnTo(Vector3.Zero, CamBackTime).Eased(Ease.InOutQuad).Then(() =>
        {
            room.MainCam.Node.SetParent(room.CamRotateY.Parent, keepWorldPose: true);
            SwitchNextAndDestroy();
        });
    }
}
