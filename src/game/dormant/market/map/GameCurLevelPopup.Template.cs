/*
 * Builds the stage map's node tree and hands the popup the parts it works with, such as the scroll
 * view, the fade groups, the number field and the stamina text. Build counts the markets, sizes
 * the scrolling content and fills it with RoadOf, Clouds and one Stop per market, while Header and
 * Footer stand outside the scroll view and so stay put. StopY is the shared measure behind the
 * content's height, the road's length and the stops' places. StaminaPill and StaminaIcon need no
 * popup, so another screen can use them too.
 */
namespace SecondGear.Game;

partial class GameCurLevelPopup
{
    /// <summary>The road's stops: each holds a market's card, hanging from the stop; the stops climb in turns to the left and right.</summary>
    public const float StopWidth = GameCurStateItem.Width, StopHeight = GameCurStateItem.Height, StopGap = 120, StopSwing = 70, FirstStop = 60;

    const float ViewTop = -250, ViewBottom = 190, CloudHeight = 200, RoadWidth = 110, TitleY = -170, BarY = 90;
    /// <summary>
    /// PlusSide and PillIcon also set the margins of the pill's text: 72 - 8 = 64 on the left and
    /// 56 / 2 + 8 = 36 on the right, which leaves 130 of PillWidth's 230 for the figures.
    /// </summary>
    const float SideButton = 150, FieldWidth = 130, PlusSide = 56, PillIcon = 72;

    /// <summary>The width of the stamina's pill.</summary>
    public const float PillWidth = 230;

    static readonly Color Meadow = Color.Hex(0x9ED27A), Road = Color.Hex(0xF3E7CF);

