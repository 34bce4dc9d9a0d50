/*
 * Builds one login day's card, and the small chip that shows a reward. Day creates the component
 * together with its nodes and stores the pieces in its fields, in one of two shapes: an ordinary
 * day gets an empty row for rewards, the last a car picture, a name and a hidden bundle. The
 * claim, finished and remaining footers and the car tag start hidden, so whatever applies has to
 * be switched on afterwards. BuildWidget stands apart: it is the template for HandlerPath and
 * fills a ComRewardHandler.
 */
namespace SecondGear.Game;

partial class GameLoginRewardItem
{
    public const float DayWidth = 200, DayHeight = 280, LastWidth = 640, LastHeight = 300;

    const float WidgetIcon = 70, TitleHeight = 44, StateHeight = 64, StateWidth = 160, CarSide = 200;

    public Node IconUi, FinishUi, GetUi, RemainUi, CarTag;
    /// <summary>
    /// Day sets CarImage, like CarNameText, only for the last day.
    /// </summary>
    public Image BgImage, CarImage;
    public Sprite?[] BgSprite = [];
    public Label TitleText, CarNameText, RemainText;
    public Color[] TitleColors = [Palette.Ink, Palette.Slate];
    /// <summary>
    /// Day sets one of these two: RewardParent on an ordinary day, RewardRoot on the last. Code
    /// that uses either must allow for the other shape.
    /// </summary>
    public Node? RewardParent;
    public LoginBundle? RewardRoot;

    /// <summary>A day of the week; the last stands wide, with a car's picture or the weekly bundle in place of the reward widgets.</summary>
    public static Node Day(int pDay)
    {
        var item = new GameLoginRewardItem { BgSprite = [Skins.Panel(Color.White), Skins.Panel(Palette.Sand), Skins.Panel(Palette.Mist)] };
        // pDay counts from 0, so pDay 0 is titled day 1 and its node named Day1; LastDay is on the
        // same zero-based count.
        bool last = pDay == LastDay;
        var (width, height) = last ? (LastWidth, LastHeight) : (DayWidth, DayHeight);
        var get = Kit.Button(out var getButton, GameLocalization.Get("txt_btn_claim"), Palette.Green, StateWidth, StateHeight).Named("GetBtn");
        getButton.Clicked += item.ClickGet;
        // The icon area takes the height that title and footer leave: 280 - 88 - 64 = 128 on an
        // ordinary day, 300 - 88 - 64 = 148 on the last.
        var node = new Node($"Day{ComParse.Text(pDay + 1)}").Sized(width, height).Asking(width, height).With(item).Sliced(Skins.Panel(Color.White))
            .Set<Image>(image => item.BgImage = image).With(
                Kit.Ink(out item.TitleText, GameLocalization.Phrase("第{0}天", pDay + 1), Kit.SmallSize).Placed(Anchors.Top, new(0, -TitleHeight / 2 - 6), new(width - 20, TitleHeight)),
                new Node("IconUi").Placed(Anchors.Middle, new(0, 16), new(width - 20, height - 2 * TitleHeight - StateHeight)).As(out item.IconUi),
                new Node("CarTag").Placed(Anchors.TopRight, new(-40, -22), new(64, 32)).Sliced(Skins.Button(Palette.Purple)).Hidden().As(out item.CarTag)
                    .With(Kit.Caption(GameLocalization.Phrase("王牌"), Kit.SmallSize * .7f).Stretched(4, 2, 4, 2)),
                Footer("GetUi", out item.GetUi, get),
                Footer("FinishUi", out item.FinishUi, Kit.Icon("Icons/ico_check", StateHeight - 8)),
                Footer("RemainUi", out item.RemainUi, Kit.Ink(out item.RemainText, "", Kit.SmallSize).Stretched().Set<Label>(label => label.Color = Palette.Slate)));
        // Found by the name given to the node above, so the two must stay the same.
        var icons = node.Children.First(child => child.Name == "IconUi");
        // On the last day the name and the hidden bundle are both pinned 20 in from the right
        // edge, so showing the bundle means moving the name with NameBeside. The car picture and
        // the bundle share one click handler.
        if (!last)
            icons.With(new Node("RewardParent").Stretched().InRow(4).Set<RowLayout>(row => row.Align = Anchors.Middle).As(out var parent));
        else
            icons.With(
                new Node("CarImage").Placed(Anchors.Left, new(CarSide / 2 + 20, 0), new(CarSide * 1.3f, CarSide * .8f))
                    .With(new Image { PreserveAspect = true }, out item.CarImage).With(new Button { PressScale = 1 }).Set<Button>(button => button.Clicked += item.ClickCarIcon),
                Kit.Ink(out item.CarNameText, "", Kit.BodySize).Pinned(Anchors.Right, new(-20, 0), new(260, 80)),
                LoginBundle.Row(out var bundle).Pinned(Anchors.Right, new(-20, 0), new(LoginBundle.Width, Kit.TileHeight)).Hidden()
                    .With(new Button { PressScale = 1 }).Set<Button>(button => button.Clicked += item.ClickCarIcon));
        // Both are picked by position: the row is the only child on an ordinary day, and the
        // bundle must stay the last child on the last day, or Get would search the wrong node.
        if (!last) item.RewardParent = icons.Children.First();
        else item.RewardRoot = icons.Children.Last().Get<LoginBundle>();
        return node;
    }

