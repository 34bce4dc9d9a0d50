namespace SecondGear.Game;

// The three scripted visits of the first run. The guide points at each control in turn; a tap on her spot is all the player does,
// and the scene then carries out what the control would: the choice, the free scan, the way back, the arrow and the purchase.
public sealed partial class GameBuySceneManager
{
    const string FirstVisit = "Ftue_小雨提示收车_第一次", SecondVisit = "Ftue_小雨提示收车_第二次", HatchVisit = "Ftue_小雨提示收车_第三次";
    const float CarTipLift = 50, CarTipMargin = 170, PortraitDrop = 55, ButtonLift = 250, SpotRadius = 220, ButtonRadius = 100, ArrowRadius = 100;
    const float ChoiceSettle = 1, RightCarSettle = .6f, ScanRest = .5f;

    static readonly Vector3 CarHand = new(60, 0, 0), CheckHand = new(120, 0, 0), BuyHand = new(100, 0, 0), MirroredHand = new(-1, 1, 1);

    /// <summary>The guide of a tutorial visit, or none for an ordinary one.</summary>
    IEnumerable<Wait>? TutorialVisit(int pStep) => pStep switch
    {
        CheckFtueStep1 => StartFtue1(),
        CheckFtueStep2 => StartFtue2(),
        CheckFtueStep3 => StartFtue3(),
        _ => null,
    };

    /// <summary>The first purchase: the cheap middle car turns out defective under the free scan, and the right one is bought.</summary>
    IEnumerable<Wait> StartFtue1()
    {
        HandTip.Active = false;
        FtueGuide.SendGuide(FirstVisit);
        yield return Wait.For(PointAtMiddleCar(FirstVisit, "这辆车感觉挺便宜的，看看车况怎么样？"));
        yield return Wait.For(Choose(1, ChoiceSettle));

        FtueGuide.SetInput(true);
        yield return Wait.For(SayAndPoint(FirstVisit, "二手车水很深的，我们还是用专业仪器检测下吧。", FreeECDBtn, CheckHand, ("F_Buycar_Freecheck_show", "F_Buycar_Freecheck_ck")));
        yield return Wait.For(TutorialScan(true));

        FtueGuide.SetInput(true);
        var backToChoice = ECDState[1].Children[1];
        var dialog = FtueGuide.Say(FirstVisit, "哎呀！幸亏提前检测了下，以后可要多注意呢！赶紧换一辆吧。");
        backToChoice.Active = true;
        yield return FtueGuide.UntilRead(dialog);
        yield return Wait.For(FtueGuide.Point(dialog, backToChoice, CheckHand, ButtonRadius));

        Fade(CarUiGroup, false, FadeTime, 0);
        ECDUI.Active = false;
        // The overview keeps the right car half off the screen: the camera looks over it as it looks over the middle one, and the
        // price labels come back under their cars once it stands, so that the hand points at the car itself; of the two cars it has
        // left off the screen, whose labels would meet at its edge, only the nearer keeps one.
        MoveRig(new Vector3(SlotX(2), 0, 0) + CamOffsetPos, CamRotatiomPos);
        // The tip is found once the camera is there, so that it lands on the car and not where the car was on the way.
        yield return Wait.For(FtueGuide.Hold(MoveTime));
        PlaceLabels();
        UIParent.Active = true;
        yield return Wait.For(FtueGuide.Hand(CarTip(2), CarHand, SpotRadius));
        yield return Wait.For(Choose(2, RightCarSettle));

        yield return Wait.For(PointAtBuy(FirstVisit, "试试这辆吧！我们回去处理一下看能不能卖个好价钱。", "F_Buycar_buy_show", "F_Buycar_buy_ck"));
        BuyCar();
    }

    /// <summary>The second: the middle car scans as a one-star, the arrow brings the right one, and the video check is free this once.</summary>
    IEnumerable<Wait> StartFtue2()
    {
        HandTip.Active = false;
        FtueGuide.SendGuide(SecondVisit);
        yield return Wait.For(PointAtMiddleCar(SecondVisit, "挑车真费脑筋呀，还是用专业仪器检测吧。"));
        yield return Wait.For(Choose(1, ChoiceSettle));

        FtueGuide.SetInput(true);
        Analysis?.SendEvent("F_Buycar_Freecheck_show_02");
        yield return Wait.For(FtueGuide.Hand(FreeECDBtn, CheckHand, ButtonRadius));
        Analysis?.SendEvent("F_Buycar_Freecheck_ck_02");
        yield return Wait.For(TutorialScan(true));

        FtueGuide.SetInput(true);
        var dialog = FtueGuide.Say(SecondVisit, "神马情况，才一星？这可卖不上价钱，还是看看别的吧！");
        dialog?.HandRoot.LocalScale = MirroredHand;
        yield return FtueGuide.UntilRead(dialog);
        yield return Wait.For(FtueGuide.Point(dialog, LeftRightBtns[1].Children[0], Vector3.Zero, ArrowRadius,
            () => Analysis?.SendEvent("F_Buycar_rightarrow_ck")));
        JyxEvents.uiButtonClickEvent?.Invoke(RightButton);
        yield return Wait.For(FtueGuide.Hold(ChoiceSettle));

        yield return Wait.For(SayAndPoint(SecondVisit, "观看视频可以请砖家帮我们检测，这次免费哟！", ECDBtnRv.Node, CheckHand, ("F_Buycar_RVcheck_show", "F_Buycar_RVcheck_ck")));
        yield return Wait.For(TutorialScan(false));

        yield return Wait.For(PointAtBuy(SecondVisit, "是四星车呢，还不错，就它吧！", "F_Buycar_buy_show_02", "F_Buycar_buy_ck_02"));
        BuyCar();
    }

