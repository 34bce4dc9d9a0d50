namespace SecondGear.Game;

/// <summary>
/// The trip of a filter change under the hood: to the hood view, the hood up, down to the part's close-up; and back out, unless the
/// next job is under the same hood, in which case the hood stays open and the camera stays where it is.
/// </summary>
static class EngineBayVisit
{
    public const float MoveTime = 1.5f, StayOpenWait = .5f;

    /// <summary>The close-up rig of an operation, made once under the car's model over a part of the bay.</summary>
    public const string CloseUpPrefix = "_Car/_Car_Camera_";

    /// <summary>
    /// Places the operation's close-up rig over the part, turned about for an engine at the back, and hands back its camera's node,
    /// hung under the workshop's own frame so that a camera move copies its pose; destroying that node takes the rig with it.
    /// </summary>
    public static Node? CloseUp(GameCarHandler? pCar, OpeType pType, Node? pOver)
    {
        if (pCar == null || pOver == null || Templates.Spawn(CloseUpPrefix + pType, pCar.CarModelRoot) is not { } rig) return null;
        rig.Position = pOver.Position;
        if (pCar.SelfData.RearEngine()) rig.LocalAngles += new Vector3(0, 180, 0);
        var eye = rig.Find<Camera>(includeInactive: true);
        if (eye == null)
        {
            rig.Destroy();
            return null;
        }
        eye.Enabled = false;
        var marker = eye.Node;
        marker.SetParent(GameRepairRoomManager.Instance?.Node, keepWorldPose: true);
        rig.SetParent(marker, keepWorldPose: true);
        return marker;
    }

    /// <summary>The hood view of this car: the back one for an engine at the back.</summary>
    static Node HoodView(GameRepairRoomManager pRoom, CarData pCar) =>
        pRoom.StartCamList[pCar.RearEngine() ? GameRepairRoomManager.RearHoodView : GameRepairRoomManager.FrontHoodView];

    /// <summary>Goes to the close-up, by way of the hood view and opening the hood unless the job before left it open.</summary>
    public static void Arrive(ComOpeBase pTool, Node? pCloseUp, Action pReady)
    {
        if (GameRepairRoomManager.Instance is not { } room || pTool.CurCarHandler is not { } car)
        {
            pReady();
            return;
        }
        void Ready() { if (!pTool.IsGone) pReady(); }
        void Down() { if (pCloseUp != null && !pTool.IsGone) room.ChangeCamPos(pCloseUp, Ready, MoveTime); else Ready(); }
        if (HoodLeftOpen(room)) Down();
        else room.ChangeCamPos(HoodView(room, pTool.SelfCar), () => car.SetCoverOpen(true, Down), MoveTime);
    }

    /// <summary>The job before this one was under the hood and is done in this visit, so the hood is still up.</summary>
    static bool HoodLeftOpen(GameRepairRoomManager pRoom) => pRoom.GetOpeData(-1) is { } before && OpeData.IsInNacelle(before.Type)
        && before.IsFinished && GameRepairRoomManager.FinishedOpes.Contains(before.Type);

    /// <summary>
    /// After the report: stays under the hood for a next job there, else back out through the hood view, the hood shut, to the
    /// start view; then the next tool comes and this one goes.
    /// </summary>
    public static void Leave(ComOpeBase pTool, Action pSwitchNext)
    {
        if (GameRepairRoomManager.Instance is not { } room || pTool.CurCarHandler is not { } car)
        {
            pSwitchNext();
            return;
        }
        if (room.GetOpeData(1) is { } next && OpeData.IsInNacelle(next.Type) && !next.IsFinished)
        {
            Tween.After(null, StayOpenWait, pSwitchNext);
            return;
        }
        var start = room.StartCamList[GameRepairRoomManager.StartView];
        room.ChangeCamPos(HoodView(room, pTool.SelfCar),
            () => car.SetCoverOpen(false, () => room.ChangeCamPos(start, pSwitchNext, MoveTime)), MoveTime);
    }
}
