/*
 * Builds the market's node tree and wires it to one GameSelectCarManager. Build makes that
 * component first and passes it to the static builders, which store the nodes, labels and effects
 * they make in its fields. The panel and trade code works through those fields, so a part left out
 * here leaves its field unset there. Buttons announce a name for the scene to route, while the
 * list's rows call their own handler.
 */
namespace SecondGear.Game;

// The car market's scene: the lot with its row of spaces, the camera, and the scene's screen: the stamina and the space list at
// the top, the arrows at the sides, and at the foot the chosen space's panel with its buttons, which fade as "BuyUiParent".
public sealed partial class GameSelectCarManager
{
    /// <summary>The scene's name; no scene of the game's list hosts it, so nothing in play leads here.</summary>
    public const string SceneName = "CarMarket";

    /// <summary>
    /// Offsets count from the middle of the screen with Y growing upwards: the space list stands at
    /// 330, the card at -270 and the buttons at -520.
    /// </summary>
    const float CameraFar = 260, FieldOfView = 60, ListY = 330, ListHeight = 170, RowGap = 10, TitleY = 460, SideX = 320, SideY = 40, Side = 96;
    const float CardY = -270, CardWidth = 600, CardHeight = 330, ButtonsY = -520, ButtonHeight = 112, PanelHeight = 240, BackY = 455, VitY = 455;
    const float PillWidth = GameCurLevelPopup.PillWidth, PlusSide = 56, CountWidth = 130;
    /// <summary>
    /// A mask with only the interface layer's bit set. CameraRig inverts it, so the market's camera
    /// draws every layer but the interface.
    /// </summary>
    const int InterfaceLayers = 1 << Canvas.InterfaceLayer;

    [Scene(SceneName)]
    static Node Build()
    {
        var scene = new GameSelectCarManager();
        var root = new Node(SceneName).With(scene);
        // The lot's node is a sibling of the camera rig, so the rig travels without moving what
        // stands in the lot.
        scene.CarTrans = new Node("CarTrans");
        return root.With(scene.CarTrans, CameraRig(scene), Screen(scene));
    }

    /// <summary>The camera on a rig that travels; on each move the camera itself lifts its eye a little and settles, as "CameraAnim".</summary>
    static Node CameraRig(GameSelectCarManager pScene)
    {
        // The eye tips by 1.5 degrees within half a second and comes level again at 2 seconds. The
        // clip plays on the eye while CamParent travels, so the two movements don't overwrite each
        // other.
        var lean = new Clip(CameraClip).Key("", Channel.AngleX, (0, 0), (LeanAt, -LeanDegrees), (LeanEnd, 0));
        var eye = new Node("Main Camera") { Tag = TownView.MainCameraTag }.With(new Camera
        {
            FieldOfView = FieldOfView,
            Far = CameraFar,
            CullingMask = ~InterfaceLayers,
        }, out pScene.MainCam).With(new ClipPlayer(lean), out pScene.CamAnim);
        return new Node("CamParent").As(out pScene.CamParent).With(eye);
    }

    public const string CameraClip = "CameraAnim";
    const float LeanAt = .5f, LeanDegrees = 1.5f, LeanEnd = 2;

    /// <summary>
    /// Labels and components come back through out arguments, whole nodes through As; UpdateUIState
    /// needs both, as it writes the labels and switches the nodes on and off.
    /// </summary>
    static Node Screen(GameSelectCarManager pScene)
    {
        return Kit.SceneScreen("Market",
            Kit.TouchPanel("OpePanel", "OpePanel", out pScene.OpePanel),
            SpaceList(pScene),
            Kit.Title(out pScene.CarSpaceSeattxt, "", Kit.TitleSize).Placed(Anchors.Middle, new(0, TitleY - 20), new(420, 70)),
            Stamina(pScene).Placed(Anchors.Middle, new(SideX - PillWidth / 2 + 40, VitY), new(PillWidth, Kit.HudPillHeight)),
            SceneButton(BackButton, "txt_btn_buy_leave", Palette.Slate, 180).Placed(Anchors.Middle, new(-280, BackY), new(180, 90)).As(out pScene.BackBtn),
            Arrow(LeftButton, -SideX, 180).As(out pScene.leftBtn),
            Arrow(RightButton, SideX, 0).As(out pScene.rightBtn),
            BuyUi(pScene).As(out pScene.CarSpaceMsgCom),
            Burst(out pScene.BuyParticle), Burst(out pScene.LockParticle));
    }

    /// <summary>A button of the scene: it announces its name, which the scene routes.</summary>
    static Node SceneButton(string pName, string pCaptionKey, Color pFace, float pWidth = Kit.PairWidth) =>
        Kit.ButtonOf(new JyxCommButtonView { buttonName = pName, handleEvent = true }, GameLocalization.Get(pCaptionKey), pFace, pWidth).Named(pName);

