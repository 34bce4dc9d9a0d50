/*
 * Builds the node tree of the market's buying scene and wires it to the manager that runs it.
 * Build creates the manager first, then the helpers make the camera rig and the screen from it,
 * each storing the nodes it makes in the manager's fields through out arguments. The purchase and
 * re-roll steps later show, hide and fill those fields, so a node left unassigned here is missing
 * there. Buttons carry no handlers: each announces a name from the constants below. Lists such as
 * CarMsgState and ECDState are read by position, so their order matters.
 */
namespace SecondGear.Game;

// Scene BuyScene: the yard, the cars' parent at the origin, the camera rig, and the scene's own screen: the hint and the price
// labels in the overview, the car's card and the inspection panel when one is chosen, and the buttons to buy at the foot.
public sealed partial class GameBuySceneManager
{
    /// <summary>
    /// Each name serves both as the node's name and as its JyxCanvasGroup's SelfName. Purchase and
    /// ChangeAllCar pass BuyUiGroup to SetListCanvasAlphaAc to fade the buttons out, so the group
    /// and its callers must keep using the same constant.
    /// </summary>
    public const string CarUiGroup = "CarUiParent", BuyUiGroup = "BuyUiParent";
    public const string BuyButton = "SelectYesBtn", FreeButton = "FreeBtn", OtherCarButton = "OtherCarBtn";
    public const string LeftButton = "LeftBtn", RightButton = "RightBtn", BackButton = "BackBtn", VideoCheckButton = "ECDRvBtn", ReRollButton = "ChangeRvBtn";

    /// <summary>The layer that the scanner's band and a car's inner bumper take during a scan; the scene camera draws it.</summary>
    public const int LaserLayer = 18;

    /// <summary>The name of <see cref="LaserLayer"/>, as the scan asks for it.</summary>
    public const string LaserLayerName = "Laser", DefaultLayerName = "Default";

    /// <summary>
    /// The X and Y values are offsets from the middle of the screen with y pointing up, so the back
    /// button at (-270, -630) is low on the left and the tag at (290, 470) high on the right.
    /// </summary>
    const float CameraFar = 200, FieldOfView = 70, BackX = -270, BackY = -630, BackWidth = 190, TagX = 290, TagY = 470;
    const float CardY = 320, CardWidth = 600, CardHeight = 300, SideButtonX = 320, SideButtonY = 40, SideButton = 96;
    const float ButtonsY = -500, ReRollY = -370, HintY = -268, PanelY = 40, PanelHeight = 720;
    const float GradeSide = 64, StarSide = 44, KnifeSide = 120, WarningSide = 150, PriceBadgeSide = 110;

    // The price badge overhangs the panel's top right corner; the stars stand a star's width clear of it.
    const float StarsClearOfBadge = StarSide;
    /// <summary>
    /// A bit mask, not a layer number. The camera takes its complement and so draws every layer but
    /// the interface's; the laser layer 18, bit 1 &lt;&lt; 18, stays visible to it.
    /// </summary>
    const int InterfaceLayers = 1 << Canvas.InterfaceLayer;

    static readonly Color Sky = Color.Hex(0x9AD6F7);

    [Scene(nameof(SceneId.BuyScene), (int)SceneId.BuyScene)]
    static Node Build()
    {
        // The manager must exist before the helpers run, since they write into its fields. It is
        // attached to the root while most of those fields are still empty.
        var scene = new GameBuySceneManager();
        var root = new Node(nameof(SceneId.BuyScene)).With(scene);
        scene.CarTrans = new Node("CarTrans");
        root.With(scene.CarTrans, CameraRig(scene), Screen(scene));
        // The yard is the scene's root itself, so moving or hiding it takes the cars, the camera
        // and the screen along.
        scene.Yard = root;
        return root;
    }

    static Node CameraRig(GameBuySceneManager pScene)
    {
        var eye = new Node("Main Camera") { Tag = TownView.MainCameraTag }.With(new Camera
        {
            FieldOfView = FieldOfView,
            Far = CameraFar,
            CullingMask = ~InterfaceLayers,
            Background = Sky,
        }, out pScene.MainCam);
        // The camera is a child of CamParent, so moving the parent carries the camera with it,
        // while MainCam gives direct access to the camera component.
        return new Node("CamParent").As(out pScene.CamParent).With(eye);
    }

