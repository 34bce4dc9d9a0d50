/*
 * Builds scene Main as a tree of nodes, and the empty scene that LoadScene passes through between
 * others. Build makes the hub first, and the area builders then write buttons, texts and red dots
 * straight into its fields through out parameters and As. The controls added last read those
 * fields, so the order of the chain matters. Pictures are read ahead on workers, begun with scene
 * Init and awaited for Main.
 */
namespace SecondGear.Game;

// Scene Main: the hub on its root, which outlives every later scene, and the hud it carries.
partial class GameManager
{
    /// <summary>
    /// Node name of the buy-car button, public so that other code can refer to it by the same name.
    /// </summary>
    public const string MarketButton = "RecycleCarBtn";

    /// <summary>What the hub stands on until the street is built; unlike the hud it goes with the next scene.</summary>
    const string StageName = "Stage";
    /// <summary>
    /// Offsets run from the anchor with y pointing up, so places under the top edge are negative.
    /// SideTop puts the columns 200 down, 20 clear of the top bar's height of 180.
    /// </summary>
    const float SideTop = -200, BottomY = 24, TopRowY = -16, SecondRowY = -92, Margin = 16, MainWidth = 300;

    /// <summary>The pictures of the hud, by path; the hub's template names each where it stands.</summary>
    static readonly string[] HudIcons =
    [
        Kit.LevelStarIcon, "Icons/ico_tasks", "Icons/ico_reward_center", "Icons/ico_gift", "Icons/ico_chapters", "Icons/ico_discount",
        "Icons/ico_box_daily", "Icons/ico_settings", "Icons/ico_car_king", "Icons/ico_free_drive", "Icons/ico_info", "Icons/ico_garage",
        "Icons/ico_showroom", "Icons/ico_market", "Icons/ico_phone",
    ];

    /// <summary>
    /// The hud's pictures, and the currencies' on its pills, read from SVG on workers while the start-up screen shows: the first
    /// read also starts the reader, and the hub's first frame would otherwise read them one after another.
    /// </summary>
    static readonly WorkAhead HudPictures = new(() => Parallel.ForEach(
        HudIcons.Concat(new[] { JyxKeys.GoldKey, JyxKeys.GemKey, JyxKeys.PopKey, JyxKeys.DriveOilKey }.Select(key => JyxKeys.GetCurrencyIcon(key, ""))),
        path => Resources.Find<Sprite>(path)));

    /// <summary>
    /// Only starts the workers, so the start-up screen is not held up by the reading.
    /// </summary>
    [WarmUp(nameof(SceneId.Init))]
    static void WhileStarting() => HudPictures.Start();

    /// <summary>
    /// Holds until the workers are done, so that the tiles find their pictures already read.
    /// </summary>
    [WarmUp(nameof(SceneId.Main))]
    static void BeforeTheHub() => HudPictures.Wait();

    /// <summary>
    /// May run again when Main is loaded a second time: that hub destroys itself in OnCreate, after
    /// detaching its stage. The stage must therefore stay a direct child of the root under
    /// StageName, where OnCreate looks for it. The two controls at the end take fields that the
    /// hud's builders fill, and C# evaluates a chain from left to right; moved ahead of the hud
    /// they would receive nulls.
    /// </summary>
    [Scene(nameof(SceneId.Main), (int)SceneId.Main)]
    static Node Build()
    {
        var hub = new GameManager();
        return new Node(nameof(SceneId.Main)).With(hub).With(
            new Node("StartRoot").With(new JyxGameStartRoot()),
            Kit.Backdrop(StageName).Named(StageName),
            Kit.HudScreen("Hud", out hub.m_hudCamera,
                Kit.TouchPanel("OperationControl", "Main", out hub.OperationControl),
                new Node("AllCanvas").Stretched().Grouped(out hub.Hud).With(new JyxCanvasGroup { SelfName = "AllCanvas" }).With(
                    TopBar(hub), LeftColumn(hub), RightColumn(hub), BottomRow(hub), GameActivityControl.Hud())))
            .With(new GameRefitEarningsControl { EarningText = hub.Text_ShowEarnings })
            .With(new GameTaskControl
            {
                RedPoint = hub.RedPoint_Task,
                SaleBtn = hub.Btn_Sale,
                CarSaleTimerText = hub.Text_SaleTime,
                CarSaleNumText = hub.Text_SaleCount,
                CarKingBtn = hub.Btn_CarKing,
                CarKingDot = hub.RedPoint_CarKing,
            });
    }

