/*
 * Lays out one achievement's card and hands its changing pieces to the component. Build runs as
 * the template for Path, so the spawn in Create fills the labels, images, bar and state groups
 * before InitUI writes a row into them. The colours and state groups sit in arrays that InitUI and
 * SetBtnState index by progress or stored state, so the order of their entries matters.
 */
namespace SecondGear.Game;

partial class GameAchievementItem
{
    public const float Width = 640, Height = 184;

    const float Pad = 20, Medal = 116, Plate = 132, NumWidth = 96, NumHeight = 36, BarWidth = 250, BarHeight = 36;
    /// <summary>
    /// TextLeft is 20 + 132 + 14 = 166, where title, description, bar and reward all start. Title
    /// and description get 640 - 166 - 180 - 40 = 254 of width, which stops them short of the state
    /// group at the right edge.
    /// </summary>
    const float StateWidth = 180, StateHeight = 88, Chip = 40, TextLeft = Pad + Plate + 14;
    const string SmallIcon = "s";

    public Label TitleNumTxt, ProgressTxt, DesTxt, TitleTxt;
    public Image Icon, StateIcon, StateIcon2, ProgressImag;
    /// <summary>
    /// In each colour array slot 0 is for a row short of its target and slot 1 for one that has
    /// reached it; InitUI picks from all four with the same index.
    /// </summary>
    public Color[] StateIconColor1 = [Palette.Mist, Color.Lerp(Palette.Cream, Palette.Gold, .45f)], StateIconColor2 = [Palette.Slate, Palette.Gold];
    public Color[] StateTitleColor = [Palette.Ink, Palette.Gain], StateProgColor = [Color.White, Palette.Green.Shade(1.3f)];
    public GameProgressBar FilledImg;
    public Node[] BtnState = [];
    public Label[] RewardNumTxt = [];
    public Image[] RewardIcons = [];

    /// <summary>[0] the gem picture, [1] the cash picture.</summary>
    public Sprite?[] IconSprites = [];

    [Template(Path)]
    static Node Build(GameAchievementItem pItem)
    {
        pItem.IconSprites = [Resources.Load<Sprite>(JyxKeys.GetCurrencyIcon(JyxKeys.GemKey, SmallIcon)), Resources.Load<Sprite>(JyxKeys.GetCurrencyIcon(JyxKeys.GoldKey, SmallIcon))];
        // handleNameSignal is off and the tap goes straight to ClickBtn, with the name that method
        // checks for.
        var claim = new JyxCommButtonView { buttonName = GameTaskItem.ClaimButton, handleNameSignal = false };
        claim.OnClickAc = () => pItem.ClickBtn(GameTaskItem.ClaimButton);
        var bar = TaskRows.CountBar(out pItem.FilledImg, out pItem.ProgressTxt, BarWidth, BarHeight);
        pItem.ProgressImag = bar.Get<Image>()!;
        // The slots must exist before the card is built, since each StateGroup call writes its
        // node into one of them.
        pItem.BtnState = new Node[3];
        var chip = GameTaskItem.RewardChip("Icons/icon_dollar_s", out var amount);
        (pItem.RewardNumTxt, pItem.RewardIcons) = ([amount], [chip.Children.First().Need<Image>()]);
        return Kit.Card(Width, Height).Named(nameof(GameAchievementItem)).Asking(Width, Height).With(pItem).With(
            new Node("Plate").Pinned(Anchors.Left, new(Pad - 8, 6), new(Plate, Plate)).Sliced(Skins.Field(Color.White)).Set<Image>(image => pItem.StateIcon = image).With(
                new Node("Icon").Placed(Anchors.Middle, Vector2.Zero, new(Medal, Medal)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.Icon)),
            new Node("Need").Placed(Anchors.BottomLeft, new(Pad - 8 + Plate / 2, NumHeight / 2 + 6), new(NumWidth, NumHeight)).Sliced(Skins.Button(Color.White))
                .Set<Image>(image => pItem.StateIcon2 = image).With(Kit.Caption("", Kit.SmallSize * .85f).Stretched(6, 4, 6, 2).As<Label>(out pItem.TitleNumTxt)),
            Kit.Ink(out pItem.TitleTxt, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(TextLeft, -12), new(Width - TextLeft - StateWidth - 2 * Pad, 42))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pItem.DesTxt, "", Kit.SmallSize).Pinned(Anchors.TopLeft, new(TextLeft, -54), new(Width - TextLeft - StateWidth - 2 * Pad, 34))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Slate)),
            bar.Pinned(Anchors.BottomLeft, new(TextLeft, 58), new(BarWidth, BarHeight)),
            chip.Pinned(Anchors.BottomLeft, new(TextLeft, 12), new(140, Chip)),
            StateGroup(pItem, 0, Kit.Ink(out _, GameLocalization.Phrase("尚未达成"), Kit.SmallSize).Stretched().Set<Label>(label => label.Color = Palette.Slate)),
            StateGroup(pItem, 1, Kit.ButtonOf(claim, GameLocalization.Get("txt_btn_claim"), Palette.Green, StateWidth, StateHeight).Named(GameTaskItem.ClaimButton)),
            StateGroup(pItem, 2, Kit.Icon("Icons/ico_check", StateHeight - 12).Placed(Anchors.Middle, Vector2.Zero, new(StateHeight - 12, StateHeight - 12))));
    }

    /// <summary>
    /// pState is the stored state the group stands for: 0 not reached, 1 the claim button, 2 the
    /// check mark. All start hidden in the same place, so none shows until SetBtnState turns one
    /// on.
    /// </summary>
    static Node StateGroup(GameAchievementItem pItem, int pState, Node pContent) =>
        new Node($"State{ComParse.Text(pState)}").Pinned(Anchors.Right, new(-Pad, 0), new(StateWidth, StateHeight)).Hidden().As(out pItem.BtnState[pState]).With(pContent);
}
