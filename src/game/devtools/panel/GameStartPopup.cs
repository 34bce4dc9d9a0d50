/*
 * Runs the debug panel once its template has filled the fields. ProcessStart restores what was
 * typed last time and shows the totals; each tap then arrives as a name in ClickChildBtn, which
 * changes the game's data, sends a message or starts a jump. Typed text is read through Number and
 * Whole, which turn unreadable input into a fallback value instead of failing. What must outlast
 * the panel, such as the sums it gave, the last car and the toggles, is kept in Store.
 */
using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The cheat panel of debug builds: currencies, part stock, cards and five-star cars, the tutorial step, phone messages, the game
/// clock, the A/B group, the ace cars, and jumps into the buy scene, the workshop and free driving with any car type.
/// </summary>
public sealed partial class GameStartPopup : JyxPopupBase
{
    public const string Path = JyxDebugBtn.PanelPath;

    /// <summary>
    /// These texts are keys of stored values, so changing one abandons what was saved under it.
    /// </summary>
    const string CoinSumKey = "AddCoinSum", PopularitySumKey = "AddGemSum";
    const string AddMessageKey = "DebugAddMessage", RmMessageKey = "DebugRmMessage", GoCarKey = "DebugGoCarId", LastTrumpKey = "DebugLastTrumpId";
    const string OpeToggleKey = "DebugOpeToggleOn";
    const string NoCar = "车不存在[";
    /// <summary>
    /// NoAce differs from 0 so that an empty variant field is not taken for variant 0.
    /// </summary>
    const int PastTutorial = 100000, MostPartStock = 999999, NoAce = -1;
    const int SecondsADay = 86400, SecondsAnHour = 3600, SecondsAMinute = 60;
    static readonly string[] AbGroups = ["a", "b", "c", "d"];

    public Node DebugRoot;
    public TextField AddRefitText;
    public TextField AddGoldText;
    public TextField AddPopularityText;
    public TextField ChangeCarSpaceTxt;
    public TextField CarSpaceTxt;
    public Toggle FtueToggle;
    public TextField AddDialogText;
    public TextField RmDialogText;
    public TextField ChangeFtueText;
    public TextField AbtestText;
    public TextField CarIdText;
    public TextField FiveStarCarIdText;
    public TextField CarTrumpText;
    /// <summary>
    /// Filled by the template, one toggle per operation group; the index is the group's key in
    /// GameData.OpeGroupDic.
    /// </summary>
    public Toggle[] OpeToggles = [];
    public Label TotalEarnText;
    public Label TotalCostText;
    public Label GameTimeText;
    public Label AddSumText;
    public TextField DayText;
    public TextField HourText;
    public TextField MinuteText;
    public TextField SecondText;
    public Label CurTimeText;

    /// <summary>
    /// Read from and written to Store on every use, so the sum carries on when the panel is closed
    /// and made again.
    /// </summary>
    static float CoinSum { get => Store.GetFloat(CoinSumKey); set => Store.SetFloat(CoinSumKey, value); }

    static float PopularitySum { get => Store.GetFloat(PopularitySumKey); set => Store.SetFloat(PopularitySumKey, value); }

