namespace SecondGear.Game;

// Buying the preview: the gold check, the settling of each part and the suspension, the spending feedback and what changed.
public sealed partial class GameRefitUiControl
{
    const float ShortTipHeight = 300;

    void ProcessBuy()
    {
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (gold < PreviewCost_Gold && GameData.CurFtueStep != RefitCheckout.FreeStep)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(gold, PreviewCost_Gold, JyxKeys.GoldKey);
            return;
        }
        SaveRefitData();
    }

    /// <summary>
    /// Pays for the preview and fits it, or, on a leave that throws changes away, puts it all back; then stores the car, shows the
    /// spending and marks what changed since the editor opened.
    /// </summary>
    public void SaveRefitData()
    {
        if (SelfCar == null) return;
        NewChangeTypes = [];
        bool free = GameData.CurFtueStep == RefitCheckout.FreeStep, discard = CurTab == DiscardTab;
        var result = RefitCheckout.SettleParts(Car, discard, free, RefitCheckout.PayThroughBars, RebuildGroup);
        if (SuspensionChanged)
        {
            int cost = GameData.LevelGld?.SuspensionCost ?? 0;
            if (!RefitCheckout.SettleSuspension(Car, SliderValues(), cost, discard, free, RefitCheckout.PayThroughBars, result))
            {
                // A suspension left unpaid goes back on the model and the sliders alike.
                ShowSliders(Car.BodyHeight, Car.WheelWide, Car.WheelEulr);
                CurCarHandler?.SetCarSuspension(true, true, true);
            }
            InitSuspensionReviw();
            SuspensionChanged = false;
        }
        NewChangeTypes = RefitCheckout.NewChanges(Car, RecordPartDic, (RecordHeight, RecordWheelWide, RecordWheelEulr));
        if (result.Changed) GameData.Instance.SaveCarRecord();
        if (result.Spent > 0) GameManager.Instance?.ComCostMoneyParticle(JyxDialogManager.Instance!.uiParent, result.Spent, PreviewBuy_Outlook.Node.Position);
        BtnOkUi.Active = NewChangeTypes.Count > 0;
        JyxEvents.RefitRefreshItemAc?.Invoke();
        InitReviewList();
        SetMessageState();
        if (result.Short.Count > 0)
        {
            string currency = result.Short[0];
            JyxTipMessage.Show(GameLocalization.Get(JyxKeys.GetNotEnoughKey(currency)), currency, ShortTipHeight);
        }
    }

    // A group put back is built again from the fitted parts, the exhaust with its gas still on while its category shows.
    void RebuildGroup(string pKey) => CurCarHandler?.SetOutlookByData(pKey);

    /// <summary>True when the car carries exactly its own parts: it answers whether the car is unchanged.</summary>
    public bool IsChange() => SelfCar != null && RefitCheckout.IsUnchanged(SelfCar);
}