    [Template(Path)]
    static Node Build(GameCurLevelPopup pPopup)
    {
        // At least one stop, even with no markets loaded: StopY(-1) would come out at -60, below
        // the foot of the road.
        int stops = Math.Max(1, GameData.Instance.AllCarMarketGLDDic.Count);
        // The top of the last card plus room for the clouds. StopY(0) is 60 + StopHeight and each
        // further stop adds StopHeight + 120, so three stops give 3 * StopHeight + 500. RoadOf
        // works out the same sum for its band, so change both together.
        float height = StopY(stops - 1) + CloudHeight;
        var content = new Node("Content").Placed(Anchors.Middle, Vector2.Zero, new(Screen.Width, height), Anchors.Bottom).Clipped()
            .Set<Box>(box => pPopup.scrollView = box).With(RoadOf(stops)).With(Clouds(pPopup));
        // Added after the road and the clouds, since the road has to lie behind the cards.
        for (int i = 0; i < stops; i++) content.With(Stop(i));
        // ViewTop is an offset down from the top edge, so it is negated to make an inset: the view
        // leaves 250 free above and 190 below. The content is built first because the scroll view
        // takes its Box.
        var view = new Node("ScrollView").Stretched(0, ViewBottom, 0, -ViewTop).Catching().Clipped()
            .With(new ScrollView { Content = content.Need<Box>(), Horizontal = false }, out pPopup.scrollRect).With(content);
        // Backdrop and content are separate groups, so each can fade or scale without the other.
        // The content starts with BlocksRaycasts off and takes no touches until that is set on.
        return new Node(nameof(GameCurLevelPopup)).Stretched().With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(
                new Node("Meadow").Stretched().Showing(null, Meadow).Set<Image>(image => image.RaycastTarget = false),
                view,
                Header(pPopup),
                Footer(pPopup)));
    }

    /// <summary>Where stop <paramref name="pStop"/> hangs its card from, up from the foot of the road.</summary>
    public static float StopY(int pStop) => FirstStop + StopHeight + pStop * (StopHeight + StopGap);

    static float StopX(int pStop) => pStop % 2 == 0 ? -StopSwing : StopSwing;

    static Node Stop(int pStop)
    {
        // Button names count from 1 while pStop and lastSelectLevel count from 0, so stop 0 is
        // LevelBtn1. The pivot is moved to the top so that the card hangs down from StopY; the
        // first one's foot is then at FirstStop, and StopGap is the clear space between one card
        // and the next.
        var button = new GameCurLevelBtn { buttonName = $"LevelBtn{ComParse.Text(pStop + 1)}", handleEvent = true, handleNameSignal = false, handleScale = false };
        return new Node(button.buttonName).Pinned(Anchors.Bottom, new(StopX(pStop), StopY(pStop)), new(StopWidth, StopHeight))
            .Set<Box>(box => box.Pivot = Anchors.Top).Catching().With(button)
            .With(Kit.Caption("", Kit.SmallSize).Stretched().As(out var number)).Set<GameCurLevelBtn>(stop => stop.CurLevelText = number.Need<Label>());
    }

    // A sand road up the middle with a dashed line, and bushes and trees in the meadow on either side of it, behind the cards.
    static Node RoadOf(int pStops)
    {
        float length = StopY(pStops - 1) + CloudHeight;
        var road = new Node("Road").With(new Node("Band").Pinned(Anchors.Bottom, Vector2.Zero, new(RoadWidth, length)).Sliced(Skins.Field(Road))
            .Set<Image>(image => image.RaycastTarget = false));
        // Starts one gap up from the foot; a dash of 34 every 70 leaves 36 clear between them.
        for (float y = DashGap; y < length; y += DashGap)
            road.With(new Node("Dash").Pinned(Anchors.Bottom, new(0, y), new(DashWidth, DashLength)).Sliced(Skins.Field(Color.White))
                .Set<Image>(image => image.RaycastTarget = false));
        for (int i = 0; i * BushStep < length; i++)
        {
            // Sides alternate, and the remainders scatter the bushes without a random source, so
            // each build looks the same. Reach runs from 300 to 359 and size from 60 to 89: bush 1
            // stands at x 337 with side 83, bush 2 at x -314 with side 76.
            float x = (i % 2 == 0 ? -1 : 1) * (BushReach + i * 37 % 60), side = BushSide + i * 23 % 30;
            road.With(new Node("Bush").Pinned(Anchors.Bottom, new(x, i * BushStep + 40), new(side * 1.4f, side)).Sliced(Skins.Field(i % 3 == 0 ? Leaves : Hedge))
                .Set<Image>(image => image.RaycastTarget = false));
        }
        return road;
    }

    /// <summary>
    /// DashGap and BushStep are the strides of RoadOf's loops and must stay above zero, or the
    /// loops would not end.
    /// </summary>
    const float DashGap = 70, DashWidth = 10, DashLength = 34, BushStep = 130, BushReach = 300, BushSide = 60;

    static readonly Color Leaves = Color.Hex(0x6CB84A), Hedge = Color.Hex(0x55B04A);

    // Clouds over the end of the road, where the markets not yet in reach wait.
    static Node Clouds(GameCurLevelPopup pPopup) =>
        new Node("Could").Pinned(Anchors.Top, Vector2.Zero, new(Screen.Width, CloudHeight)).As(out pPopup.Could).With(
            Kit.Field(Screen.Width + 80, CloudHeight, Color.White.WithAlpha(.92f)).Pinned(Anchors.Top, new(0, 40), new(Screen.Width + 80, CloudHeight))
                .Set<Image>(image => image.RaycastTarget = false),
            Kit.Caption("· · ·", Kit.TitleSize).Pinned(Anchors.Bottom, new(0, 30), new(300, 60)).Set<Label>(label => label.Color = Palette.Steel));

    static Node Header(GameCurLevelPopup pPopup)
    {
        // Four digits reach 9999 at most, the same ceiling as MostOpen; an empty field or 0 can
        // still be entered, so whoever reads it must allow for both.
        var field = Kit.Field(FieldWidth, 70).Pinned(Anchors.Left, new(-40, 0), new(FieldWidth, 70)).With(
            Kit.Ink(out var typed, "", Kit.SmallSize).Stretched(12, 6, 12, 6).Named("InputField")
                .With(new TextField { MaxLength = 4, Accepts = TextField.Digits }, out var input));
        // The field takes the finger where its text stands.
        (typed.RaycastTarget, pPopup.InputField) = (true, input);
        input.Placeholder = "#";
        return new Node("Header").Pinned(Anchors.Top, new(0, TitleY), new(Kit.DialogWidth, 100)).With(
            Kit.Ribbon("txt_chapter_list_title").Pinned(Anchors.Middle, new(0, 0), new(400, 96)),
            Kit.CloseButton(pPopup).Pinned(Anchors.Right, new(10, 0), new(Kit.CloseSize, Kit.CloseSize)),
            field);
    }

    static Node Footer(GameCurLevelPopup pPopup) =>
        new Node("Footer").Pinned(Anchors.Bottom, new(0, BarY), new(Kit.DialogWidth, SideButton)).With(
            SideTile(pPopup, PictorialButton, "Icons/ico_collect_card", "txt_btn_pictorial").Pinned(Anchors.Left, Vector2.Zero, new(SideButton, SideButton)),
            Stamina(pPopup).Pinned(Anchors.Middle, Vector2.Zero, new(PillWidth, Kit.HudPillHeight)),
            SideTile(pPopup, LotteryButton, "Icons/ico_parts", "txt_btn_parts").Pinned(Anchors.Right, Vector2.Zero, new(SideButton, SideButton)));

    static Node Stamina(GameCurLevelPopup pPopup)
    {
        // The plus is made here and passed in, because the pill is shared and each screen brings
        // its own button to open the top-up.
        var plus = Kit.PopupButton(pPopup, AddVITButton, out var sign, Palette.Green, pWidth: PlusSide).Sized(PlusSide, PlusSide);
        sign.Text = "+";
        return StaminaPill(plus, out pPopup.CurVITtxt);
    }

    /// <summary>The stamina as the map and the market show it: its icon, the points over the most, and a plus that opens the top-up.</summary>
    public static Node StaminaPill(Node pPlus, out Label pText) =>
        Kit.Field(PillWidth, Kit.HudPillHeight, Palette.Ink.WithAlpha(.85f)).Named("VIT").With(
            StaminaIcon(PillIcon).Pinned(Anchors.Left, new(-PillIcon / 5, 0), new(PillIcon, PillIcon)),
            Kit.Caption("", Kit.BodySize).Stretched(PillIcon - 8, 6, PlusSide / 2 + 8, 6).As(out pText),
            pPlus.Pinned(Anchors.Right, new(PlusSide / 3, 0), new(PlusSide, PlusSide)));

    /// <summary>The stamina's mark, a gold bolt, so that it is never taken for the fuel that driving burns.</summary>
    public static Node StaminaIcon(float pSide) =>
        new Node("Stamina").Sized(pSide, pSide).Showing(Badges.Bolt(Palette.Gold)).Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false));

    static Node SideTile(GameCurLevelPopup pPopup, string pName, string pIcon, string pCaptionKey)
    {
        var tile = Kit.PopupButton(pPopup, pName, out var caption, Palette.Cream, pWidth: SideButton).Sized(SideButton, SideButton);
        (caption.Text, caption.Color, caption.OutlineWidth) = (GameLocalization.Get(pCaptionKey), Palette.Ink, 0);
        // The top inset of 150 - 48 = 102 keeps the caption in a strip 40 high at the tile's foot,
        // leaving the part above to the icon.
        caption.Node.Need<Box>().Stretch(8, 8, 8, SideButton - 48);
        return tile.With(Kit.Icon(pIcon, 84).Pinned(Anchors.Top, new(0, -14), new(84, 84)));
    }
}
