namespace SecondGear.Game;

public sealed partial class GameData
{
    /// <summary>The rent slots by id, in table order; no sheet fills them in play, so renting stays dormant.</summary>
    public OrderedDictionary<string, RentSlotData> AllRentSlotDic = [];

    /// <summary>The rent events by id, in table order; empty in play.</summary>
    public OrderedDictionary<int, RentEventData> AllRentEventDic = [];
}
