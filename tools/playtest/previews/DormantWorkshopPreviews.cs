namespace SecondGear.Playtest;

/// <summary>The workshop's panels that nothing in play opens and the car list's blocks and cards, filled as their openers would fill them.</summary>
static class DormantWorkshopPreviews
{
    const string SampleType = "1008000";

    static readonly OpeType[] SampleOperations =
        [OpeType.Bubble, OpeType.Water, OpeType.Rust, OpeType.Scratch, OpeType.AddOil, OpeType.ChangeWheel, OpeType.Ignition];

    static CarData SampleCar() => new()
    {
        Type = SampleType,
        CarStar = new() { Star = 4, Years = 3, Km = 42_600 },
        AllOpeList = [.. SampleOperations.Select(type => new OpeData(type))],
    };

    // Caught mid-scan, with some of the defects found and the bar on its way.
    [Preview(GameCarCheckPopup.Path, Settle = 1.6f)]
    static void InspectionScan(Node pNode) => pNode.Need<GameCarCheckPopup>().SelfCar = SampleCar();

    [Preview(GamBackToRepairPopup.Path)]
    static void BackToWorkshop(Node pNode) => pNode.Need<GamBackToRepairPopup>().SelfCar = SampleCar();

    // The car list as the workshop would open it on its repair tab, with cars of several grades in both groups.
    [Preview(GameAllCarsPopup.Path, Variant = "repair", Settle = 1)]
    static void CarListRepair(Node pNode) => FillGarage(GameAllCarsPopup.RepairTab);

    [Preview(GameAllCarsPopup.Path, Variant = "full", Settle = 1)]
    static void CarListFull(Node pNode) => FillGarage(GameAllCarsPopup.FullList);

    static void FillGarage(int pState)
    {
        GameData.CurFtueStep = GameData.FtueFinishedStep;
        var owned = GameData.Instance.SaveData!.AllCarDic;
        owned.Clear();
        (string Type, bool Done)[] cars = [("1008000", false), ("1026000", false), ("1001000", true), ("1027000", true), ("1010000", true), ("1024000", true)];
        for (int i = 0; i < cars.Length; i++)
        {
            var car = SampleCar();
            (car.Type, car.BuyCarNum) = (cars[i].Type, i + 1);
            foreach (var ope in car.AllOpeList) ope.IsFinished = cars[i].Done;
            owned[ComParse.Text(car.BuyCarNum)] = car;
        }
        GameData.CurCar = owned["1"];
        GameAllCarsPopup.ShowState = pState;
    }

    // A car that still needs work, as the car list would hand it over, with its view turned by hand.
    [Preview(GameShowCarMsgPopup.Path, Settle = 2)]
    static void CarDetail(Node pNode)
    {
        var car = SampleCar();
        (car.BuyCarNum, car.IsSelect) = (1, true);
        pNode.Need<GameShowCarMsgPopup>().SelfCar = car;
    }

    const string Chosen = "chosen", Repaired = "repaired", Rented = "rented out", OnTheRoad = "on the road";

    // A car as the list holds it, with the parts it came with and all of its repairs done or none; a repaired one has had its wheels
    // refitted, a different set on each, so that it rates.
    static CarData ListedCar(int pSerial, string pType, bool pDone)
    {
        var car = SampleCar();
        (car.Type, car.BuyCarNum) = (pType, pSerial);
        car.Init(false);
        car.AllOpeList = [.. SampleOperations.Select(type => new OpeData(type) { IsFinished = pDone })];
        var wheels = GameData.Instance.PartDataAllDic.Values.Where(part => part.Type == PartType.WheelHub && part.Star > 0).ToList();
        if (pDone && wheels.Count > 0) car.CurPartDic[ComParse.Text((int)PartType.WheelHub)] = wheels[pSerial % wheels.Count].Copy();
        return car;
    }

    // Each group as the full list shows it, with its title over a row of cards.
    [Preview(GameAllCarsGroup.Path, Variant = "repair", Settle = 1)]
    [Preview(GameAllCarsGroup.Path, Variant = "refit", Settle = 1)]
    static void CarGroup(Node pNode, string pVariant)
    {
        bool repair = pVariant == "repair";
        string[] types = repair ? ["1008000", "1026000"] : ["1001000", "1027000", "1010000"];
        var cars = types.Select((type, i) => ListedCar(i + 1, type, !repair)).ToList();
        GameData.CurCar = cars[0];
        var group = pNode.Need<GameAllCarsGroup>();
        (group.SelfTag, group.AllCarDatas) = (GameLocalization.Phrase(repair ? "需整备的车辆" : "可改装的车辆"), cars);
        group.Init();
        group.SetLayoutType(true);
        foreach (var item in group.AllCarItems) item.SetLayoutType(true);
    }

    // A card of the full list in each of its states: the car in the workshop, one ready to refit, and one in a rent slot.
    [Preview(GameAllCarsItem.Path, Variant = Chosen)]
    [Preview(GameAllCarsItem.Path, Variant = Repaired)]
    [Preview(GameAllCarsItem.Path, Variant = Rented)]
    [Preview(GameAllCarsItem.Path, Variant = OnTheRoad)]
    static void CarCard(Node pNode, string pVariant)
    {
        var car = ListedCar(1, pVariant == Chosen ? SampleType : "1027000", pVariant != Chosen);
        car.IsSelect = pVariant == Chosen;
        car.RentState = pVariant switch { Rented => GameCarRentControl.Working, OnTheRoad => GameCarRentControl.Upkeep, _ => GameCarRentControl.Idle };
        GameData.CurCar = pVariant == Chosen ? car : ListedCar(2, SampleType, false);
        var item = pNode.Need<GameAllCarsItem>();
        item.SelfCar = car;
        item.Init();
        item.SetLayoutType(true);
    }
}
