/*
 * Builds the engine-start popup's node tree and the tile used in its check row. While the nodes
 * are nested, Build also fills in the popup's angles, speeds and shake ranges and hands it
 * references to the nodes, so both are set once the tree is returned. The dial, check row, start
 * button and hand share one card.
 */
namespace SecondGear.Game;

partial class MiniGameEngineStartPopup
{
    /// <summary>
    /// The angles below belong to this dial picture: from rest at 115 the needle turns 155 degrees
    /// to enter the green at -40 and 190 to leave it at -75, so another picture needs them measured
    /// again.
    /// </summary>
    public const string EngineLoop = "_Sounds/engine_loop", DialPicture = "_MiniGame/dashboard", NeedlePicture = "_MiniGame/needle";

    /// <summary>The needle's rest and full-travel angles and the green between them, as the dial's picture paints them.</summary>
    public static readonly Vector2 RestAndFull = new(115, -115), GreenZone = new(-40, -75);

    /// <summary>
    /// The needle turns about a point .04 of its length from its lower end, about 7 units of 170,
    /// which HubDrop sets 50 below the dial's middle.
    /// </summary>
    const float DialWidth = 520, DialHeight = 400, NeedleWidth = 34, NeedleLength = 170, HubDrop = -50, CardWidth = 640, CardHeight = 960;
    /// <summary>
    /// Five tiles with their gaps take 5 * 92 + 4 * 12 = 508 units of the row.
    /// </summary>
    const float ButtonSide = 230, ItemSide = 92, RowGap = 12, ClimbSpeed = 120, FallSpeed = 160;

    [Template(Path)]
    static Node Build(MiniGameEngineStartPopup pPopup)
    {
        (pPopup.PointEulrZ, pPopup.PointSuccessZ) = (RestAndFull, GreenZone);
        (pPopup.EulrAddSpeed, pPopup.EulrSubSpeed) = (ClimbSpeed, FallSpeed);
        (pPopup.ShakeVecX, pPopup.ShakeVecY) = (new(-7, 7), new(-5, 5));
        // The loop starts at volume 0, so it stays silent until the volume is raised.
        var engine = new SoundSource { Loop = true, Volume = 0, Sound = Resources.Find<Sound>(EngineLoop) };
        pPopup.CarEngineAudioSource = engine;
        var start = new JyxCommButtonView { buttonName = StartButton, toScale = new(.94f) };
        var card = Kit.Card(CardWidth, CardHeight).Placed(Anchors.Middle, new(0, -40), new(CardWidth, CardHeight)).With(
            Kit.Ribbon("txt_name_ope_type_Ignition"),
            new Node("Dashboard").Placed(Anchors.Top, new(0, -300), new(DialWidth, DialHeight)).As(out pPopup.DashboardTrans)
                .Showing(Resources.Load<Sprite>(DialPicture)).Set<Image>(image => image.RaycastTarget = false).With(
                    new Node("Pointer").Placed(Anchors.Middle, new(0, HubDrop), new(NeedleWidth, NeedleLength), pivot: new(.5f, .04f))
                        .As(out pPopup.PointerTrans).Showing(Resources.Load<Sprite>(NeedlePicture)).Set<Image>(image => image.RaycastTarget = false)),
            new Node("CheckItemRoot").Placed(Anchors.Top, new(0, -560), new(CardWidth - 2 * Kit.DialogPadding, ItemSide))
                .With(new RowLayout { Spacing = RowGap, Align = Anchors.Middle }).As(out pPopup.CheckItemRoot),
            Kit.Ink(out _, GameLocalization.Get("txt_engine_start_tip"), Kit.SmallSize).Placed(Anchors.Top, new(0, -640), new(CardWidth - 2 * Kit.DialogPadding, 44)),
            Kit.ButtonOf(start, GameLocalization.Get("txt_btn_engine_start"), Palette.Red, ButtonSide, ButtonSide).Named(StartButton)
                .Pinned(Anchors.Bottom, new(0, 60), new(ButtonSide, ButtonSide)).As(out pPopup.EngineBtn),
            Kit.SwingingHand(out pPopup.HandTip).Pinned(Anchors.Bottom, new(70, 40), new(Kit.HandSize, Kit.HandSize)));
        // Content starts with raycasts off, so the start button takes no press until that group is
        // switched on; the backdrop stays outside it, untouched by its scale or fade.
        return new Node(nameof(MiniGameEngineStartPopup)).Stretched().With(pPopup).With(engine).With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(card));
    }

    /// <summary>One repair of the check row: a tile with the icon that shows its state.</summary>
    [Template(CheckItemPath)]
    static Node BuildCheckItem() => new Node("MiniGameEngineCheckItem").Sized(ItemSide, ItemSide).Asking(ItemSide, ItemSide).With(
        new Node("Icon").Placed(Anchors.Middle, Vector2.Zero, new(ItemSide - 8, ItemSide - 8)).Showing(null).Set<Image>(image => image.RaycastTarget = false));
}
