namespace SecondGear.Game;

/// <summary>One rent slot; renting is present but nothing starts it.</summary>
public sealed partial class RentSlotData
{
    public string Id = "";
}
