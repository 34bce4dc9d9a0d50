namespace SecondGear.Game;

/// <summary>
/// The barn's first list, which the tabbed one replaced and nothing opens: one page of the temporary places (ace cars among them) and
/// the slots, each slot with its car, the way to buy one, or its lock.
/// </summary>
public partial class GameCarBarnListPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarBarnListPopup";

    /// <summary>Closes the open list.</summary>
    public static Action? CloseAc;

    /// <summary>Rewrites the open list's count.</summary>
    public static Action? UpdateUIAc;

    public Node ItemParent;
    public Label CarBarnTxt;
    public readonly List<GameCarBarnListItem> BarnItemList = [];

    public override void ProcessStart()
    {
        ListOpened();
        JyxAnalysisManager.Instance?.SendEvent("Garage_button_show");
        ListenWhileOpen(() => (CloseAc, UpdateUIAc) = (CloseAc + ClosePopup, UpdateUIAc + UpdateUI),
            () => (CloseAc, UpdateUIAc) = (CloseAc - ClosePopup, UpdateUIAc - UpdateUI));
        base.ProcessStart();
        InitCarBarnItem();
        UpdateUI();
    }

    public void UpdateUI() => CarBarnTxt.Text = CountText();

    /// <summary>The temporary places first, then every slot in order with the cars laid in as this list counts them.</summary>
    public void InitCarBarnItem()
    {
        foreach (var car in TemporaryCars(pLiveList: false)) GameCarBarnListSpecialItem.Create(car, ItemParent, GameCarBarnListSpecialItem.OlderPath).Owner = this;
        LayOutCars(pLiveList: false);
        foreach (var slot in AllCarBarnPortDic.Values) BarnItemList.Add(GameCarBarnListItem.Create(slot, ItemParent));
        GarageLists.ShowTop(ItemParent);
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        if (FullTipDue && BarnItemList.FirstOrDefault(item => item.SelfCarBarnPort.State < 0) is { } entry)
            Run(FullTip(ItemParent, entry.Node, entry.SelfCarBarnPort, entry.BarnLockPriceTxt, () => entry.ClickBtn(GameCarBarnListAllItem.UnlockButton)));
    }

    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        base.ClosePopup();
        ListClosed();
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName != "CarBarnUpgrade") base.ClickChildBtn(pName);
    }
}

/// <summary>One slot of the first barn list: its number, its car with the way to the workshop, the way to buy one, or its lock.</summary>
public sealed partial class GameCarBarnListItem : BarnSlotEntry
{
    public const string Path = "_Popup/GameCarBarnListItem";

    public static GameCarBarnListItem Create(CarBarnPort pSlot, Node pParent) => Create<GameCarBarnListItem>(Path, pSlot, pParent);

    public override void InitUI()
    {
        Reset();
        IconImage.Node.Active = SelfCarBarnPort.State == CarBarnPort.Open && SelfCarBarnPort.SelfCarData != null;
        if (SelfCarBarnPort.State != CarBarnPort.Open)
        {
            ShowLock("该车位 {0} 级可解锁");
            return;
        }
        var car = SelfCarBarnPort.SelfCarData;
        ShowSlotCar(car);
        if (car == null) return;
        ShowBtn.Active = car.CarStar.Star != AceCars.FiveStars;
        RefitBtn.Active = car.CarStar.Star == AceCars.FiveStars;
    }

    /// <summary>The grade letter of the slot's car: its grade without the plus, the double and triple S read as S.</summary>
    public string LevelType()
    {
        if (SelfCarType == null) return "";
        string grade = GameData.Instance.AllCarConfigurationDic[SelfCarType.Type].Level.Replace("+", "", StringComparison.Ordinal);
        return grade is "SS" or "SSS" ? "S" : grade;
    }

    protected override Action? CloseList => GameCarBarnListPopup.CloseAc;

    protected override Action? RecountList => GameCarBarnListPopup.UpdateUIAc;

    public void ClickBtn(string pName) => SlotButton(pName);
}