    /// <summary>
    /// Node and JyxCanvasGroup get the same name here, so renaming an area changes both.
    /// </summary>
    static Node Area(string pName, Vector2 pAnchor, Vector2 pAt, Vector2 pSize) =>
        new Node(pName).Pinned(pAnchor, pAt, pSize).Grouped().With(new JyxCanvasGroup { SelfName = pName });

    /// <summary>
    /// Two rows at three anchors: level, gold and gems above, popularity key and fuel below, with
    /// the middle of the second row empty. The badge's out variables are set by the call that
    /// starts its chain, before HudLevelBadge takes them. Only the gold pill has a plus button. The
    /// width is read from the screen when the scene is built.
    /// </summary>
    static Node TopBar(GameManager pHub) => Area(JyxAreas.TopCenter, Anchors.Top, Vector2.Zero, new(Screen.Width, 180)).With(
        Kit.LevelBadge(out var level, out var fill, out var progress).Pinned(Anchors.TopLeft, new(Margin + 14, TopRowY), new(Kit.HudPillWidth, Kit.HudPillHeight))
            .With(new HudLevelBadge { LevelText = level, Fill = fill, ProgressText = progress }),
        Kit.CurrencyPill(JyxKeys.GoldKey, Kit.PlusButton("BtnMainStoreGold")).Pinned(Anchors.Top, new(0, TopRowY), new(Kit.HudPillWidth, Kit.HudPillHeight)),
        Kit.CurrencyPill(JyxKeys.GemKey).Pinned(Anchors.TopRight, new(-Margin - 6, TopRowY), new(Kit.HudPillWidth, Kit.HudPillHeight)),
        Kit.CurrencyPill(JyxKeys.PopKey).Pinned(Anchors.TopLeft, new(Margin + 14, SecondRowY), new(Kit.HudPillWidth, Kit.HudPillHeight)),
        Kit.FuelGauge(new JyxPowerBarControl { SelfName = JyxKeys.DriveOilKey, PowerName = JyxKeys.DriveOilKey }, JyxKeys.PowerMaxUnlocked(JyxKeys.DriveOilKey))
            .Pinned(Anchors.TopRight, new(-Margin - 10, SecondRowY), new(300, Kit.HudPillHeight)).As(out pHub.PowerBar_DriveOil));

    /// <summary>
    /// Tiles with an As or out argument are kept in the hub for later changes; MapBtn is not. Build
    /// passes the sale button, its timer and the count caption above it to GameTaskControl, and the
    /// caption is blank until it is filled. DailySignBtn starts hidden and is kept in Btn_Daily so
    /// that it can be shown.
    /// </summary>
    static Node LeftColumn(GameManager pHub) => Area("LeftTop_1", Anchors.TopLeft, new(Margin, SideTop), new(Kit.TileSize, 700)).InColumn(Kit.HudGap).With(
        Kit.HudTile("TaskBtn", "Icons/ico_tasks", "txt_hud_tasks", out pHub.RedPoint_Task).As(out pHub.Btn_Task),
        Kit.HudTile("DailyBtn", "Icons/ico_reward_center", "txt_hud_rewards", out pHub.RedPoint_Login, Palette.Gold),
        Kit.HudTimerTile("GiftBtn", "Icons/ico_gift", out pHub.Text_GiftTime, Palette.Red).As(out pHub.Btn_GiftBtn),
        Kit.HudTile("MapBtn", "Icons/ico_chapters", "txt_hud_chapters", Palette.Green),
        Kit.HudTimerTile("SaleBtn", "Icons/ico_discount", out pHub.Text_SaleTime, Palette.Red).As(out pHub.Btn_Sale)
            .With(Kit.Caption("", Kit.SmallSize).Pinned(Anchors.Top, new(0, -4), new(Kit.TileSize, 30)).As<Label>(out pHub.Text_SaleCount)),
        Kit.HudTile("DailySignBtn", "Icons/ico_box_daily", "txt_hud_sign_in", Palette.Gold).Hidden().As(out pHub.Btn_Daily));

