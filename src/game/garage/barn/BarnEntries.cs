namespace SecondGear.Game;

/// <summary>What the barn's entries share: a car's grade, name, picture and stars, and their new-car mark.</summary>
public abstract class BarnCarEntry : Component
{
    const float CachedSide = 300, IconSide = 280;

    public Image IconImage, LevelIcon;
    public Label NameText;
    public Node NewTips;
    public Image[] StarState = [];
    public Color[] StarColors = [Palette.Gold, Palette.Steel];
    public CarData? SelfCarType;
    public string carName = "";

    protected void ShowCar(CarData pCar, string pName)
    {
        var type = GameData.Instance.AllCarConfigurationDic[pCar.Type];
        LevelIcon.Sprite = Resources.Find<Sprite>($"_carlevel/ico_carLevel_{type.Level}");
        NameText.Text = carName = pName;
        NewTips.Active = pCar.IsAlerts;
    }

    protected void ShowPicture(CarData pCar) => GaragePictures.Show(IconImage, pCar, CachedSide * PictureScale, IconSide * PictureScale);

    protected void ShowStars(int pLit)
    {
        for (int i = 0; i < StarState.Length; i++) StarState[i].Color = StarColors[i < pLit ? 0 : 1];
    }

    /// <summary>The entries draw pictures smaller than the sizes the barn names, to fit the list.</summary>
    protected const float PictureScale = .62f;
}

/// <summary>One barn slot: its number, the car laid into it or the way to buy one, or its lock with the unlock price or level.</summary>
public sealed partial class GameCarBarnListAllItem : BarnCarEntry
{
    public const string Path = "_Popup/GameCarBarnListAllItem", UnlockButton = "UnLockBtn", PreviewButton = "CarMsgBtn", BuyButton = "GotoCurListBtn";

    public Image topBar, BgImage;
    public Color[] CarBarnColors = [Palette.Blue, Palette.Slate], CarBarnIndexColors = [Color.White, Palette.Sand], BGSprites = [Palette.Cream, Palette.Sand];
    public Node[] Icons = [], BarnState = [];
    public Node GotoCurBtn, LockRedPoint, RefitTips, ShowBtn, RefitBtn, CarMsgBtn, StarRow;
    public Label BarnLockPriceTxt, BarnLockTitleTxt, BarnIndexTxt;
    public CarBarnPort SelfCarBarnPort;
    public Vector3 StarVector3, DisVector3 = new(-100, 0, 0);

    public static GameCarBarnListAllItem Create(CarBarnPort pSlot, Node pParent)
    {
        var item = Templates.Spawn<GameCarBarnListAllItem>(Path, pParent);
        item.Init(pSlot);
        return item;
    }

    public void Init(CarBarnPort pSlot)
    {
        SelfCarBarnPort = pSlot;
        StarVector3 = StarRow.LocalPosition;
        InitUI();
    }

    public void InitUI()
    {
        (CarMsgBtn.Active, ShowBtn.Active, RefitBtn.Active, RefitTips.Active, NewTips.Active, LockRedPoint.Active) = (false, false, false, false, false, false);
        foreach (var panel in BarnState) panel.Active = false;
        var slot = SelfCarBarnPort;
        BarnIndexTxt.Text = GameLocalization.Phrase("车位 {0}", slot.Index + 1);
        int look = slot.State == CarBarnPort.Open ? 0 : 1;
        (topBar.Color, BarnIndexTxt.Color, BgImage.Color) = (CarBarnColors[look], CarBarnIndexColors[look], BGSprites[look]);
        if (slot.State != CarBarnPort.Open) ShowLocked(slot);
        else ShowOpen(slot.SelfCarData);
    }

    void ShowLocked(CarBarnPort pSlot)
    {
        (Icons[0].Active, Icons[1].Active, NameText.Node.Active, StarRow.Active, LevelIcon.Node.Active) = (false, false, false, false, false);
        if (AceCars.Level < pSlot.spaceGld.Popularity)
        {
            BarnState[2].Active = true;
            BarnLockTitleTxt.Text = GameLocalization.Phrase("{0} 级解锁", pSlot.spaceGld.Popularity);
            return;
        }
        BarnState[1].Active = true;
        BarnLockPriceTxt.Text = JyxKeys.GetStringStr(pSlot.spaceGld.Money);
        if (pSlot.UnLockRedPoint != CarBarnPort.Locked) return;
        LockRedPoint.Active = true;
        pSlot.UnLockRedPoint = CarBarnPort.Open;
    }

    void ShowOpen(CarData? pCar)
    {
        BarnState[0].Active = true;
        SelfCarType = pCar;
        bool has = pCar != null;
        (GotoCurBtn.Active, LevelIcon.Node.Active, Icons[0].Active, CarMsgBtn.Active, Icons[1].Active) = (!has, has, has, has, !has);
        NameText.Node.Active = StarRow.Active = true;
        StarRow.LocalPosition = has ? StarVector3 : StarVector3 + DisVector3;
        if (pCar == null)
        {
            NameText.Node.Active = false;
            ShowStars(0);
            return;
        }
        ShowCar(pCar, GameLocalization.Get(GameData.Instance.AllCarConfigurationDic[pCar.Type].NameKey()));
        ShowPicture(pCar);
        ShowStars(pCar.CarStar.Star);
    }

