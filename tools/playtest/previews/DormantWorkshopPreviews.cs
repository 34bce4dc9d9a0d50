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
}
