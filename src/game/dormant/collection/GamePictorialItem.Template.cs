namespace SecondGear.Game;

partial class GamePictorialItem
{
    public const float Width = 212, Height = 300;

    const float BarHeight = 50, BadgeSide = 56, PictureHeight = 130, FooterHeight = 78, GemSide = 40;

    [Template(Path)]
    static Node Build(GamePictorialItem pItem)
    {
        var claim = Kit.ButtonOf(new JyxCommButtonView { buttonName = GetButton, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(GetButton) },
            "", Palette.Green, Width - 24, FooterHeight).Named(GetButton).With(
            new Node("Gem").Pinned(Anchors.Left, new(18, 4), new(GemSide, GemSide)).Showing(Resources.Load<Sprite>("Icons/ico_gem"))
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
            Kit.Caption("", Kit.ButtonSize * .8f).Stretched(GemSide + 26, 12, 14, 6).As(out pItem.RewardTxt));
        var state = new Node("State").Stretched().With(
            Kit.Ink(out pItem.stateTxt, "", Kit.BodySize).Pinned(Anchors.Bottom, new(0, 14), new(Width - 24, FooterHeight)).Set<Label>(label => label.Color = Palette.Slate));
        var reward = new Node("Reward").Stretched().With(claim.Pinned(Anchors.Bottom, new(0, 14), new(Width - 24, FooterHeight)));
        pItem.BtnState = [state, reward];
        return Kit.Card(Width, Height).Named(nameof(GamePictorialItem)).With(pItem).With(
            new Node("TitleBar").Pinned(Anchors.Top, new(0, -8), new(Width - 16, BarHeight)).Showing(null, out pItem.LevelIconBG, kind: ImageKind.Sliced)
                .Set<Image>(image => image.RaycastTarget = false)
                .With(Kit.Caption("", Kit.SmallSize).Stretched(BadgeSide, 6, 10, 4).As(out pItem.NameText)),
            new Node("LevelIcon").Pinned(Anchors.TopLeft, new(-4, 4), new(BadgeSide, BadgeSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Field(Width - 24, PictureHeight, Palette.Mist).Pinned(Anchors.Top, new(0, -BarHeight - 20), new(Width - 24, PictureHeight))
                .Set<Image>(image => image.RaycastTarget = false).With(
                    new Node("Icon").Stretched(6, 6, 6, 6).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage)),
            state, reward);
    }
}
