namespace SecondGear.Game;

/// <summary>The request that travels with a video from the button that asked for it and comes back with the result.</summary>
public sealed class AdsItemData(string pId, int pAmount)
{
    /// <summary>The asking button's key, by which it knows its result.</summary>
    public string rvItemId = pId;

    public int rewardAmount = pAmount;

    public AdsItemData() : this("None", 1) { }
}