    /// <summary>
    /// One picture serves both sides: it is shown as it is on the right and turned by 180 degrees
    /// on the left. Only the inner node turns, so the outer one keeps its placing.
    /// </summary>
    static Node Arrow(string pName, float pX, float pTurn) =>
        new Node(pName).Placed(Anchors.Middle, new(pX, SideY), new(Side, Side)).With(
            new Node("Arrow").Stretched().Showing(Resources.Find<Sprite>(BuyPictures.Arrow)).Turned(0, 0, pTurn)
                .Set<Image>(image => image.PreserveAspect = true).With(new JyxCommButtonView { buttonName = pName, handleEvent = true }));

    /// <summary>
    /// Both bursts stand on the same spot. MoveCarCamera plays one after a purchase, and
    /// LockCarSpace plays the other as an unlock begins.
    /// </summary>
    static Node Burst(out UiParticles pSparks) => new Node("Burst").Placed(Anchors.Middle, new(0, SideY), new(Side, Side)).With(Kit.Sparks(), out pSparks);

    // The spaces in a strip that scrolls sideways, with the count of cars on offer before it.
    static Node SpaceList(GameSelectCarManager pScene)
    {
        // The width starts at 0 and is fitted to the rows, while the height stays fixed. Three
        // rows need 3 × 132 + 2 × 10 between them + 2 × 10 at the ends = 436; in height, 150 + 2 ×
        // 10 gives exactly ListHeight.
        var rows = new Node("CarSpaceUITran").Pinned(Anchors.Left, Vector2.Zero, new(0, ListHeight)).InRow(RowGap, Margins.All(RowGap))
            .Fitted(FitTo.Preferred, FitTo.Nothing).As(out pScene.CarSpaceUITran);
        // Screen is written with its namespace because this class has a method of the same name,
        // which would be found first. The strip leaves CountWidth free on the left for the count.
        var strip = new Node("List").Pinned(Anchors.Right, Vector2.Zero, new(SecondGear.Engine.Screen.Width - CountWidth, ListHeight)).Catching().Clipped()
            .With(new ScrollView { Content = rows.Need<Box>(), Vertical = false, Horizontal = true }).With(rows);
        // The field is 130 - 16 = 114 wide and starts 8 in, which leaves 8 free on either side.
        // GameCarMarketNum must sit on the caption's own node, since it looks there for the label
        // it writes.
        var count = Kit.Field(CountWidth - 16, 70, Palette.Ink.WithAlpha(.8f)).Pinned(Anchors.Left, new(8, 0), new(CountWidth - 16, 70)).With(
            Kit.Caption("", Kit.BodySize).Stretched(8, 6, 8, 6).With(new GameCarMarketNum()));
        return new Node("Spaces").Placed(Anchors.Middle, new(0, ListY), new(SecondGear.Engine.Screen.Width, ListHeight)).Sliced(Skins.Field(Palette.Ink.WithAlpha(.35f)))
            .With(strip, count);
    }

    static Node Stamina(GameSelectCarManager pScene) => GameCurLevelPopup.StaminaPill(
        Kit.ButtonOf(new JyxCommButtonView { buttonName = AddVITButton, handleEvent = true }, "+", Palette.Green, PlusSide, PlusSide).Named(AddVITButton),
        out pScene.CurVITtxt);

    /// <summary>
    /// All four buttons share one row, and ShowPanels shows two of them for a car and one
    /// otherwise. The video buttons stay hidden but must still be built, because ShowPanels reaches
    /// through their fields on every call. Cards and buttons hang under the one group, so they fade
    /// together.
    /// </summary>
    static Node BuyUi(GameSelectCarManager pScene)
    {
        var change = StaminaButton(ChangeButton, "txt_btn_market_change", Palette.Blue).As(out pScene.VitChangeBtn);
        var refill = StaminaButton(RefillButton, "txt_btn_market_refill", Palette.Blue).As(out pScene.VitRefrushBtn);
        var buy = SceneButton(BuyButton, "txt_btn_buy_car", Palette.Gold).As(out pScene.BuyBtn);
        var unlock = SceneButton(LockButton, "txt_btn_unlock", Palette.Gold).As(out pScene.LockBtn);
        return new Node(BuyUiGroup).Stretched().With(new JyxCanvasGroup { SelfName = BuyUiGroup }).With(
            CarCard(pScene),
            EmptyPanel(pScene),
            UnlockPanel(pScene),
            new Node("Buttons").Placed(Anchors.Middle, new(0, ButtonsY), new(Kit.InnerWidth + 60, ButtonHeight))
                .With(new RowLayout { Spacing = Kit.DialogSpacing, Align = Anchors.Middle }).With(change, refill, buy, unlock),
            new Node("Videos").Placed(Anchors.Middle, new(0, ButtonsY), new(Kit.PairWidth, ButtonHeight)).With(
                Kit.VideoButton(out pScene.BtnRv_Change, "txt_btn_market_change", "BtnRv_Change", Kit.PairWidth).Stretched().Hidden(),
                Kit.VideoButton(out pScene.BtnRv_Refrush, "txt_btn_market_refill", "BtnRv_Refrush", Kit.PairWidth).Stretched().Hidden()));
    }

