namespace SecondGear.Playtest;

/// <summary>The workshop's panels that nothing in play opens, filled as their openers would fill them.</summary>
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
}