    public override void ProcessStart()
    {
        base.ProcessStart();
        // The car type, the jumps and the operation toggles all stand under this node, so none of
        // them can be used while LastSceneIndex is 0 or less.
        DebugRoot.Active = GameManager.LastSceneIndex > 0;
        // Starts off whatever was chosen before, since leaving it on would skip the tutorial at
        // closing.
        FtueToggle.IsOn = false;
        AddDialogText.Text = Store.GetText(AddMessageKey);
        RmDialogText.Text = Store.GetText(RmMessageKey);
        CarIdText.Text = Store.GetText(GoCarKey);
        CarTrumpText.Text = ComParse.Text(Store.GetInt(LastTrumpKey, NoAce));
        // Restores what the last repair jump stored, so the same set of operations can be tried
        // again.
        for (int i = 0; i < OpeToggles.Length; i++) OpeToggles[i].IsOn = GetCarOpeToggleEnable(i);
        ShowTotal(TotalEarnText, JyxKeys.GetCurrency(JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GoldKey)));
        ShowTotal(TotalCostText, JyxKeys.GetCurrency(JyxKeys.GetAllCostCurrencyKey(JyxKeys.GoldKey)));
        AddSumText.Text = SumText("作弊增加金币：", "作弊增加经验:", "游戏增加的金币：", "游戏增加的经验：");
        ShowGameTimeText();
        UpdateTimeOffset();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        // The skip takes effect at closing, not when the toggle is tapped, and so overrides a step
        // set with "ChangeFtue" while the panel was open.
        if (FtueToggle.IsOn) GameData.CurFtueStep = PastTutorial;
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case "AddCoin": GiveCurrency(JyxKeys.GoldKey, Number(AddGoldText)); break;
            case "AddPopularity": GiveCurrency(JyxKeys.PopKey, Number(AddPopularityText)); break;
            case "AddRefit": ProcessAddRefit(); break;
            case "AddCard5Star": AddFiveStarCard(); break;
            case "AddCardBroken": AddCard(JyxKeys.CardBrokenKey); break;
            case "AddCardRepair": AddCard(JyxKeys.CardRepairKey); break;
            case "AddFiveStarCarBtn": AddFiveStarCars(); break;
            // Text that is no whole number sets step 0.
            case "ChangeFtue": GameData.CurFtueStep = Whole(ChangeFtueText); break;
            case "AddMessage":
                Store.SetText(AddMessageKey, AddDialogText.Text);
                ComDialogPopup.AddMessage(AddDialogText.Text);
                break;
            case "AddAllMessage":
                // The keys are copied first, because a dictionary that gains an entry while its
                // keys are being walked makes the loop throw.
                foreach (string group in GameData.Instance.DialogGroupDic.Keys.ToList()) ComDialogPopup.AddMessage(group);
                break;
            case "RmMessage":
                Store.SetText(RmMessageKey, RmDialogText.Text);
                ComDialogPopup.RmMessage(RmDialogText.Text);
                break;
            case "CleanMessage": ComDialogPopup.CleanMessages(); break;
            case "AddDialogOrder": GameData.MixOrderFinishNum++; break;
            // The guard is part of the match: any text but exactly "a", "b", "c" or "d", a capital
            // included, passes on to the default branch and sets no group.
            case "AbtestChange" when AbGroups.Contains(AbtestText.Text): GameData.SetAbtestRes(true, AbtestText.Text, new Dictionary<string, object?>()); break;
            case "UnLockAllCarKing":
                foreach (var ace in GameData.Instance.AllCarKingTypeDic.Values) GameCarKingItem.SetCarKingState(ace.CarId, ace.TypeId, 1);
                break;
            case "ClearEarnBtn": ClearTotal(JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GoldKey), TotalEarnText); break;
            case "ClearCostBtn": ClearTotal(JyxKeys.GetAllCostCurrencyKey(JyxKeys.GoldKey), TotalCostText); break;
            case "SetTimeOffset": SetTimeOffset(); break;
            // Does nothing while no one has set SetCarStarAc.
            case "CarSpace1": GameBuySceneManager.SetCarStarAc?.Invoke(Whole(CarSpaceTxt), Whole(ChangeCarSpaceTxt)); break;
            case "AddFireworks": GameGoldenSuv2022TapHandler.AddFireworks(1); break;
            case "GoRepairBtn":
                // Set before the jump, because ProcessGoScene reads it to decide whether the car
                // gets the toggled operations; in refit mode it gets none.
                GameRepairRoomManager.CurSceneType = GameRepairRoomManager.RepairMode;
                ProcessGoScene(AceVariant(), SceneId.Repair);
                break;
            case "GoRefitBtn":
                GameRepairRoomManager.CurSceneType = GameRepairRoomManager.RefitMode;
                ProcessGoScene(AceVariant(), SceneId.Repair);
                break;
            case "GoRunBtn": ProcessGoScene(AceVariant(), SceneId.Run); break;
            case "GoBuyCarBtn": GoBuyScene(); break;
            case "OkBtn": ClosePopup(); break;
            default: base.ClickChildBtn(pName); break;
        }
    }

    /// <summary>
    /// A typed amount; what is no finite number in the invariant culture is 0, so that "NaN" or "Infinity" never reaches a
    /// stored currency.
    /// </summary>
    public static float Number(TextField pField) =>
        float.TryParse(pField.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : 0;

    /// <summary>A typed whole number, 0 when it is none.</summary>
    public static int Whole(TextField pField) => Whole(pField, 0);

    /// <summary>
    /// Signs and surrounding blanks are accepted, but "1,000", "2.5" and a number beyond the int
    /// range such as "3000000000" all give pNone.
    /// </summary>
    static int Whole(TextField pField, int pNone) =>
        int.TryParse(pField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : pNone;

    int AceVariant() => Whole(CarTrumpText, NoAce);

    /// <summary>
    /// The amount goes to the player and is also noted as given by the panel; without the second
    /// step SumText would count it as earned in play.
    /// </summary>
    void GiveCurrency(string pCurrency, float pAmount)
    {
        JyxCurrencyBarControl.AddCurrency(pCurrency, pAmount, true, 0);
        AddCurency(pCurrency, pAmount);
    }

    /// <summary>Sums what the panel gave, and shows it against what play earned when the totals are on screen.</summary>
    public void AddCurency(string pCurrency, float pAmount)
    {
        // A currency other than gold or popularity changes neither sum.
        if (pCurrency == JyxKeys.GoldKey) CoinSum += pAmount;
        else if (pCurrency == JyxKeys.PopKey) PopularitySum += pAmount;
        if (AddSumText.Node.IsLive) AddSumText.Text = SumText("作弊增加的金币：", "作弊增加钻石:", "游戏增加的金币：", "游戏增加的钻石：");
    }

    /// <summary>What the panel gave of gold and popularity, and what play earned besides, under the four labels given.</summary>
    static string SumText(string pGold, string pPopularity, string pPlayGold, string pPlayPopularity)
    {
        // Play's share is the total earned less what the panel gave: 1200 earned with 500 given
        // shows 700. This holds as long as both count the same gifts.
        float gold = CoinSum, popularity = PopularitySum;
        float earnedGold = JyxKeys.GetCurrency(JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GoldKey));
        float earnedPopularity = JyxKeys.GetCurrency(JyxKeys.GetAllEarnCurrencyKey(JyxKeys.PopKey));
        // Within this method the local function hides the template's Line, which makes rows.
        static string Line(string pLabel, float pAmount) => GameLocalization.Phrase(pLabel) + JyxKeys.GetStringStr(pAmount);
        return $"{Line(pGold, gold)}\n{Line(pPopularity, popularity)}\n\n{Line(pPlayGold, earnedGold - gold)}\n{Line(pPlayPopularity, earnedPopularity - popularity)}";
    }

    /// <summary>
    /// The first line is the amount as the game writes it, the second the plain number behind it.
    /// </summary>
    static void ShowTotal(Label pText, float pTotal) =>
        pText.Text = string.Format(CultureInfo.InvariantCulture, "{0} \n {1}", JyxKeys.GetStringStr(pTotal), pTotal);

    static void ClearTotal(string pKey, Label pText)
    {
        JyxKeys.SetCurrency(pKey, 0);
        pText.Text = string.Format(CultureInfo.InvariantCulture, "{0} \n {1}", 0, 0);
    }

    void ProcessAddRefit()
    {
        int amount = Whole(AddRefitText);
        // The typed amount is added to every part and may be negative: a stock of 10 with -50
        // typed ends at 0, and 999990 with 100 typed ends at 999999.
        foreach (string id in GameData.Instance.PartDataAllDic.Keys)
            GameData.SetPartAmount(id, Math.Clamp(GameData.GetPartAmount(id) + amount, 0, MostPartStock));
    }

    void AddFiveStarCard()
    {
        if (!IsCarType(FiveStarCarIdText.Text)) return;
        string type = FiveStarCarIdText.Text;
        // These cards are counted per car type, which is why the type is checked first: an unknown
        // one would otherwise get a count of its own.
        JyxKeys.SetCurrency(JyxKeys.Card5StarCarKey, type, JyxKeys.GetCurrency(JyxKeys.Card5StarCarKey, type) + 1);
    }

    static void AddCard(string pCard) => JyxKeys.SetCurrency(pCard, JyxKeys.GetCurrency(pCard) + 1);

    /// <summary>Whether a text names a car type; one that does not is logged.</summary>
    static bool IsCarType(string pType)
    {
        // The callers rely on this check before they index AllCarConfigurationDic by the type,
        // which throws for an unknown key.
        if (pType.Length > 0 && GameData.Instance.AllCarConfigurationDic.ContainsKey(pType)) return true;
        Log.Error(NoCar + pType + "]");
        return false;
    }

    /// <summary>
    /// Only a stored 1 counts as on; the key ends in the toggle's index, as in "DebugOpeToggleOn3".
    /// </summary>
    public bool GetCarOpeToggleEnable(int pIndex) => Store.GetInt(OpeToggleKey + ComParse.Text(pIndex)) == 1;

    public void SetCarOpeToggleEnable(int pIndex, bool pOn) => Store.SetInt(OpeToggleKey + ComParse.Text(pIndex), pOn ? 1 : 0);

    public void ShowGameTimeText() => GameTimeText.Text = string.Format(CultureInfo.InvariantCulture, "RV:{0} \n", GameData.WatchedRvCount)
        + Clock(GameLocalization.Phrase("总时长"), GameData.TotalTime) + Clock(GameLocalization.Phrase("现时长"), GameData.PlayedTime);

    /// <summary>
    /// Hours are not carried into days: 90061 seconds read 25:01:01.
    /// </summary>
    static string Clock(string pLabel, int pSeconds) => string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}:{2:D2}:{3:D2}\n", pLabel,
        pSeconds / SecondsAnHour, pSeconds % SecondsAnHour / SecondsAMinute, pSeconds % SecondsAMinute);

    /// <summary>
    /// Splits the offset so that SetTimeOffset can join it again: 93784 seconds become 1 day, 2
    /// hours, 3 minutes and 4 seconds. A negative offset puts its sign on each part, so -90 becomes
    /// -1 minute and -30 seconds, which still add up to -90.
    /// </summary>
    public void UpdateTimeOffset()
    {
        int offset = GameData.TimeOffset;
        DayText.Text = ComParse.Text(offset / SecondsADay);
        HourText.Text = ComParse.Text(offset % SecondsADay / SecondsAnHour);
        MinuteText.Text = ComParse.Text(offset % SecondsAnHour / SecondsAMinute);
        SecondText.Text = ComParse.Text(offset % SecondsAMinute);
        ShowNow();
    }

    public void SetTimeOffset()
    {
        // Replaces the offset rather than adding to it. The parts need not stay within their usual
        // ranges, so 30 hours count as 108000 seconds, and an unreadable field counts as 0.
        GameData.TimeOffset = Whole(DayText) * SecondsADay + Whole(HourText) * SecondsAnHour + Whole(MinuteText) * SecondsAMinute + Whole(SecondText);
        ShowNow();
    }

    /// <summary>
    /// Writes the time as it is at the call, when the panel starts and when an offset is set; the
    /// label does not run on in between.
    /// </summary>
    void ShowNow() => CurTimeText.Text = StoredTime.Text(GameData.NowTime);
}
