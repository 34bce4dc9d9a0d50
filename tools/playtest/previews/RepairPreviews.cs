namespace SecondGear.Playtest;

/// <summary>The workshop's own screens: a tired car in the repair room from the start view, and the engine start under way.</summary>
static class RepairPreviews
{
    const string CarType = "1007000";

    /// <summary>A car of the preview's type; the tables load first when the gallery has not started the hub.</summary>
    static CarData Car(params OpeType[] pOperations)
    {
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        return Scenarios.Cars.MakeCar(CarType, pOperations);
    }

    [Staged("workshop, a dirty car at the start view")]
    static void CarInTheRoom(Node pStage)
    {
        var room = WorkshopRooms.Repair();
        pStage.Children.First(child => child.Name == "Sun").Active = false;
        room.Root.Spawn(pStage);
        var car = Car(OpeType.Bubble, OpeType.Water, OpeType.Rust, OpeType.ChangeWheel, OpeType.Ignition);
        var model = Templates.Spawn<GameCarHandler>(CarTemplates.CarPath(CarType), room.CarRoot);
        model.InitCar(car, false, 64);
        var eye = pStage.Children.First(child => child.Name == "Camera");
        eye.Position = WorkshopRooms.StartEye;
        eye.Face(WorkshopRooms.StartFocus);
        var camera = eye.Need<Camera>();
        (camera.FieldOfView, camera.Far) = (56, 150);
    }

    /// <summary>The engine start before the first press: the needle at rest, the repairs of the bay still to be checked.</summary>
    [Preview(MiniGameEngineStartPopup.Path, Variant = "before", Settle = 1)]
    static void BeforeCranking(Node pPopup) => Crank(pPopup, pLit: 0, pNeedle: 0);

    /// <summary>The needle in the green and two of the car's three engine-bay repairs ticked.</summary>
    [Preview(MiniGameEngineStartPopup.Path, Settle = 1)]
    static void Cranking(Node pPopup) => Crank(pPopup, pLit: 2, pNeedle: 1);

    /// <summary>Held in the green to the end: every repair ticked.</summary>
    [Preview(MiniGameEngineStartPopup.Path, Variant = "done", Settle = 1)]
    static void Started(Node pPopup) => Crank(pPopup, pLit: 3, pNeedle: 1);

    /// <summary>Ticks the bay's repairs and stands the needle at a share of the way from rest into the middle of the green.</summary>
    static void Crank(Node pPopup, int pLit, float pNeedle)
    {
        var popup = pPopup.Need<MiniGameEngineStartPopup>();
        OpeType[] checks = [OpeType.AddOil, OpeType.ChangeAirChip, OpeType.AddElectricity];
        GameData.CurCar = Car([.. checks, OpeType.Ignition]);
        popup.CurCheckIndex = 0;
        Tween.After(pPopup, .6f, () =>
        {
            // Held still for the picture: the frame step runs only while the popup may close.
            popup.handleBackEvent = false;
            popup.CurEulrZ = float.Lerp(popup.PointEulrZ.X, (popup.PointSuccessZ.X + popup.PointSuccessZ.Y) / 2, pNeedle);
            foreach (var type in checks.Take(pLit)) popup.SetIconByType(type, MiniGameEngineStartPopup.GoodIcon);
            popup.PointerTrans.LocalAngles = new(0, 0, popup.CurEulrZ);
        });
    }

    /// <summary>Skipping the rust of a worn car: what a mechanic would charge.</summary>
    [Preview(GameOpeRvSkipPopup.Path)]
    static void SkipOne(Node pPopup)
    {
        var popup = pPopup.Need<GameOpeRvSkipPopup>();
        popup.SelfCar = Car(OpeType.Bubble, OpeType.Rust, OpeType.Ignition);
        popup.SelfCar.carAttrition = new CarAttrition { ReallyAttrition = 30, CarPreparingNum = 60 };
        popup.SelfOpe = popup.SelfCar.AllOpeList[1];
    }

    [Preview(GameOpeNotEnoughPopup.Path)]
    static void OutOfShampoo(Node pPopup) => pPopup.Need<GameOpeNotEnoughPopup>().TargetOpe = new OpeData(OpeType.Bubble);

    /// <summary>The tip that an operation is done, as it stands before it blows away.</summary>
    [Preview(ComOpeBase.FinishedTipPath)]
    static void Done(Node pTip)
    {
        var done = pTip.Children[ComOpeBase.DoneTip];
        done.Active = true;
        done.Find<Label>()!.Text = GameLocalization.Phrase("{0}完成!", GameLocalization.Get(new OpeData(OpeType.Ignition).GetNameKey()));
    }
}