    public void ClickBtn(string pName)
    {
        switch (pName)
        {
            case UnlockButton: Unlock(); break;
            case PreviewButton when SelfCarType != null: GameCarBarnListAllPopup.Preview(SelfCarType, carName); break;
            case BuyButton:
                GameCarBarnListAllPopup.CloseAc?.Invoke();
                JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(GameBdTag.StagePopup);
                break;
            case "GotoShowBtn" when SelfCarType != null:
                GameData.GotoRepairPos = 0;
                GameCarBarnListAllPopup.ToWorkshop(GameCarBarnListAllPopup.CloseAc, SelfCarType, GameCarBarnListAllPopup.ShowMode);
                break;
            case "GotoRefitBtn" when SelfCarType != null: GameCarBarnListAllPopup.ToWorkshop(GameCarBarnListAllPopup.CloseAc, SelfCarType, GameCarBarnListAllPopup.RefitMode); break;
        }
    }

    /// <summary>Unlocks the slot for its price once its level is reached; the count follows at once.</summary>
    void Unlock()
    {
        var slot = SelfCarBarnPort;
        if (slot.State == CarBarnPort.Open || !SlotPrice.TryPay(slot.spaceGld)) return;
        slot.State = CarBarnPort.Open;
        InitUI();
        GameCarBarnListAllPopup.UpdateUIAc?.Invoke();
        if (GameManager.Instance is { } hub) hub.RedPoint_CarBarn.Active = GameCarBarnListPopup.IsBarnFull();
        JyxAnalysisManager.Instance?.SendEvent($"Unlock_store_car_lot_{ComParse.Text(slot.Index)}");
        if (JyxDialogManager.Instance is { } dialogs) GameManager.Instance?.ComCostMoneyParticle(dialogs.uiParent, slot.spaceGld.Money, BarnLockPriceTxt.Node.Position);
    }
}

/// <summary>A car on a temporary place: a gift or a customer's car that does not count against the barn.</summary>
public sealed partial class GameCarBarnListSpecialItem : BarnCarEntry
{
    public const string Path = "_Popup/GameCarBarnListAllSpecialItem";

    public Image GetTypeIcon;
    public Color[] GetTypeSprite = [Palette.Blue, Palette.Purple];
    public Label BarnIndexTxt;
    public Node RefitTips, ShowBtn, RefitBtn;

    /// <summary>The list that shows the entry, which its buttons close.</summary>
    public GameCarBarnListAllPopup? Owner;

    public static GameCarBarnListSpecialItem CreateNew(CarData pCar, Node pParent)
    {
        var item = Templates.Spawn<GameCarBarnListSpecialItem>(Path, pParent);
        item.Init(pCar);
        return item;
    }

    public void Init(CarData pCar)
    {
        SelfCarType = pCar;
        if (pCar.GetChanel is 1 or 2) GetTypeIcon.Color = GetTypeSprite[pCar.GetChanel - 1];
        BarnIndexTxt.Text = GameLocalization.Phrase("临时车位");
        ShowCar(pCar, GameLocalization.Get(GameData.Instance.AllCarConfigurationDic[pCar.Type].NameKey()));
        RefitTips.Active = false;
        ShowBtn.Active = pCar.CarStar.Star != AceCars.FiveStars;
        RefitBtn.Active = pCar.CarStar.Star == AceCars.FiveStars;
        ShowPicture(pCar);
        ShowStars(pCar.CarStar.Star);
    }

    public void ClickBtn(string pName)
    {
        if (SelfCarType == null) return;
        switch (pName)
        {
            case "GotoShowBtn": GameCarBarnListAllPopup.ToWorkshop(() => Owner?.ClosePopup(), SelfCarType, GameCarBarnListAllPopup.ShowMode); break;
            case "GotoRefitBtn": GameCarBarnListAllPopup.ToWorkshop(() => Owner?.ClosePopup(), SelfCarType, GameCarBarnListAllPopup.RefitMode); break;
            case GameCarBarnListAllItem.PreviewButton: GameCarBarnListAllPopup.Preview(SelfCarType, carName); break;
        }
    }
}

/// <summary>An ace car in the barn: its ace name and icon; both its buttons open its preview, from popularity level 4.</summary>
public sealed partial class GameCarBarnListAllCarKingItem : BarnCarEntry
{
    public const string Path = "_Popup/GameCarBarnListAllCarKingItem";

    const float Side = 280;

    public Node RefitBtn, ShowBtn;

    public static GameCarBarnListAllCarKingItem Create(CarData pCar, Node pParent)
    {
        var item = Templates.Spawn<GameCarBarnListAllCarKingItem>(Path, pParent);
        item.Init(pCar);
        return item;
    }

    public void Init(CarData pCar)
    {
        SelfCarType = pCar;
        bool allTypes = pCar.Type == CarKingGld.AllTypesAce;
        (RefitBtn.Active, ShowBtn.Active) = (!allTypes, allTypes);
        ShowCar(pCar, AceCars.NameOf(pCar));
        GaragePictures.Show(IconImage, pCar, Side * PictureScale, Side * PictureScale);
    }

    public void ClickBtn(string pName)
    {
        if (pName is not ("GotoShowBtn" or "GotoRefitBtn") || SelfCarType == null) return;
        if (AceCars.Level <= AceCars.UnlockLevel - 1)
        {
            JyxTipMessage.Show(GameLocalization.Phrase("需4级解锁“王牌车系统”才可改装王牌车"));
            return;
        }
        GameCarBarnListAllPopup.Preview(SelfCarType, carName);
    }
}

/// <summary>An empty place on the ace page.</summary>
public sealed partial class GameCarBarnListNoneCarKingItem : Component
{
    public const string Path = "_Popup/GameCarBarnListNoneCarKingItem";
}