    static Node Screen(GameBuySceneManager pScene)
    {
        // Later siblings lie over earlier ones, so the touch panel comes first, beneath the
        // buttons, and starts hidden. The back button belongs to neither canvas group: fading
        // BuyUiGroup during a purchase leaves it on screen, which is why AskToLeave checks Buying
        // itself.
        return Kit.SceneScreen("Buy",
            Kit.TouchPanel("OpePanel", "OpePanel", out pScene.OpePanel).Hidden(),
            new Node("UIParent").Stretched().As(out pScene.UIParent),
            HandTipNode(pScene),
            CarUi(pScene),
            BuyUi(pScene),
            SceneButton(BackButton, "txt_btn_buy_leave", Palette.Slate, BackWidth).Placed(Anchors.Middle, new(BackX, BackY), new(BackWidth, 96)),
            OrderTagNode(pScene),
            Kit.DeveloperCorner());
    }

    /// <summary>A button of the scene: it announces its name, which the scene routes.</summary>
    static Node SceneButton(string pName, string pCaptionKey, Color pFace, float pWidth = Kit.PairWidth) =>
        Kit.ButtonOf(new JyxCommButtonView { buttonName = pName, handleEvent = true }, GameLocalization.Get(pCaptionKey), pFace, pWidth).Named(pName);

    /// <summary>
    /// The strip's background ignores touches so that it does not block what lies beneath it. A
    /// re-roll hides the hint together with UIParent and shows both again once the new cars have
    /// driven in.
    /// </summary>
    static Node HandTipNode(GameBuySceneManager pScene) =>
        new Node("HandTip").Placed(Anchors.Middle, new(0, HintY), new(Kit.InnerWidth, 90)).Sliced(Skins.Field(Palette.Ink.WithAlpha(.6f)))
            .Set<Image>(image => image.RaycastTarget = false).As(out pScene.HandTip).With(
                Kit.Caption(GameLocalization.Get("txt_buy_pick_car"), Kit.BodySize).Stretched(90, 10, 20, 6),
                Kit.Icon("Icons/ico_hand", 76).Pinned(Anchors.Left, new(10, 0), new(76, 76)).With(new Bobbing()));

    // The arrows come last, over the inspection panel's edges, so that they page to the other cars while a car's findings show.
    static Node CarUi(GameBuySceneManager pScene) =>
        new Node(CarUiGroup).Stretched().With(new JyxCanvasGroup { SelfName = CarUiGroup }).With(
            SummaryCard(pScene),
            InspectionPanel(pScene),
            ArrowButton(LeftButton, -SideButtonX, 180).As(out var left),
            ArrowButton(RightButton, SideButtonX, 0).As(out var right))
            .Set<JyxCanvasGroup>(_ => pScene.LeftRightBtns = [left, right]);

