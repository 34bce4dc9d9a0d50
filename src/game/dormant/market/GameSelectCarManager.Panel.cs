/*
 * Fills the chosen space's panel and brings the whole space list up to date. UpdateUIState is the
 * way in: it reads the state of SelectIndex, and one of ShowLocked, ShowCar and ShowEmpty switches
 * the panels through ShowPanels and writes the texts. UpdateCarSpace calls it once a car's arrival
 * has ended.
 */
namespace SecondGear.Game;

// The panel of the chosen space: a locked space offers its unlock, a space with a car shows the car and its price, an empty one
// its countdown; and the space list under it.
public sealed partial class GameSelectCarManager
{
    const string SoldText = "<size=50>已售</size>";

    public void UpdateUIState()
    {
        var row = SpaceRow(SelectIndex);
        if (IsLocked(SelectIndex)) ShowLocked(row);
        else if (OffersCar(SelectIndex)) ShowCar(CurSpaces[SelectIndex].carData);
        else if (SpaceState(SelectIndex) == CarSpaceState.Empty) ShowEmpty();
        // Rows and spaces are paired by index, so there may be no more rows than CurSpaces has
        // entries. All are refreshed, since a new choice recolours both the old row and the new
        // one.
        for (int i = 0; i < GameCarSpaceLists.Count; i++) GameCarSpaceLists[i].Init(CurSpaces[i], SpaceState(i));
        UpDateCurVITUI();
    }

    /// <summary>
    /// Callers pass exactly one true, which keeps each card and its buttons in step: change and buy
    /// with a car, refill with an empty space, unlock with a locked one.
    /// </summary>
    void ShowPanels(bool pEmpty, bool pCar, bool pLocked)
    {
        (CarSpaceEmptyMsg.Active, CarSpaceFullCard.Active, CarSpaceUnlockMsg.Active) = (pEmpty, pCar, pLocked);
        (LockBtn.Active, BuyBtn.Active) = (pLocked, pCar);
        (VitChangeBtn.Active, VitRefrushBtn.Active) = (pCar, pEmpty);
        // The stamina buttons stand where the video buttons would.
        (BtnRv_Change.Node.Active, BtnRv_Refrush.Node.Active) = (false, false);
    }

    string SpaceTitle() => $"{ComParse.Text(SelectIndex + 1)} {GameLocalization.Get("txt_title_carspace")}";

    void ShowLocked(CarSpaceGld pRow)
    {
        ShowPanels(pEmpty: false, pCar: false, pLocked: true);
        LockPriceText.Text = ComParse.Text(pRow.Money);
        PopularityText.Text = "≥ " + ComParse.Text(pRow.Popularity);
        CarSpaceSeattxt.Text = SpaceTitle();
    }

    void ShowCar(CarData? pCar)
    {
        ShowPanels(pEmpty: false, pCar: true, pLocked: false);
        CarSpaceSeattxt.Text = "";
        if (pCar == null) return;
        PriceText.Text = ComParse.Text(pCar.BuyPrice);
        CarSpaceFullMsg.Init(pCar);
        // Changes left before the counter wraps: with a minValue of 5 and 2 changes counted, the
        // text starts with 3. CountChange wraps at RVPlayedCount, so the figure holds only while
        // the table's value equals it.
        int least = Data.AllCommonParamDic.TryGetValue(CommonParamType.RefrushCarCount, out var range) ? (int)range.minValue : RVPlayedCount;
        string left = ComParse.Text(least - ChangeCount(SelectIndex)) + GameLocalization.Get("txt_tip_refrush_carspace");
        foreach (var text in GameRefrushCountTXt) text.Text = left;
    }

    void ShowEmpty()
    {
        ShowPanels(pEmpty: true, pCar: false, pLocked: false);
        CarSpaceSeattxt.Text = SpaceTitle();
        LockTxt.Text = GameLocalization.Phrase(SoldText);
        if (LockTxt.Node.Children.FirstOrDefault() is { } first) first.Active = false;
    }
}