    /// <summary>The bundle fills the right of the last day, so its name moves to the left.</summary>
    void NameBeside(bool pBundle)
    {
        // The right-hand place and size repeat what Day lays out, so passing false restores the
        // first layout; change the two together. Call this for the last day only, as no other has
        // a CarNameText.
        const float NameWidth = 180, AceNameWidth = 260;
        var node = CarNameText.Node;
        if (pBundle) node.Pinned(Anchors.Left, new(20, 0), new(NameWidth, 100));
        else node.Pinned(Anchors.Right, new(-20, 0), new(AceNameWidth, 80));
    }

    /// <summary>
    /// The footers share one spot, with the centre 64 / 2 + 10 = 42 above the bottom edge, so two
    /// active at once would overlap.
    /// </summary>
    static Node Footer(string pName, out Node pState, Node pContent) =>
        new Node(pName).Placed(Anchors.Bottom, new(0, StateHeight / 2 + 10), new(StateWidth, StateHeight)).Hidden().As(out pState).With(pContent);

    /// <summary>A login day's reward: a small icon over its amount; the icon previews the day.</summary>
    [Template(HandlerPath)]
    static Node BuildWidget(ComRewardHandler pChip) =>
        Kit.Field(WidgetIcon + 20, WidgetIcon + 40, Palette.Cream).Named("Reward").Asking(WidgetIcon + 20, WidgetIcon + 40).With(pChip).Set<Box>(box => pChip.BgRectTrans = box)
            .Set<Image>(image => pChip.BgImage = image).With(
                new Node("LightUi").Placed(Anchors.Top, new(0, -WidgetIcon / 2), new(WidgetIcon * 1.6f, WidgetIcon * 1.6f)).Hidden()
                    .With(new Image { Sprite = Skins.Rays(), RaycastTarget = false, Color = Palette.Gold.WithAlpha(.6f) }).As(out var light),
                new Node("Icon").Placed(Anchors.Top, new(0, -WidgetIcon / 2), new(WidgetIcon, WidgetIcon))
                    .With(new Image { PreserveAspect = true }, out pChip.IconImage).With(new Button { PressScale = 1 }).Set<Button>(button => button.Interactable = false),
                Kit.Ink(out pChip.AmountText, "", Kit.SmallSize).Placed(Anchors.Bottom, new(0, 16), new(WidgetIcon + 20, 32)).Set<Label>(label => label.Wrap = false))
            .Set<ComRewardHandler>(chip => chip.LightUi = light);
}