    /// <summary>
    /// Both arrows share one picture that points right: the left one is turned by 180, the right
    /// one by 0. Only the inner node is turned and takes the touch; the outer node, kept in
    /// LeftRightBtns, hides picture and button together.
    /// </summary>
    static Node ArrowButton(string pName, float pX, float pTurn) =>
        new Node(pName).Placed(Anchors.Middle, new(pX, SideButtonY), new(SideButton, SideButton)).With(
            new Node("Arrow").Stretched().Showing(Resources.Find<Sprite>(BuyPictures.Arrow)).Turned(0, 0, pTurn)
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, true))
                .With(new JyxCommButtonView { buttonName = pName, handleEvent = true }));

    // The chosen car's card, with the price, whether it has been inspected, and a pointer down to the car.
    static Node SummaryCard(GameBuySceneManager pScene)
    {
        // The card itself comes from GameCarMsgItem; the price, state and pointer are added on
        // top. The two state labels fill the same rectangle, so only one should be active at a
        // time: CarMsgState holds unchecked at 0 and checked at 1.
        var card = GameCarMsgItem.Card(out pScene.CarMsgItem, CardWidth, CardHeight).Placed(Anchors.Middle, new(0, CardY), new(CardWidth, CardHeight)).Named("CarSpaceFullMsg");
        pScene.CarSpaceFullMsg = card;
        return card.With(
            Kit.Ink(out pScene.CarPriceTxt, "", Kit.BodySize).Pinned(Anchors.Bottom, new(0, 18), new(CardWidth - 60, 50))
                .Set<Label>(label => label.Color = Palette.Gain),
            new Node("CarMsgState").Pinned(Anchors.TopRight, new(-20, -24), new(150, 44)).With(
                Kit.Ink(out _, GameLocalization.Get("txt_buy_unchecked"), Kit.SmallSize).Stretched().Set<Label>(label => label.Color = Palette.Red).As(out var unchecked_),
                Kit.Ink(out _, GameLocalization.Get("txt_buy_checked"), Kit.SmallSize).Stretched().Set<Label>(label => label.Color = Palette.Gain).As(out var checked_)),
            new Node("Arrow").Pinned(Anchors.Bottom, new(0, -26), new(40, 30)).Showing(Resources.Find<Sprite>(BuyPictures.Pointer)).As(out pScene.Arrow)
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)))
            .Set<Box>(_ => pScene.CarMsgState = [unchecked_, checked_]);
    }

    // The scan's findings: the repairs with their costs cut from the price, or the notice of a hidden defect.
    static Node InspectionPanel(GameBuySceneManager pScene)
    {
        // The grade picture and the texts start empty and are filled per car. The mileage text
        // keeps 64 + 12 = 76 clear on the left for the grade and half the width on the right for
        // the stars. The list parent has no height of its own; its rows are aligned to its top.
        var result = new Node("Result").Stretched().With(
            new Node("Header").Pinned(Anchors.Top, new(0, -30), new(Kit.InnerWidth, GradeSide)).With(
                new Node("Grade").Pinned(Anchors.Left, Vector2.Zero, new(GradeSide, GradeSide)).Showing(null, out pScene.carIconImage)
                    .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
                Kit.Ink(out pScene.carKmYearTxt, "", Kit.SmallSize).Stretched(GradeSide + 12, 0, Kit.InnerWidth / 2, 0)
                    .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
                Kit.StarRow(out pScene.StarImage, StarSide).Pinned(Anchors.Right, new(-StarsClearOfBadge, 0), new(0, StarSide))),
            new Node("ECDListItemParent").Pinned(Anchors.Top, new(0, -110), new(RepairRows.Width, 0)).InColumn(0)
                .Set<ColumnLayout>(column => column.Align = Anchors.Top).As(out pScene.ECDListItemParent),
            Kit.Figure("Price", "txt_buy_price", out pScene.PriceTxt, Palette.Ink, 60).Placed(Anchors.Bottom, new(0, 120), new(Kit.InnerWidth, 60)),
            Kit.Figure("FinalPrice", "txt_buy_final_price", out pScene.FinalPriceTxt, Palette.Gain, 60).Placed(Anchors.Bottom, new(0, 50), new(Kit.InnerWidth, 60)),
            new Node("Knife").Pinned(Anchors.Bottom, new(40, 160), new(KnifeSide, KnifeSide)).As(out pScene.Knife).With(
                Picture("Knife1", BuyPictures.KnifeCut(1), KnifeSide), Picture("Knife2", BuyPictures.KnifeCut(2), KnifeSide)),
            new Node("PriceState").Pinned(Anchors.TopRight, new(20, 40), new(PriceBadgeSide, PriceBadgeSide)).With(
                Picture("GoodBuy", BuyPictures.PriceBadge, PriceBadgeSide)).As(out var badges));
        // Taken from the badge node's children in their order, so the index of a badge is its
        // place among them. Only GoodBuy is there now, at 0.
        pScene.PriceState = [.. badges.Children];
        // The offsets stack from the warning picture's side of 150: the title starts at 180 and is
        // 80 high, the hint starts at 280 and is 120 high, ending at 400 within the notice's 420.
        // A larger picture needs a taller notice.
        var broken = new Node("Broken").Stretched().With(
            new Node("Notice").Pinned(Anchors.Top, new(0, -60), new(Kit.InnerWidth, 420)).With(
                Picture("Image", BuyPictures.Warning, WarningSide).Pinned(Anchors.Top, Vector2.Zero, new(WarningSide, WarningSide)),
                Kit.Title(out pScene.BrokenCarDes, "", Kit.TitleSize).Set<Label>(label => label.Color = Palette.Red)
                    .Pinned(Anchors.Top, new(0, -WarningSide - 30), new(Kit.InnerWidth, 80)),
                Kit.Paragraph(out _, GameLocalization.Get("txt_buy_broken_hint")).Pinned(Anchors.Top, new(0, -WarningSide - 130), new(Kit.InnerWidth, 120))),
            SceneButton(OtherCarButton, "txt_btn_buy_other", Palette.Green, Kit.MainWidth).Pinned(Anchors.Bottom, new(0, 60), new(Kit.MainWidth, 112)));
        // Both states stretch over the same panel, so one has to be hidden while the other shows:
        // 0 is the findings, 1 the hidden defect.
        pScene.ECDState = [result, broken];
        pScene.StarColors = [Palette.Gold, Palette.Steel];
        // LookNextBtn keeps its own node name but announces OtherCarButton, so it and the button
        // in the defect notice take the same route. It sits beside the two states, not inside
        // them, and so does not vanish when they are swapped.
        return Kit.Card(Kit.DialogWidth, PanelHeight).Placed(Anchors.Middle, new(0, PanelY), new(Kit.DialogWidth, PanelHeight)).Named("ECDUI")
            .As(out pScene.ECDUI).With(result, broken,
                SceneButton("LookNextBtn", "txt_btn_buy_other", Palette.Slate, 220).Pinned(Anchors.TopLeft, new(-10, 60), new(220, 90)).As(out pScene.LookNextBtn)
                    .Set<JyxCommButtonView>(button => button.buttonName = OtherCarButton));
    }

    /// <summary>
    /// Fills its parent unless the caller places it again, as the warning picture does. It takes no
    /// touches, so decoration never covers a button.
    /// </summary>
    static Node Picture(string pName, string pPath, float pSide) => new Node(pName).Sized(pSide, pSide).Stretched()
        .Showing(Resources.Find<Sprite>(pPath)).Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false));

    /// <summary>
    /// The free and the video check lie on top of each other in one cell, so swapping them leaves
    /// the buy button where it is. The re-roll button has its own parent, which Purchase and
    /// ChangeAllCar switch off separately. Purchase also hands BuyBtn to the money effect.
    /// </summary>
    static Node BuyUi(GameBuySceneManager pScene)
    {
        var buy = Kit.ButtonOf(new JyxCommButtonView { buttonName = BuyButton, handleEvent = true }, GameLocalization.Get("txt_btn_buy_car"), Palette.Gold, Kit.PairWidth)
            .Named(BuyButton).As(out pScene.BuyBtn);
        var free = SceneButton(FreeButton, "txt_btn_buy_check_free", Palette.Green).As(out pScene.FreeECDBtn);
        var video = Kit.VideoButton(out pScene.ECDBtnRv, "txt_btn_buy_check_rv", VideoCheckButton, Kit.PairWidth);
        var checks = new Node("Checks").Sized(Kit.PairWidth, 112).With(free.Stretched(), video.Stretched());
        var reRoll = Kit.VideoButton(out pScene.AllCarChangeBtnRV, "txt_btn_buy_reroll", ReRollButton, Kit.MainWidth);
        return new Node(BuyUiGroup).Stretched().With(new JyxCanvasGroup { SelfName = BuyUiGroup }).With(
            new Node("BtnParent").Placed(Anchors.Middle, new(0, ButtonsY), new(Kit.InnerWidth, 112)).As(out pScene.BtnParent)
                .With(new RowLayout { Spacing = Kit.DialogSpacing, Align = Anchors.Middle }).With(buy, checks),
            new Node("ReRoll").Placed(Anchors.Middle, new(0, ReRollY), new(Kit.MainWidth, 112)).As(out pScene.ReRollParent).With(reRoll.Stretched()));
    }

    /// <summary>
    /// The tag is built visible with an empty figure, so the manager has to fill or hide it. The
    /// figure is inset to leave room for the caption at the foot.
    /// </summary>
    static Node OrderTagNode(GameBuySceneManager pScene) =>
        new Node("OrderTag").Placed(Anchors.Middle, new(TagX, TagY), new(130, 130)).As(out pScene.OrderTag).With(
            Picture("Tag", BuyPictures.DiscountTag, 130),
            Kit.Title(out pScene.OrderTagText, "", Kit.TitleSize).Stretched(20, 30, 20, 30),
            Kit.Caption(GameLocalization.Get("txt_buy_discount_off"), Kit.SmallSize).Pinned(Anchors.Bottom, new(0, -6), new(130, 34)));
}
