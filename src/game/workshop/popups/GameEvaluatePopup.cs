using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// What a repaired car is worth now: the car with its grade, stars, age and description, then a short show in which an odometer
/// rolls from the purchase price to the real price, the stars light one by one, the profit counts up and its percentage pops in.
/// During the tutorial it points at the end button or moves the tutorial on.
/// </summary>
public sealed partial class GameEvaluatePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameEvaluatePopup";

    public const string EndButton = "EndRepairBtn";

    public const string RollEndSound = "_Sounds/gundongjieshu";
    const string RollSound = "_Sounds/gundong", PopSound = "_Sounds/effect_pop", BadgeSound = "_Sounds/effect_flyout";
    const string GainWord = "赚", LossWord = "赔";
    const float ColumnRoll = 1, ColumnBeat = .2f, RollEndPause = 1, StarGrown = 1.3f, StarBeat = .1f, CountTime = 1;
    const float BadgeFrom = 3, BadgeTime = .2f, BadgePause = .4f, ButtonPop = .3f;
    const float HandRadius = 200;
    static readonly Vector3 HandOffset = new(100, 0, 0);
    static readonly Color UnusedDigit = Color.Bytes(189, 189, 189, 255);

    // The tutorial steps at which the show ends differently.
    const int FirstRepairStep = 20000, FirstRepairDone = 30000, MessageSubmitStep = 30002, SecondRepairStep = 60000, SecondRepairDone = 70000;
    const int MessageRepairStep = 70001, HatchRepairStep = 87000, HatchRepairDone = 88000;

    public CarData SelfCar;

    /// <summary>The buttons shown at the end; the tutorial points at the first.</summary>
    public Node[] Btns = [];

    public Node ScrollNumberRoot;

    /// <summary>The odometer's digit columns, left to right.</summary>
    public List<ComNumberScroll> tScrolls = [];

    public Label NameText;
    public Image LevelIcon;
    public Label YearText;
    public Label DesText;
    public Label PriceText;
    public Label BenifitText;
    public Label PercentText;
    public Image[] StarImages = [];

    /// <summary>0 unlit, 1 lit.</summary>
    public Color[] StarColors = [Palette.Steel, Palette.Gold];

    bool m_ShowOver;
    Image m_CarPicture;
    Image m_TitleBar;

    static JyxAnalysisManager? Analysis => JyxAnalysisManager.Instance;

    static JyxSoundManager? Sounds => JyxSoundManager.Instance;

    public static GameEvaluatePopup? Create(CarData pCar)
    {
        if (JyxDialogManager.Instance?.CreatePopup<GameEvaluatePopup>(Path) is not { } popup) return null;
        popup.SelfCar = pCar;
        return popup;
    }

    /// <summary>
    /// The profit in whole percent of what was paid, rounded down, in single precision as the prices were tuned with it; none for a
    /// car that cost nothing.
    /// </summary>
    public static int? ProfitPercent(float pPrice, int pPaid)
    {
        if (pPaid == 0) return null;
        float profit = pPrice - pPaid;
        float share = profit / pPaid;
        float percent = share * 100f;
        return (int)MathF.Floor(percent);
    }

    /// <summary>The digit each of <paramref name="pColumns"/> columns shows for a number, left to right; leading columns show 0.</summary>
    public static int[] Digits(string pNumber, int pColumns)
    {
        var digits = new int[pColumns];
        for (int place = 0; place < pColumns && place < pNumber.Length; place++)
            digits[pColumns - 1 - place] = pNumber[pNumber.Length - 1 - place] - '0';
        return digits;
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        var type = SelfCar.Configuration();
        NameText.Text = GameLocalization.Get(type.NameKey());
        LevelIcon.Sprite = Resources.Load<Sprite>(CarGrade.Icon(type.Level));
        m_TitleBar.Sprite = Resources.Load<Sprite>(CarGrade.TitleBar(type.Level));
        Kit.ShowCar(m_CarPicture, SelfCar);
        foreach (var star in StarImages) star.Color = StarColors[0];
        PriceText.Text = JyxKeys.GetStringStr(SelfCar.GetPrice);
        BenifitText.Text = "0";
        PercentText.Node.Parent!.LocalScale = Vector3.Zero;
        YearText.Text = CarGrade.AgeAndMileage(SelfCar);
        DesText.Text = GameLocalization.Get(type.DesKey());
        Run(MoveUI());
    }

    // The show holds the popup open: the base lets it close once shown, so that is taken back until the show is over.
    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        handleBackEvent = m_ShowOver;
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == EndButton) ClosePopup();
    }

    public override void ClosePopup()
    {
        if (handleBackEvent && GameData.CurFtueStep is SecondRepairStep or SecondRepairDone) Analysis?.SendEvent("F_Repair_02_price_ck");
        base.ClosePopup();
    }

    IEnumerable<Wait> MoveUI()
    {
        int[] start = Digits(SelfCar.BuyPrice.ToString(CultureInfo.InvariantCulture), tScrolls.Count);
        for (int i = 0; i < tScrolls.Count; i++) tScrolls[i].InitNumber(start[i]);
        foreach (var button in Btns) button.LocalScale = Vector3.Zero;
        float price = GameData.Instance.CarReallyPrice(SelfCar);
        string priceText = price.ToString("f0", CultureInfo.InvariantCulture);
        Sounds?.PlaySound(RollSound, SoundLayer.Main, true);

        yield return Wait.For(Roll(priceText));
        Sounds?.StopSoundByLayer(SoundLayer.Main);
        Sounds?.PlaySound(RollEndSound, SoundLayer.Main);
        yield return Wait.Seconds(RollEndPause);

        yield return Wait.For(LightStars());
        yield return Wait.Seconds(StarBeat);

        float profit = price - SelfCar.GetPrice;
        yield return Wait.For(CountProfit(profit));
        Sounds?.StopSoundByLayer(SoundLayer.Main);
        ShowPercent(price, profit);
        yield return Wait.Seconds(BadgePause);

        for (int k = 0; k < Btns.Length; k++)
        {
            Sounds?.PlaySound(PopSound, SoundLayer.Main);
            Btns[k].ScaleTo(1, ButtonPop).Eased(Ease.OutBack);
            yield return Wait.Seconds(ButtonPop * k * .5f);
        }
        yield return Wait.Seconds(ButtonPop);

        m_ShowOver = handleBackEvent = true;
        yield return Wait.For(FollowTutorial());
    }

    // From the rightmost column: a column with a digit of the price rolls to it, one beat after another; the rest show grey zeros.
    IEnumerable<Wait> Roll(string pPrice)
    {
        for (int column = tScrolls.Count - 1; column >= 0; column--)
        {
            int place = tScrolls.Count - 1 - column;
            var scroll = tScrolls[column];
            if (place < pPrice.Length)
            {
                scroll.SetFinalNumber(pPrice[pPrice.Length - 1 - place] - '0', ColumnRoll);
                yield return Wait.Seconds(ColumnBeat);
                continue;
            }
            scroll.InitNumber(0);
            foreach (var label in scroll.NumberGroups.SelectMany(group => group.FindAll<Label>(includeInactive: true))) label.Color = UnusedDigit;
        }
    }

    IEnumerable<Wait> LightStars()
    {
        int stars = SelfCar.CarStar?.Star ?? 0;
        for (int i = 0; i < StarImages.Length && i < stars; i++)
        {
            var star = StarImages[i];
            Sounds?.PlaySound(PopSound, SoundLayer.Main);
            star.Node.ScaleTo(StarGrown, StarBeat).Eased(Ease.OutQuad);
            yield return Wait.Seconds(StarBeat);
            star.Color = StarColors[1];
            star.Node.ScaleTo(1, StarBeat).Eased(Ease.InQuad);
            yield return Wait.Seconds(StarBeat);
        }
    }

    IEnumerable<Wait> CountProfit(float pProfit)
    {
        Sounds?.PlaySound(RollSound, SoundLayer.Main, true);
        if (pProfit < 0) BenifitText.Color = Palette.Loss;
        Tween.Value(BenifitText.Node, 0, pProfit, CountTime, value => BenifitText.Text = ProfitText(value));
        yield return Wait.Seconds(CountTime);
    }

    /// <summary>The profit as it counts: a loss after a minus sign, both without their fraction.</summary>
    public static string ProfitText(float pValue) =>
        pValue < 0 ? "-" + JyxKeys.GetStringStr((int)MathF.Abs(pValue)) : JyxKeys.GetStringStr((int)pValue);

    void ShowPercent(float pPrice, float pProfit)
    {
        string word = GameLocalization.Phrase(pProfit < 0 ? LossWord : GainWord);
        var badge = PercentText.Node.Parent!;
        if (ProfitPercent(pPrice, SelfCar.GetPrice) is not { } percent)
        {
            badge.Active = false;
            return;
        }
        PercentText.Text = string.Format(CultureInfo.InvariantCulture, "{1}{0}%", percent, word);
        badge.Get<Image>()?.Color = pProfit < 0 ? Palette.Red : Palette.Green;
        badge.LocalScale = new(BadgeFrom);
        badge.ScaleTo(1, BadgeTime).Eased(Ease.InQuad);
        Sounds?.PlaySound(BadgeSound, SoundLayer.Main);
    }

    IEnumerable<Wait> FollowTutorial()
    {
        switch (GameData.CurFtueStep)
        {
            case FirstRepairStep:
                Analysis?.SendEvent("F_Repair_01_price_show");
                yield return Wait.For(PointAtContinue());
                Analysis?.SendEvent("F_Repair_01_price_ck");
                GameData.CurFtueStep = FirstRepairDone;
                ClosePopup();
                break;
            case MessageSubmitStep:
                Analysis?.SendEvent("F_Message_01_submit");
                break;
            case SecondRepairStep:
                Analysis?.SendEvent("F_Repair_02_price_show");
                GameData.CurFtueStep = SecondRepairDone;
                yield return Wait.For(PointAtContinue());
                ClosePopup();
                break;
            case MessageRepairStep:
                Analysis?.SendEvent("F_Message_Repair_02_finish");
                break;
            case HatchRepairStep:
                Analysis?.SendEvent("RG_HatchRepair_done");
                GameData.CurFtueStep = HatchRepairDone;
                yield return Wait.For(PointAtContinue());
                ClosePopup();
                break;
        }
    }

    /// <summary>
    /// The guide's hand on "Continue", for each of the tutorial's valuations: a new player is never left to find the way out
    /// alone. The hand takes the tap; the caller does what the button would.
    /// </summary>
    IEnumerable<Wait> PointAtContinue()
    {
        var hand = JyxDialogManager.Instance?.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path);
        hand?.SetConfig(Btns[0], HandOffset, HandRadius);
        yield return Wait.UntilGone(hand);
    }
}
