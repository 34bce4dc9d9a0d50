using SecondGear.Playtest.Scenarios;

namespace SecondGear.Playtest;

/// <summary>Assembled cars as the workshop shows them: each kind of damage close up, the open hood, every part group, an ace.</summary>
static class CarDamagePreviews
{
    const string Saloon = "1001000", Coupe = "1008000";

    /// <summary>A three-quarter view of the front, as the workshop's camera starts.</summary>
    static readonly Vector3 FrontQuarter = new(3.6f, 1.7f, -3.4f);

    static readonly Vector3 Middle = new(0, 0.6f, 0);

    [Preview("cars/damage/dirt")]
    static void Dirt(Node pStage) => Show(pStage, Car(pStage, Saloon, OpeType.Water), new(1.6f, 1.3f, -2.6f), new(0.8f, 0.6f, -0.6f));

    [Preview("cars/damage/foam")]
    static void Foam(Node pStage)
    {
        var car = Cars.MakeCar(Saloon, [OpeType.Bubble, OpeType.Water]);
        car.AllOpeList[0].IsFinished = true;
        Show(pStage, Place(pStage, car), new(1.6f, 1.3f, -2.6f), new(0.8f, 0.6f, -0.6f));
    }

    [Preview("cars/damage/rust")]
    static void Rust(Node pStage) => AtDamageCamera(pStage, Car(pStage, Coupe, OpeType.Rust), car => car.RustCreater);

    [Preview("cars/damage/scratch")]
    static void Scratch(Node pStage) => AtDamageCamera(pStage, Car(pStage, Coupe, OpeType.Scratch), car => car.ScratchCreater);

    [Preview("cars/damage/dents")]
    static void Dents(Node pStage)
    {
        var car = Cars.MakeCar(Coupe, [OpeType.SheetMetal]);
        car.AllOpeList[0].PosList = [0, 1, 2];
        Show(pStage, Place(pStage, car), new(1.2f, 1.4f, -3.6f), Middle);
    }

    [Preview("cars/damage/bent-bumper")]
    static void BentBumper(Node pStage) => Show(pStage, Car(pStage, Saloon, OpeType.ChangeBumper), new(4.2f, 1.1f, -1.6f), new(2, 0.4f, 0));

    [Preview("cars/damage/worn-wheel")]
    static void WornWheel(Node pStage)
    {
        var car = Cars.MakeCar(Saloon, [OpeType.ChangeWheel]);
        car.AllOpeList[0].Index = 0;
        var handler = Place(pStage, car);
        var wheel = handler.CreateRoot_WheelHub_1!.Position - handler.Node.Position;
        Show(pStage, handler, wheel + Vector3.Normalize(wheel with { Y = 0 }) * 1.6f + new Vector3(0, 0.5f, 0), wheel);
    }

    [Preview("cars/hood-open")]
    static void HoodOpen(Node pStage)
    {
        var handler = Place(pStage, Cars.MakeCar(Saloon, [OpeType.AddOil, OpeType.ChangeOilChip]));
        handler.InitFinishedAc = () => handler.SetCoverOpen(true, null);
        Show(pStage, handler, new(3.4f, 2.6f, -1.4f), new(1.2f, 0.6f, 0));
    }

    [Preview("cars/all-parts")]
    static void AllParts(Node pStage)
    {
        var car = Cars.MakeCar(Coupe, []);
        foreach (string id in new[] { "10003", "20004", "40006", "60008", "90003", "110002" })
        {
            var part = GameData.Instance.PartDataAllDic[id];
            car.CurPartDic[ComParse.Text(part.Group)] = part.Copy();
        }
        var handler = Place(pStage, car);
        handler.InitFinishedAc = () => handler.SetGasTailEnable(true);
        Show(pStage, handler, new(-3.8f, 1.9f, -3.2f), Middle);
    }

    [Preview("cars/ace")]
    static void Ace(Node pStage)
    {
        var ace = GameData.Instance.AllCarKingGldDic["1036000"][0];
        Show(pStage, Place(pStage, Cars.MakeCar(ace.CarId, [], ace.TypeId)), FrontQuarter, Middle);
    }

    static GameCarHandler Car(Node pStage, string pType, OpeType pDamage) => Place(pStage, Cars.MakeCar(pType, [pDamage]));

    /// <summary>Starts assembling the car on the stage, facing across the camera's view, with its bay as the workshop adds it.</summary>
    static GameCarHandler Place(Node pStage, CarData pCar)
    {
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        var handler = Templates.Spawn<GameCarHandler>(CarTemplates.CarPath(pCar.Type), pStage);
        handler.InitCar(pCar, false, 64);
        handler.InitEngine();
        new Node("Floor", pStage).Add(new MeshRenderer(Floor(), new Material(Color.Hex(0xD9DEE7)) { Gloss = .2f }));
        return handler;
    }

    static Mesh Floor() => Shape.Box(14, .1f, 14, .04f).At(0, -.05f, 0).ToMesh("Floor");

    /// <summary>Puts the stage's camera at a place beside the car, looking at a point of it, both in the car's space.</summary>
    static void Show(Node pStage, GameCarHandler pCar, Vector3 pEye, Vector3 pTarget)
    {
        var eye = pStage.Child("Camera")!;
        eye.Position = pCar.Node.ToWorld(pEye);
        eye.Face(pCar.Node.ToWorld(pTarget));
        eye.Need<Camera>().FieldOfView = 40;
    }

    /// <summary>Waits for the car, then looks from the repair tools' own camera marker at the first damage place.</summary>
    static void AtDamageCamera(Node pStage, GameCarHandler pCar, Func<GameCarHandler, CarRustCreater?> pRig)
    {
        Show(pStage, pCar, FrontQuarter, Middle);
        pCar.InitFinishedAc = () =>
        {
            if (pRig(pCar) is not { } rig || rig.PaintCameras.Count == 0) return;
            var marker = rig.PaintCameras[rig.PosList.FirstOrDefault()];
            (marker.LocalPosition, marker.LocalAngles) = (new(0.46f, 0.7f, -1.4f), new(18, -13, 0));
            var eye = pStage.Child("Camera")!;
            (eye.Position, eye.Rotation) = (marker.Position, marker.Rotation);
        };
    }
}
