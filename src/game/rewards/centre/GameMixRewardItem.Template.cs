/*
 * Builds the card for one milestone row in three variants that differ only in path and accent
 * colour. Each registered method passes its tint to the shared Build, which stores the nodes in
 * the item's fields and ties the claim button to OnClickGetReward. The claim button, the check
 * mark and the not-reached text share one corner and start hidden; UpdateState then shows the one
 * that fits the row's progress.
 */
namespace SecondGear.Game;

partial class GameMixRewardItem
{
    /// <summary>
    /// The popup's Page method picks one of these per milestone tab, so each needs its own
    /// registered build method below.
    /// </summary>
    public const string LevelUpPath = "_Popup/GameMixRewardItem_LevelUp", ChallengePath = "_Popup/GameMixRewardItem_Challenge", OrderPath = "_Popup/GameMixRewardItem_Order";

    public const float Width = 640, Height = 220;

    /// <summary>
    /// With these values the title is 640 - 40 - 26 - 170 - 20 = 384 wide, so a wider progress pill
    /// takes its room from the title.
    /// </summary>
    const float TitleHeight = 56, ButtonWidth = 170, ButtonHeight = 84, ProgressWidth = 170, Pad = 20;

    /// <summary>The tab's colour marks a row's title with a short upright bar before it, as the message lists mark their sections.</summary>
    const float AccentWidth = 10, AccentHeight = 40, AccentRoom = 26;

    /// <summary>The title runs from after the accent to short of the progress pill.</summary>
    const float TitleWidth = Width - 2 * Pad - AccentRoom - ProgressWidth - Pad;

    public Image BgImage, TitleImage, ProgressImage;
    /// <summary>
    /// UpdateState indexes both pairs: entry 1 is the background of a claimable row and the pill of
    /// a reached order row, entry 0 covers the rest.
    /// </summary>
    public Sprite?[] BgSprites = [], ProgressSprites = [];
    public Label TitleText, ProgressText, NotAchieveText;
    public Color[] ProgressColors = [Palette.Slate, Palette.Gain];
    /// <summary>
    /// After UpdateState exactly one of FinishUi, GetUi and NotAchieveUi is active. SortRank reads
    /// the first two to order the list, so switching them elsewhere would also move rows.
    /// </summary>
    public Node RewardRoot, FinishUi, GetUi, NotAchieveUi;

    /// <summary>
    /// The tints of the three variants repeat the blue, gold and green that the popup's TabTints
    /// gives tabs 1 to 3; change them together to keep cards and tabs alike.
    /// </summary>
    [Template(LevelUpPath)]
    static Node BuildLevelUp(GameMixRewardItem pItem) => Build(pItem, Palette.Blue);

    [Template(ChallengePath)]
    static Node BuildChallenge(GameMixRewardItem pItem) => Build(pItem, Palette.Gold);

    [Template(OrderPath)]
    static Node BuildOrder(GameMixRewardItem pItem) => Build(pItem, Palette.Green);

    static Node Build(GameMixRewardItem pItem, Color pTint)
    {
        (pItem.BgSprites, pItem.ProgressSprites) = ([Skins.Panel(Color.White), Skins.Panel(Palette.Sand)], [Skins.Field(Palette.Mist), Skins.Field(Palette.Green.WithAlpha(.4f))]);
        var get = Kit.Button(out var getButton, GameLocalization.Get("txt_btn_claim"), Palette.Green, ButtonWidth, ButtonHeight).Named("GetBtn");
        // The handler checks CanClaim itself, so the button needs no enabling or disabling of its
        // own.
        getButton.Clicked += pItem.OnClickGetReward;
        return new Node(nameof(GameMixRewardItem)).Sized(Width, Height).Asking(Width, Height).With(pItem).Sliced(Skins.Panel(Color.White))
            .Set<Image>(image => pItem.BgImage = image).With(
                new Node("TitleImage").Placed(Anchors.TopLeft, new(Pad + AccentWidth / 2, -Pad - TitleHeight / 2), new(AccentWidth, AccentHeight))
                    .Sliced(Skins.Field(pTint)).Set<Image>(image => pItem.TitleImage = image),
                Kit.Ink(out pItem.TitleText, "", Kit.BodySize).Placed(Anchors.TopLeft, new(Pad + AccentRoom + TitleWidth / 2, -Pad - TitleHeight / 2), new(TitleWidth, TitleHeight))
                    .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
                new Node("RewardRoot").Placed(Anchors.BottomLeft, new(Pad + 200, Pad + GameMixRewardHandler.Height / 2 - 10), new(400, GameMixRewardHandler.Height))
                    .InRow(Kit.TileGap).Set<RowLayout>(row => row.Align = Anchors.Left).As(out pItem.RewardRoot),
                new Node("ProgressImage").Placed(Anchors.TopRight, new(-Pad - ProgressWidth / 2, -Pad - 24), new(ProgressWidth, 48))
                    .Sliced(Skins.Field(Palette.Mist)).Set<Image>(image => pItem.ProgressImage = image)
                    .With(Kit.Ink(out pItem.ProgressText, "", Kit.SmallSize).Stretched(6, 4, 6, 4)),
                State("GetUi", out pItem.GetUi, get),
                State("FinishUi", out pItem.FinishUi, Kit.Icon("Icons/ico_check", ButtonHeight).Sized(ButtonHeight, ButtonHeight)),
                State("NotAchieveUi", out pItem.NotAchieveUi, Kit.Ink(out pItem.NotAchieveText, "", Kit.SmallSize).Stretched().Set<Label>(label => label.Color = Palette.Slate)));
    }

    /// <summary>
    /// Wraps one state's content at a fixed spot: 20 + 170 / 2 = 105 in from the right and 20 + 84
    /// / 2 + 10 = 72 up from the bottom. The three states overlap there, so only one may be visible
    /// at a time.
    /// </summary>
    static Node State(string pName, out Node pState, Node pContent) =>
        new Node(pName).Placed(Anchors.BottomRight, new(-Pad - ButtonWidth / 2, Pad + ButtonHeight / 2 + 10), new(ButtonWidth, ButtonHeight)).Hidden().As(out pState).With(pContent);
}
