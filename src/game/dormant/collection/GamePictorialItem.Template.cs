/*
 * Builds the node tree of one entry in the collection book and assigns the item's label, image and
 * panel fields on the way. Create spawns the entry through this template and then calls Init,
 * which writes into those fields, so each of them has to be set here. A press on the claim button
 * goes to ClickBtn and from there to GetReward.
 */
namespace SecondGear.Game;

partial class GamePictorialItem
{
    public const float Width = 204, Height = 300;

    const float BarHeight = 24, BadgeSide = 60, PictureHeight = 124, NameHeight = 62, FooterHeight = 72, GemSide = 40;

    [Template(Path)]
    static Node Build(GamePictorialItem pItem)
    {
        // The button reports straight to this item, with the same name that ClickBtn compares. Its
        // own caption stays empty because RewardTxt, beside the gem, shows the amount that
        // ShowReward writes.
        var claim = Kit.ButtonOf(new JyxCommButtonView { buttonName = GetButton, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(GetButton) },
            "", Palette.Green, Width - 24, FooterHeight).Named(GetButton).With(
            new Node("Gem").Pinned(Anchors.Left, new(18, 4), new(GemSide, GemSide)).Showing(Resources.Load<Sprite>("Icons/ico_gem"))
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
            Kit.Caption("", Kit.ButtonSize * .8f).Stretched(GemSide + 26, 12, 14, 6).As(out pItem.RewardTxt));
        var state = new Node("State").Stretched().With(
            Kit.Ink(out pItem.stateTxt, "", Kit.BodySize).Pinned(Anchors.Bottom, new(0, 14), new(Width - 24, FooterHeight)).Set<Label>(label => label.Color = Palette.Slate));
        var reward = new Node("Reward").Stretched().With(claim.Pinned(Anchors.Bottom, new(0, 14), new(Width - 24, FooterHeight)));
        // The order has to match StatePanel = 0 and RewardPanel = 1. SetBtnState turns both off
        // before it shows one, as they cover the same area.
        pItem.BtnState = [state, reward];
        // Offsets count down from the top edge: the picture at -24 - 6 = -30, the name at -24 -
        // 124 - 10 = -158, so a change of BarHeight moves both.
        return Kit.Card(Width, Height).Named(nameof(GamePictorialItem)).With(pItem).With(
            new Node("TitleBar").Pinned(Anchors.Top, new(0, -10), new(Width - 20, BarHeight)).Showing(null, out pItem.LevelIconBG, kind: ImageKind.Sliced)
                .Set<Image>(image => image.RaycastTarget = false),
            Kit.Field(Width - 24, PictureHeight, Palette.Mist).Pinned(Anchors.Top, new(0, -BarHeight - 6), new(Width - 24, PictureHeight))
                .Set<Image>(image => image.RaycastTarget = false).With(
                    new Node("Icon").Stretched(4, 4, 4, 4).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage)),
            new Node("LevelIcon").Pinned(Anchors.TopLeft, new(-6, 6), new(BadgeSide, BadgeSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Ink(out pItem.NameText, "", Kit.SmallSize).Pinned(Anchors.Top, new(0, -BarHeight - PictureHeight - 10), new(Width - 20, NameHeight)),
            state, reward);
    }
}
