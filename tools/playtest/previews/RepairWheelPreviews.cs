/*
 * Builds stills of two repairs by posing the car at a chosen stage of the work instead of running
 * the repair tools. Each staged method passes its progress to `Wheel` or `Dent`, which go through
 * `InRoom` to `RepairRoom.Stage`. That sets up the room and holds the dressing callback back until
 * the car reports itself inited, so the callbacks can rely on its hubs and body.
 */
namespace SecondGear.Playtest;

/// <summary>The wheel change and the dent pull in the repair room, each before, half-way and done.</summary>
static class RepairWheelPreviews
{
    const string CarType = "1005000";

    /// <summary>
    /// `WheelEye` is in the hub's space; the dent pair is in the space of the dent's place on the
    /// rig.
    /// </summary>
    static readonly Vector3 WheelEye = new(1.75f, .4f, .75f), DentEye = new(2.23f, .5f, 1.8f), DentEyeAngles = new(11, -130, 0);

    [Staged("wheel change, the drill on the worn wheel's first nail")]
    static void WheelBefore(Node pStage) => Wheel(pStage, pOut: 0, pNew: false);

    [Staged("wheel change, three nails out and falling, the fourth half out")]
    static void WheelMiddle(Node pStage) => Wheel(pStage, pOut: 3, pNew: false);

    [Staged("wheel change, the new hub on, its last nail being driven home")]
    static void WheelDone(Node pStage) => Wheel(pStage, pOut: 0, pNew: true);

    [Staged("dent pull, the puller on the dent under its ring")]
    static void DentBefore(Node pStage) => Dent(pStage, 0);

    [Staged("dent pull, half out with the puller stretched")]
    static void DentMiddle(Node pStage) => Dent(pStage, 50);

    [Staged("dent pull, out")]
    static void DentDone(Node pStage) => Dent(pStage, 100);

    static void InRoom(Node pStage, OpeType pOperation, Action<GameCarHandler, Node> pDress) => RepairRoom.Stage(pStage, CarType, [pOperation], pDress);

    static void Wheel(Node pStage, int pOut, bool pNew) => InRoom(pStage, OpeType.ChangeWheel, (model, eye) =>
    {
        var hub = model.CreateRoot_WheelHub_1!;
        if (pNew) model.AddModel(model.SelfData.GetModelPrefab(model.SelfData.CurPartDic["6"]), hub);
        var group = hub.Children[0].Children[1];
        group.Active = true;
        // Listed before any nail is reparented, so the indices still hold once the group loses
        // children.
        var nails = group.Children.Select(place => pNew ? place.Children[0] : place).ToList();
        eye.Position = hub.ToWorld(WheelEye);
        eye.Face(hub.Position);
        for (int i = 0; i < pOut && i < nails.Count; i++)
        {
            nails[i].Position += hub.Right * .1f;
            nails[i].SetParent(pStage, keepWorldPose: true);
            // The layer matches the floor added below, which is the only layer the body's
            // `LandsOn` mask names.
            nails[i].Layer = GameRepairRoomManager.FloorLayer;
            nails[i].With(new BoxCollider(new Vector3(.05f, .02f, .02f))).With(new RigidBody { LandsOn = 1 << GameRepairRoomManager.FloorLayer, Mass = .02f });
        }
        // The nail being worked on: with three out it is index 3, the fourth; on a new hub it is
        // the last. The clamp covers hubs with fewer nails.
        var target = nails[Math.Min(pNew ? nails.Count - 1 : pOut, nails.Count - 1)];
        var reference = pNew ? target.Parent! : target;
        float outBy = pOut > 0 ? .05f : pNew ? .04f : 0;
        target.Position += reference.Right * outBy;
        if (pOut > 0) pStage.With(new Node("Floor").OnLayer(GameRepairRoomManager.FloorLayer).With(new BoxCollider(new Vector3(20, .2f, 20), new Vector3(0, -.1f, 0))));
        var drill = ToolModels.WheelDrill().Spawn(pStage);
        drill.Rotation = reference.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        drill.Position = reference.ToWorld(new Vector3(.017f, 0, 0)) + reference.Right * outBy;
    });

    static void Dent(Node pStage, float pPulled) => InRoom(pStage, OpeType.SheetMetal, (model, eye) =>
    {
        var rig = Templates.Spawn(CarTemplates.DentRigPath(CarType), model.CarModelRoot)!;
        var place = rig.Children[1];
        // Parented to the place just long enough to read the pose in its space, then handed back
        // to the stage without moving.
        eye.SetParent(place);
        (eye.LocalPosition, eye.LocalAngles) = (DentEye, DentEyeAngles);
        eye.SetParent(pStage, keepWorldPose: true);
        // The dent's weight runs against the pull: 0 gives 100, 50 gives 50, and 100 leaves it
        // flat.
        model.ModBody.Get<MeshRenderer>()!.SetBlendWeight(1, 100 - pPulled);
        // A finished pull shows neither ring nor puller.
        if (pPulled >= 100) return;
        place.Find<Mark>(includeInactive: true)!.Node.Active = true;
        var puller = ToolModels.DentPuller().Spawn(pStage);
        puller.Rotation = place.Rotation;
        // The offset and the stretch weight grow together: at 50 the puller sits half of
        // `PullerStretch` out with weight 50.
        puller.Position = place.Position + place.Right * ToolModels.PullerStretch * pPulled / 100;
        puller.Find<MeshRenderer>()!.SetBlendWeight(0, pPulled);
    });
}
