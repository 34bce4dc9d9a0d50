namespace SecondGear.Game;

/// <summary>The car save record. Its dictionaries keep insertion order across removals: new cars come last.</summary>
public sealed class CarSaveData
{
    public bool ShouldSave;

    /// <summary>Owned cars by serial as decimal text.</summary>
    public OrderedDictionary<string, CarData> AllCarDic = [];

    /// <summary>Cars of the car-market lot, by market level and then slot; a slot may hold no car.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, CarData?>> MarketCarDic = [];

    /// <summary>Cars standing on sell lots, by lot index as text.</summary>
    public OrderedDictionary<string, CarData?> AllSellCarDic = [];
}