    // A blue button that costs a point of stamina, which its badge shows; under it, how many changes are left before the best wear.
    static Node StaminaButton(string pName, string pCaptionKey, Color pFace)
    {
        var button = SceneButton(pName, pCaptionKey, pFace);
        // The caption ends 90 short of the right edge to make room for the cost badge, which is 76
        // wide and pinned 14 in. The button must have a child named "Text", or this line throws.
        button.Child("Text")!.Need<Box>().Stretch(28, 14, 90, 6);
        return button.With(new Node("Cost").Pinned(Anchors.Right, new(-14, 4), new(76, 60)).With(
            GameCurLevelPopup.StaminaIcon(52).Pinned(Anchors.Left, Vector2.Zero, new(52, 52)),
            Kit.Caption("-1", Kit.SmallSize).Pinned(Anchors.Right, new(6, 0), new(40, 40))));
    }

    static Node CarCard(GameSelectCarManager pScene)
    {
        var card = GameCarMsgItem.Card(out pScene.CarSpaceFullMsg, CardWidth, CardHeight).Placed(Anchors.Middle, new(0, CardY), new(CardWidth, CardHeight))
            .Named("CarSpaceFullMsg").As(out pScene.CarSpaceFullCard);
        // The list has to exist before the label is added below. ShowCar writes the same text to
        // each label in it, so another one added here needs no change there.
        pScene.GameRefrushCountTXt = [];
        card.With(
            Kit.Coin(out pScene.PriceText, Palette.Gain).Pinned(Anchors.Bottom, new(-60, 18), new(300, 56)),
            Kit.Ink(out var left, "", Kit.SmallSize).Pinned(Anchors.BottomRight, new(-24, 26), new(200, 40)).Set<Label>(label => label.Color = Palette.Slate));
        pScene.GameRefrushCountTXt.Add(left);
        return card;
    }

    /// <summary>
    /// LockTxt belongs to this panel despite its name: ShowEmpty writes it, and the unlock panel
    /// has its own labels. Its "Hint" child starts hidden, and ShowEmpty switches the label's first
    /// child off again.
    /// </summary>
    static Node EmptyPanel(GameSelectCarManager pScene) =>
        Kit.Card(CardWidth, PanelHeight).Placed(Anchors.Middle, new(0, CardY), new(CardWidth, PanelHeight)).Named("CarSpaceEmptyMsg").As(out pScene.CarSpaceEmptyMsg).With(
            Kit.Ink(out _, GameLocalization.Get("txt_market_next_car"), Kit.BodySize).Pinned(Anchors.Top, new(0, -30), new(CardWidth - 60, 50)),
            Kit.Field(300, 96, Palette.Ink).Pinned(Anchors.Bottom, new(0, 36), new(300, 96)).With(
                Kit.Icon("Icons/ico_clock", 60).Pinned(Anchors.Left, new(16, 0), new(60, 60)),
                Kit.Title(out pScene.LockTxt, "", Kit.TitleSize).Stretched(80, 10, 16, 10).With(
                    new Node("Hint").Hidden())));

    /// <summary>
    /// Shows the fame and the gold together, whether or not the player has them, unlike the list's
    /// row, which names only the first one missing. ShowLocked fills both amounts.
    /// </summary>
    static Node UnlockPanel(GameSelectCarManager pScene) =>
        Kit.Card(CardWidth, PanelHeight).Placed(Anchors.Middle, new(0, CardY), new(CardWidth, PanelHeight)).Named("CarSpaceUnlockMsg").As(out pScene.CarSpaceUnlockMsg).With(
            Kit.Icon(BuyPictures.Lock, 90).Pinned(Anchors.Left, new(40, 0), new(90, 90)),
            Kit.Ink(out _, GameLocalization.Get("txt_market_space_locked"), Kit.BodySize).Pinned(Anchors.Top, new(60, -28), new(CardWidth - 200, 50)),
            new Node("Needs").Pinned(Anchors.Bottom, new(60, 36), new(CardWidth - 200, 70)).InRow(20).Set<RowLayout>(row => row.Align = Anchors.Middle).With(
                Need("Icons/ico_fame", out pScene.PopularityText), Need("Icons/icon_dollar", out pScene.LockPriceText)));

    /// <summary>
    /// Asking gives the row layout its size: two needs of 180 and a gap of 20 take 380 of the 400
    /// that the "Needs" node has. The amount starts at 60, just past the icon, which ends at 8 + 48
    /// = 56.
    /// </summary>
    static Node Need(string pIcon, out Label pAmount) =>
        Kit.Field(180, 64).Asking(180, 64).With(
            Kit.Icon(pIcon, 48).Pinned(Anchors.Left, new(8, 0), new(48, 48)),
            Kit.Ink(out pAmount, "", Kit.BodySize).Stretched(60, 4, 10, 4));
}
