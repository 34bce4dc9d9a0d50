/*
 * Builds the card of one drawn part, with its icon, grade badge and name, and leaves them all
 * blank for the item's own code to fill.
 */
namespace SecondGear.Game;

partial class GameLotteryRewardItem
{
    const float Width = 170, Height = 220, IconSide = 130, Badge = 56;

    /// <summary>
    /// The badge hangs 8 outside the top left corner, and its TextStar label starts hidden.
    /// </summary>
    [Template(Path)]
    static Node Build(GameLotteryRewardItem pItem) =>
        Kit.Field(Width, Height, Palette.Mist).Named(nameof(GameLotteryRewardItem)).With(pItem).With(
            new Node("Icon").Pinned(Anchors.Top, new(0, -14), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.ImageIcon),
            new Node("Grade").Pinned(Anchors.TopLeft, new(-8, 8), new(Badge, Badge)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.GradeBadge)
                .With(Kit.Ink(out pItem.TextStar, "", Kit.SmallSize).Hidden()),
            Kit.Ink(out pItem.NameText, "", Kit.SmallSize).Pinned(Anchors.Bottom, new(0, 12), new(Width - 16, 60)));
}
