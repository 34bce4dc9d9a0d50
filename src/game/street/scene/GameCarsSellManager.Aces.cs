namespace SecondGear.Game;

// The ace-car tutorial, once from level 4: the guide opens the ace list, picks the first ace car, is handed the five-star cars it
// is blended from, blends it without the money check and shows it off.
public partial class GameCarsSellManager
{
    public const string AceFtueKey = "ShowCarKingFtue", TutorialAce = "1001000";
    public const int TutorialAceType = 100, AceFtueLevel = 4;

    const string AcePlace = "FTUE_王牌车";
    const float ListTop = 1, ListScroll = .8f, ListSettle = .3f, ListGlide = 2, RoleDrop = 200, CarBeat = .3f, BlendOpenWait = .3f;
    const int GivenStars = 5, ListFrames = 2;

    static readonly Aim AceButtonAim = new(1, 115), FixAim = new(60, 115);

    /// <summary>Starts the ace-car tutorial when due: from level 4, once, and never while another street tutorial runs.</summary>
    public static void CheckCarKingFtue()
    {
        if (CurLevel < AceFtueLevel || Store.Has(AceFtueKey) || InNewFtue || Instance is not { } street) return;
        InNewFtue = true;
        street.Run(street.ShowCarKingFtue());
    }

    IEnumerable<Wait> ShowCarKingFtue()
    {
        yield return Wait.While(() => m_PopQue.Count > 0 || HasPopup);
        GuideEvent(GameData.CurFtueStep, AcePlace);
        var talk = Say(AcePlace, 1, "听说更加厉害的<size=48><color=#D12F30>王牌车</color></size>解锁了, \n张总让我们去看看呢.");
        yield return Wait.For(PointWithGuide(talk, 1, () => Hub!.RedPoint_CarKing.Parent!, AceButtonAim));
        var list = OpenAceList();
        yield return Wait.For(ShowTheList(list));
        if (list?.AllCarKingItem.GetValueOrDefault($"{TutorialAce}_{ComParse.Text(TutorialAceType)}") is not { } item) yield break;
        var pick = Say(AcePlace, 1, "这辆不错, 张总让我们给兑换了");
        yield return Wait.For(PointWithGuide(pick, 1, () => item.FixBtn, FixAim));
        var blend = item.OpenCarKingFixPopup();
        yield return Wait.For(Hold(BlendOpenWait));
        if (blend == null) yield break;
        var gift = Speak(AcePlace, NoHold, [GameLocalization.Phrase("张总特地给我们准备了{0}辆5星车\n让我们兑换一辆回去", ComParse.Text(blend.CarType.NeedCarNum))]);
        DropBelowTheSlots(gift);
        yield return Wait.UntilGone(gift);
        Store.SetInt(AceFtueKey, 1);
        SetInput(false);
        yield return Wait.Seconds(CarBeat);
        for (int slot = 0; slot < blend.CarType.NeedCarNum; slot++)
        {
            GameCarKingBlendPopup.SelectIndex = slot;
            blend.SetCarBlendCarSpace(GiveFiveStarCar(TutorialAce));
            yield return Wait.Seconds(CarBeat);
        }
        SetInput(true);
        yield return Wait.For(Hand(blend.FixBtn.Node, FixAim));
        blend.TryToFix(false);
        yield return Wait.While(() => blend.InEffect);
        yield return Wait.UntilGone(Say(AcePlace, NoHold, "哇, 真漂亮, 让我们去展厅看看, 刚收到的王牌车!"));
        // Once blended, the button in the blend button's place is the one that shows the car.
        var watch = blend.Node.Tree().FirstOrDefault(node => node.Name == GameCarKingBlendPopup.WatchButton && node.IsLive) ?? blend.FixBtn.Node;
        yield return Wait.For(Hand(watch, FixAim));
        blend.ClickChildBtn(GameCarKingBlendPopup.WatchButton);
    }

    /// <summary>
    /// The guide steps down below the blend popup's car slots, as far as the screen lets her speech box go, so that her line is never
    /// cut by its lower edge.
    /// </summary>
    static void DropBelowTheSlots(GameDialogPopup? pDialog)
    {
        if (pDialog?.RoleRoot.Parent is not { } guide || guide.Parent?.Get<Box>() is not { } space || LocalRect(space, pDialog.DialogRoot) is not { } box) return;
        guide.LocalY -= Math.Clamp(box.Y - space.Rect.Y, 0, RoleDrop);
    }

    static GameCarKingListPopup? OpenAceList()
    {
        SetInput(false);
        return JyxDialogManager.Instance?.CreatePopup<GameCarKingListPopup>(GameCarKingListPopup.Path);
    }

    /// <summary>The list is scrolled down a little and held still while the guide talks, then glides back to its top.</summary>
    IEnumerable<Wait> ShowTheList(GameCarKingListPopup? pList)
    {
        yield return Wait.Frames(ListFrames);
        var scroll = pList?.ItemParent.FindAbove<ScrollView>();
        scroll?.NormalizedPosition = new(scroll.NormalizedPosition.X, ListScroll);
        yield return Wait.Seconds(ListSettle);
        scroll?.Vertical = false;
        SetInput(true);
        var talk = Say(AcePlace, NoHold, "这些车可比市场上的帅多了,\n我们也要收几辆呢!");
        talk?.SpotLight.Enabled = false;
        yield return Wait.UntilGone(talk);
        SetInput(false);
        if (scroll != null)
            Tween.Value(scroll.Node, scroll.NormalizedPosition.Y, ListTop, ListGlide, y => scroll.NormalizedPosition = new(scroll.NormalizedPosition.X, y)).Eased(Ease.OutQuad);
        yield return Wait.Seconds(ListGlide);
        SetInput(true);
    }

    /// <summary>A new five-star car of the type, as good as new and free, counted and put in the collection.</summary>
    static CarData GiveFiveStarCar(string pType)
    {
        var car = new CarData { Type = pType };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(GivenStars, -1, -1);
        (car.CarStar.Km, car.CarStar.Years) = (0, 0);
        (car.GetChanel, car.GetPrice, car.IsAlerts) = (2, 0, true);
        car.BuyPrice = (int)GameData.Instance.AllCarConfigurationDic[pType].Price;
        car.BuyTimeStamp = GameSelectCarManager.DateTimeToTimeStamp(GameData.NowTime).ToString(System.Globalization.CultureInfo.InvariantCulture);
        car.BuyCarNum = ++GameSelectCarManager.AllCarSales;
        GameData.Instance.BuyCar(car);
        return car;
    }
}
