namespace SecondGear.Game;

// The hud's word for the show room's waiting gold: a gold tab with a coin over the top of the show-room tile.
partial class Kit
{
    const float EarningsBadgeWidth = 150, EarningsBadgeHeight = 46, EarningsCoin = 34;

    /// <summary>The badge of the gold waiting in the show room, hidden until some waits.</summary>
    public static Node EarningsBadge(out Label pAmount) =>
        new Node("EarningsBadge").Pinned(Anchors.Top, new(0, EarningsBadgeHeight / 2 + 6), new(EarningsBadgeWidth, EarningsBadgeHeight)).Unarranged()
            .Sliced(Skins.Button(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false).Hidden().With(
                new Node("Coin").Pinned(Anchors.Left, new(6, 2), new(EarningsCoin, EarningsCoin)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                Caption("", SmallSize).Stretched(EarningsCoin + 8, 8, 10, 4).As<Label>(out pAmount));
}

partial class GameManager
{
    /// <summary>The amount on the show-room tile's badge.</summary>
    public Label Text_ShowEarnings;
}
