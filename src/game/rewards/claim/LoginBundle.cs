namespace SecondGear.Game;

/// <summary>The seventh day's bundle of the weekly set: its rewards as tiles side by side, each an icon over "x amount".</summary>
public sealed class LoginBundle : Component
{
    public const int Tiles = 3;
    public const float Width = Tiles * Kit.TileWidth + (Tiles - 1) * Kit.TileGap;

    public readonly Image[] Icons = new Image[Tiles];
    public readonly Label[] Texts = new Label[Tiles];

    public static Node Row(out LoginBundle pBundle)
    {
        var bundle = new LoginBundle();
        var row = new Node("RewardRoot").InRow(Kit.TileGap).Set<RowLayout>(layout => layout.Align = Anchors.Middle).With(bundle);
        for (int i = 0; i < Tiles; i++) row.With(Kit.RewardTile(new Marker(), out bundle.Icons[i], out bundle.Texts[i], "Icons/ico_money_daily_01"));
        pBundle = bundle;
        return row;
    }

    /// <summary>Fills the tiles in order, one per reward; tiles beyond the rewards hide.</summary>
    public void Fill(IReadOnlyList<RewardData> pRewards)
    {
        for (int i = 0; i < Tiles; i++)
        {
            var tile = Icons[i].Node.Parent!;
            tile.Active = i < pRewards.Count;
            if (i >= pRewards.Count) continue;
            Icons[i].Sprite = Icon(pRewards[i]);
            Texts[i].Text = "x" + JyxKeys.GetStringStr(pRewards[i].AssetAmount);
        }
    }

    /// <summary>The large icon of a bundle's reward: gold its daily cash, parts their own, the rest their currency's.</summary>
    public static Sprite? Icon(RewardData pReward) => pReward.AssetType switch
    {
        JyxKeys.GoldKey => Resources.Find<Sprite>("Icons/ico_money_daily_01"),
        JyxKeys.RefitKey => RewardLooks.Part(pReward) is { } part ? Resources.Find<Sprite>(part.GetIcon()) : null,
        _ => Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pReward.AssetType, "L")),
    };

    /// <summary>A tile of the bundle.</summary>
    sealed class Marker : Component;
}