    /// <summary>The third: three five-star cars, and the middle one, scanned, is bought for the refit to come.</summary>
    IEnumerable<Wait> StartFtue3()
    {
        HandTip.Active = false;
        FtueGuide.SendGuide(HatchVisit);
        Analysis?.SendEvent("RG_dialogue_01_show");
        yield return Wait.UntilGone(FtueGuide.Open(HatchVisit, "平民超跑也是一代神车呢，稍微改装一下就可以去赛道驰骋了"));
        yield return Wait.For(FtueGuide.Hand(CarTip(1), CarHand, SpotRadius));
        yield return Wait.For(Choose(1, ChoiceSettle));

        FtueGuide.SetInput(true);
        yield return Wait.For(FtueGuide.Hand(FreeECDBtn, CheckHand, ButtonRadius));
        // The five-star notice that the scan opens goes by itself, as the finger is off all through the scan.
        yield return Wait.For(TutorialScan(true));

        yield return Wait.For(PointAtBuy(HatchVisit, "天呐，咱们运气可真好！五星级车可是非常稀有呢！修好赶紧去改装吧！", "RG_BuyHatch_show", "RG_BuyHatch_ck"));
        BuyCar();
    }

    static JyxAnalysisManager? Analysis => JyxAnalysisManager.Instance;

    /// <summary>The visit's first line, with the guide lower and her point on the middle car; the finger is still as the scene left it.</summary>
    IEnumerable<Wait> PointAtMiddleCar(string pPlace, string pLine)
    {
        var dialog = FtueGuide.Say(pPlace, pLine);
        dialog?.BottomRoot.LocalY -= PortraitDrop;
        var tip = CarTip(1);
        yield return FtueGuide.UntilRead(dialog);
        yield return Wait.For(FtueGuide.Point(dialog, tip, CarHand, SpotRadius));
    }

    /// <summary>A line, then a point at a control at the foot of the screen; the point is reported as shown once the line is read, and as tapped at its end.</summary>
    static IEnumerable<Wait> SayAndPoint(string pPlace, string pLine, Node pTarget, Vector3 pHand, (string Shown, string Tapped) pEvents)
    {
        var dialog = FtueGuide.Say(pPlace, pLine);
        // The buttons stand at the foot of the screen, where her speech would cover them.
        dialog?.BottomRoot.LocalY += ButtonLift;
        yield return FtueGuide.UntilRead(dialog);
        Analysis?.SendEvent(pEvents.Shown);
        yield return Wait.For(FtueGuide.Point(dialog, pTarget, pHand, ButtonRadius, () => Analysis?.SendEvent(pEvents.Tapped)));
    }

    IEnumerable<Wait> PointAtBuy(string pPlace, string pLine, string pShown, string pTapped)
    {
        FtueGuide.SetInput(true);
        return SayAndPoint(pPlace, pLine, BuyBtn, BuyHand, (pShown, pTapped));
    }

    /// <summary>The scene chooses a car as a tap on it would, and the camera settles with the finger off.</summary>
    IEnumerable<Wait> Choose(int pSlot, float pSettle)
    {
        HandTip.Active = true;
        ProcessSelect(pSlot);
        FtueGuide.SetInput(false);
        yield return Wait.Seconds(pSettle);
    }

    /// <summary>
    /// A free scan of the chosen car with the finger off, the way back to the choice hidden until the guide shows it; the check
    /// offered by the video is scanned for free as well, leaving the first free check spent.
    /// </summary>
    IEnumerable<Wait> TutorialScan(bool pSpendFreeCheck)
    {
        ECDState[1].Children[1].Active = false;
        if (pSpendFreeCheck) FristECD = false;
        StartECD(false);
        FtueGuide.SetInput(false);
        yield return Wait.Frame;
        yield return Wait.While(() => ECDIng);
        yield return Wait.Seconds(ScanRest);
    }

    /// <summary>
    /// Where a candidate stands on the interface, a little above the ground under its middle; a car that the overview shows only at
    /// the screen's edge is pointed at by its price, which stays inside, with room for the hand beside it.
    /// </summary>
    Vector3 CarTip(int pSlot)
    {
        var place = FtueGuide.OverStage(MainCam, CarTrans.ToWorld(new(SlotX(pSlot), 0, 0)), CarTipLift);
        if (JyxDialogManager.Instance?.uiParent is not { } root || pSlot >= ComBuyCarUIs.Count) return place;
        float reach = SecondGear.Engine.Screen.Width / 2f - CarTipMargin;
        return MathF.Abs(root.ToLocal(place).X) <= reach ? place : GameFtueSpotPopup.CentreOf(ComBuyCarUIs[pSlot].Node);
    }
}