    /// <summary>
    /// The drive and race tiles share one picture, which is why HudIcons lists it once. The caption
    /// on the debug tile starts blank and belongs to the ComFPSCounter beside it.
    /// </summary>
    static Node RightColumn(GameManager pHub) => Area("RightTop_1", Anchors.TopRight, new(-Margin, SideTop), new(Kit.TileSize, 700)).InColumn(Kit.HudGap).With(
        Kit.HudTile("SettingBtn", "Icons/ico_settings", "txt_hud_settings", Palette.Slate),
        Kit.HudTile("CarKingBtn", "Icons/ico_car_king", "txt_hud_ace_cars", out pHub.RedPoint_CarKing, Palette.Purple).As(out pHub.Btn_CarKing),
        Kit.HudTile("CarDriveBtn", "Icons/ico_free_drive", "txt_hud_drive", Palette.Green).Grouped().As(out pHub.Btn_Drive),
        Kit.HudTile("ReiftRacePanelBtn", "Icons/ico_free_drive", "txt_hud_race", Palette.Red).As(out pHub.Btn_RefitRace),
        Kit.HudTile("DebugBtn", "Icons/ico_info", "txt_hud_debug", Palette.Ink).As(out pHub.Btn_DebugBtn)
            .With(Kit.Caption("", Kit.SmallSize).Pinned(Anchors.Top, new(0, -4), new(Kit.TileSize, 30)).With(new ComFPSCounter())));

    /// <summary>
    /// Centred and narrower than the screen by two margins, which leaves one margin at each end.
    /// The inner tiles are set off by one tile and one gap, so a change of TileSize moves them
    /// along with their neighbours. The pulse plays on a node between the market slot and its
    /// button, apart from the node that fixes the place. Btn_MessageBtn holds the phone's clip
    /// player, not the tile: its IsIdle switch chooses between ringing and rest.
    /// </summary>
    static Node BottomRow(GameManager pHub) => Area(JyxAreas.BottomCenter, Anchors.Bottom, new(0, BottomY), new(Screen.Width - 2 * Margin, Kit.TileSize + 16)).With(
        Kit.HudTile("CarBarnBtn", "Icons/ico_garage", "txt_hud_garage", out pHub.RedPoint_CarBarn, Palette.Blue).Pinned(Anchors.Left, Vector2.Zero, new(Kit.TileSize, Kit.TileSize)),
        Kit.HudTile("ToCarShowRoomBtn", "Icons/ico_showroom", "txt_hud_showroom", Palette.Purple).Pinned(Anchors.Left, new(Kit.TileSize + Kit.HudGap, 0), new(Kit.TileSize, Kit.TileSize))
            .As(out pHub.Btn_CarRefit).With(Kit.EarningsBadge(out pHub.Text_ShowEarnings)),
        new Node("MarketSlot").Pinned(Anchors.Right, new(-Kit.TileSize - Kit.HudGap, 0), new(MainWidth, Kit.TileSize + 8)).With(
            new Node("MarketPulse").Sized(MainWidth, Kit.TileSize + 8).With(new ClipPlayer(Pulse()) { FirstClip = PulseClip }).With(
                Kit.HudMainButton(MarketButton, "Icons/ico_market", "txt_hud_buy_car", MainWidth).As(out pHub.Btn_CarMarket))),
        Kit.HudTile("MessageBtn", "Icons/ico_phone", "txt_hud_phone", out pHub.RedPoint_Message, Palette.Blue).Pinned(Anchors.Right, Vector2.Zero, new(Kit.TileSize, Kit.TileSize))
            .With(new ClipPlayer(Ring(), Still()).When("IsIdle", false, RingClip).When("IsIdle", true, StillClip), out pHub.Btn_MessageBtn));

    /// <summary>
    /// Clips are found by these names, so the clip, FirstClip and the When rules must use the same
    /// one.
    /// </summary>
    const string PulseClip = "Pulse", RingClip = "Ring", StillClip = "Still";

    /// <summary>
    /// Swells by 6% in half a second and shrinks back in the next; equal first and last values let
    /// it loop without a jump.
    /// </summary>
    static Clip Pulse() => new Clip(PulseClip, looping: true).Key("", Channel.ScaleAll, (0, 1), (.5f, 1.06f), (1, 1));

    /// <summary>
    /// Swings 12 degrees each way and then 8, is level again at .32, and holds still until 1.2, so
    /// each loop is a short shake followed by .88 seconds of rest.
    /// </summary>
    static Clip Ring() => new Clip(RingClip, looping: true).Key("", Channel.AngleZ, (0, 0), (.08f, 12), (.16f, -12), (.24f, 8), (.32f, 0), (1.2f, 0));

    /// <summary>
    /// Sets the angle back to 0, since a ring broken off in mid-swing could otherwise leave the
    /// phone tilted.
    /// </summary>
    static Clip Still() => new Clip(StillClip).Key("", Channel.AngleZ, (0, 0));

    /// <summary>
    /// LoadScene goes through this bare scene when it leaves one numbered above Main, so the old
    /// scene is gone before unused resources are released and the next one loads. It must stay
    /// registered under EmptyScene: SceneOrHub answers an unknown name with the hub.
    /// </summary>
    [Scene(EmptyScene, 99)]
    static Node Empty() => new(EmptyScene);
}
