using SecondGear.Playtest.Scenarios;

namespace SecondGear.Playtest;

/// <summary>
/// Cars assembled as the workshop assembles them, for the gallery: each kind of damage close up, the hood open on its bay, every
/// part group fitted, and an ace. Each picture is a template of its own, a studio with its camera, its sun and its floor.
/// </summary>
static class CarDamagePreviews
{
    const string Saloon = "1001000", Coupe = "1008000", AceCar = "1036000";
    const float FieldOfView = 38;

    static readonly Vector3 Middle = new(0, 0.6f, 0), FrontQuarter = new(3.8f, 1.8f, -3.6f);

    /// <summary>Close to the front wheel and the door, where a wash starts.</summary>
    static readonly Vector3 SideQuarter = new(2.7f, 1.5f, -3.3f), SideTarget = new(0.7f, 0.55f, -0.4f);

    /// <summary>Where the repair tools' camera marker sits over its damage place.</summary>
    static readonly Vector3 MarkerPlace = new(0.46f, 0.7f, -1.4f), MarkerAngles = new(18, -13, 0);

    [Template("Gallery/Cars/Dirt")]
    static Node Dirt() => Studio(Damaged(Saloon, OpeType.Water), SideQuarter, SideTarget);

    [Template("Gallery/Cars/Foam")]
    static Node Foam()
    {
        var car = Damaged(Saloon, OpeType.Bubble, OpeType.Water);
        car.AllOpeList[0].IsFinished = true;
        return Studio(car, SideQuarter, SideTarget);
    }

    [Template("Gallery/Cars/Rust")]
    static Node Rust() => Studio(Damaged(Coupe, OpeType.Rust), FrontQuarter, Middle, (car, eye) => AtMarker(car.RustCreater, eye));

    [Template("Gallery/Cars/Scratches")]
    static Node Scratches() => Studio(Damaged(Coupe, OpeType.Scratch), FrontQuarter, Middle, (car, eye) => AtMarker(car.ScratchCreater, eye));

    [Template("Gallery/Cars/Dents")]
    static Node Dents()
    {
        var car = Damaged(Coupe, OpeType.SheetMetal);
        car.AllOpeList[0].PosList = [0, 1, 2];
        return Studio(car, new(1.4f, 1.5f, -3.8f), Middle);
    }

    [Template("Gallery/Cars/Bent bumper")]
    static Node BentBumper() => Studio(Damaged(Saloon, OpeType.ChangeBumper), new(5.2f, 0.9f, -2.4f), new(2.1f, 0.45f, 0));

    [Template("Gallery/Cars/Worn wheel")]
    static Node WornWheel()
    {
        var car = Damaged(Saloon, OpeType.ChangeWheel);
        car.AllOpeList[0].Index = 0;
        return Studio(car, FrontQuarter, Middle, (handler, eye) =>
        {
            var wheel = handler.CreateRoot_WheelHub_1!.Position;
            var outward = Vector3.Normalize((wheel - handler.Node.Position) with { Y = 0 });
            eye.Position = wheel + outward * 2.1f + new Vector3(0, 0.6f, 0);
            eye.Face(wheel);
        });
    }

    [Template("Gallery/Cars/Hood open")]
    static Node HoodOpen() =>
        Studio(Damaged(Saloon, OpeType.AddOil, OpeType.ChangeOilChip), new(3.5f, 2.7f, -1.5f), new(1.2f, 0.6f, 0), (car, _) => car.SetCoverOpen(true, null));

    [Template("Gallery/Cars/Every part")]
    static Node EveryPart()
    {
        var car = Damaged(Coupe);
        foreach (string id in new[] { "10003", "20004", "40006", "60008", "90003", "110002" })
        {
            var part = GameData.Instance.PartDataAllDic[id];
            car.CurPartDic[ComParse.Text(part.Group)] = part.Copy();
        }
        return Studio(car, new(-3.9f, 2, -3.3f), Middle, (handler, _) => handler.SetGasTailEnable(true));
    }

    [Template("Gallery/Cars/Ace")]
    static Node Ace()
    {
        var ace = GameData.Instance.AllCarKingGldDic[AceCar][0];
        return Studio(Cars.MakeCar(ace.CarId, [], ace.TypeId), FrontQuarter, Middle);
    }

    static CarData Damaged(string pType, params OpeType[] pDamage)
    {
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        return Cars.MakeCar(pType, pDamage);
    }

    /// <summary>
    /// The car on a floor, seen from a place beside it at a point of it (both in the car's space); once assembled, <paramref name="pDone"/>
    /// may turn the camera or the car.
    /// </summary>
    static Node Studio(CarData pCar, Vector3 pEye, Vector3 pTarget, Action<GameCarHandler, Node>? pDone = null)
    {
        var eye = new Node("Camera").At(pEye).With(new Camera { Depth = 5, FieldOfView = FieldOfView, Background = Color.Hex(0xDDE3EC), Near = .05f });
        eye.Face(pTarget);
        var floor = Shape.Box(30, .2f, 30, .05f, 1).At(0, -.1f, 0).Paint(0xE9ECF1, .1f)
            .Merge(Shape.Box(30, 14, .2f, .05f, 1).At(0, 7, 6).Paint(0xD5DCE6, .05f));
        var car = Templates.Draft(CarTemplates.CarPath(pCar.Type))!;
        car.Add(new AssembleOnStart { Car = pCar, Done = handler => pDone?.Invoke(handler, eye) });
        return new Node("Car studio").With(
            new Node("Sun").Turned(50, 30, 0).With(new Light { ShadowReach = 8, ShadowCenter = pTarget }),
            new Node("Floor").With(new MeshRenderer(floor.ToMesh("floor"), Material.Plain)),
            car,
            eye);
    }

    /// <summary>Looks from the repair tools' camera marker of the rig's first damage place.</summary>
    static void AtMarker(CarRustCreater? pRig, Node pEye)
    {
        if (pRig is not { PaintCameras.Count: > 0 }) return;
        var marker = pRig.PaintCameras[pRig.PosList.FirstOrDefault()];
        (marker.LocalPosition, marker.LocalAngles) = (MarkerPlace, MarkerAngles);
        (pEye.Position, pEye.Rotation) = (marker.Position, marker.Rotation);
    }

    /// <summary>Assembles the car of its node as soon as it is in play, with its bay, as the workshop does.</summary>
    sealed class AssembleOnStart : Component
    {
        public required CarData Car { get; init; }

        public Action<GameCarHandler>? Done { get; init; }

        protected override void OnStart()
        {
            var handler = Node.Need<GameCarHandler>();
            handler.InitFinishedAc = () => Done?.Invoke(handler);
            handler.InitCar(Car, false, 64);
            handler.InitEngine();
        }
    }
}
