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

/// <summary>What the slot entries of both barn lists share: the slot's number, its lock with the unlock price or level, and its car's stars.</summary>
public abstract class BarnSlotEntry : BarnCarEntry
{
    public Node[] BarnState = [];
    public Node GotoCurBtn, LockRedPoint, RefitTips, ShowBtn, RefitBtn, StarRow;
    public Label BarnLockPriceTxt, BarnLockTitleTxt, BarnIndexTxt;
    public CarBarnPort SelfCarBarnPort;
    public Vector3 StarVector3, DisVector3 = new(-100, 0, 0);

    protected static T Create<T>(string pPath, CarBarnPort pSlot, Node pParent) where T : BarnSlotEntry
    {
        var item = Templates.Spawn<T>(pPath, pParent);
        item.Init(pSlot);
        return item;
    }

    public void Init(CarBarnPort pSlot)
    {
        SelfCarBarnPort = pSlot;
        StarVector3 = StarRow.LocalPosition;
        InitUI();
    }

    public abstract void InitUI();

    /// <summary>Every panel and button hidden, and the slot's number written.</summary>
    protected void Reset()
    {
        (ShowBtn.Active, RefitBtn.Active, RefitTips.Active, NewTips.Active, LockRedPoint.Active) = (false, false, false, false, false);
        foreach (var panel in BarnState) panel.Active = false;
        BarnIndexTxt.Text = GameLocalization.Phrase("车位 {0}", SelfCarBarnPort.Index + 1);
    }

    /// <summary>The lock: the level it waits for, or its price with the unlock hint the first time it can be bought.</summary>
    protected void ShowLock(string pLevelPhrase)
    {
        (NameText.Node.Active, StarRow.Active, LevelIcon.Node.Active) = (false, false, false);
        var slot = SelfCarBarnPort;
        if (AceCars.Level < slot.spaceGld.Popularity)
        {
            BarnState[2].Active = true;
            BarnLockTitleTxt.Text = GameLocalization.Phrase(pLevelPhrase, slot.spaceGld.Popularity);
            return;
        }
        BarnState[1].Active = true;
        BarnLockPriceTxt.Text = JyxKeys.GetStringStr(slot.spaceGld.Money);
        if (slot.UnLockRedPoint != CarBarnPort.Locked) return;
        LockRedPoint.Active = true;
        slot.UnLockRedPoint = CarBarnPort.Open;
    }

    /// <summary>An open slot's car, or grey stars set aside where an empty slot offers to buy one.</summary>
    protected void ShowSlotCar(CarData? pCar)
    {
        BarnState[0].Active = true;
        SelfCarType = pCar;
        GotoCurBtn.Active = pCar == null;
        (LevelIcon.Node.Active, NameText.Node.Active, StarRow.Active) = (pCar != null, pCar != null, true);
        StarRow.LocalPosition = pCar != null ? StarVector3 : StarVector3 + DisVector3;
        if (pCar == null)
        {
            ShowStars(0);
            return;
        }
        ShowCar(pCar, GameLocalization.Get(GameData.Instance.AllCarConfigurationDic[pCar.Type].NameKey()));
        ShowPicture(pCar);
        ShowStars(pCar.CarStar.Star);
    }

    /// <summary>Closes the list that shows the entry.</summary>
    protected abstract Action? CloseList { get; }

    /// <summary>Rewrites the count of the list that shows the entry.</summary>
    protected abstract Action? RecountList { get; }

    /// <summary>The buttons both lists' slots have: unlock, buy a car for the slot, or take its car to the workshop.</summary>
    protected void SlotButton(string pName)
    {
        switch (pName)
        {
            case GameCarBarnListAllItem.UnlockButton:
                if (!GameCarBarnListPopup.Unlock(SelfCarBarnPort, BarnLockPriceTxt)) return;
                InitUI();
                RecountList?.Invoke();
                break;
            case GameCarBarnListAllItem.BuyButton:
                CloseList?.Invoke();
                JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(GameBdTag.StagePopup);
                break;
            case "GotoShowBtn" when SelfCarType != null:
                GameData.GotoRepairPos = 0;
                GameCarBarnListAllPopup.ToWorkshop(CloseList, SelfCarType, GameCarBarnListAllPopup.ShowMode);
                break;
            case "GotoRefitBtn" when SelfCarType != null:
                GameCarBarnListAllPopup.ToWorkshop(CloseList, SelfCarType, GameCarBarnListAllPopup.RefitMode);
                break;
        }
    }
}

/// <summary>One barn slot: its number, the car laid into it or the way to buy one, or its lock with the unlock price or level.</summary>
public sealed partial class GameCarBarnListAllItem : BarnSlotEntry
{
    public const string Path = "_Popup/GameCarBarnListAllItem", UnlockButton = "UnLockBtn", PreviewButton = "CarMsgBtn", BuyButton = "GotoCurListBtn";

    public Image topBar, BgImage;
    public Color[] CarBarnColors = [Palette.Blue, Palette.Slate], CarBarnIndexColors = [Color.White, Palette.Sand], BGSprites = [Palette.Cream, Palette.Sand];
    public Node[] Icons = [];
    public Node CarMsgBtn;

    public static GameCarBarnListAllItem Create(CarBarnPort pSlot, Node pParent) => Create<GameCarBarnListAllItem>(Path, pSlot, pParent);

    public override void InitUI()
    {
        Reset();
        CarMsgBtn.Active = false;
        int look = SelfCarBarnPort.State == CarBarnPort.Open ? 0 : 1;
        (topBar.Color, BarnIndexTxt.Color, BgImage.Color) = (CarBarnColors[look], CarBarnIndexColors[look], BGSprites[look]);
        if (SelfCarBarnPort.State != CarBarnPort.Open)
        {
            (Icons[0].Active, Icons[1].Active) = (false, false);
            ShowLock("{0} 级解锁");
            return;
        }
        var car = SelfCarBarnPort.SelfCarData;
        (Icons[0].Active, CarMsgBtn.Active, Icons[1].Active) = (car != null, car != null, car == null);
        ShowSlotCar(car);
    }

    protected override Action? CloseList => GameCarBarnListAllPopup.CloseAc;

    protected override Action? RecountList => GameCarBarnListAllPopup.UpdateUIAc;

    public void ClickBtn(string pName)
    {
        if (pName == PreviewButton && SelfCarType != null) GameCarBarnListAllPopup.Preview(SelfCarType, carName);
        else SlotButton(pName);
    }
}

/// <summary>A car on a temporary place: a gift or a customer's car that does not count against the barn.</summary>
public sealed partial class GameCarBarnListSpecialItem : BarnCarEntry
{
    public const string Path = "_Popup/GameCarBarnListAllSpecialItem", OlderPath = "_Popup/GameCarBarnListSpecialItem";

    public Image GetTypeIcon;
    public Color[] GetTypeSprite = [Palette.Blue, Palette.Purple];
    public Label BarnIndexTxt;
    public Node RefitTips, ShowBtn, RefitBtn;

    /// <summary>The list that shows the entry, which its buttons close.</summary>
    public JyxPopupBase? Owner;

    public static GameCarBarnListSpecialItem CreateNew(CarData pCar, Node pParent) => Create(pCar, pParent, Path);

    /// <summary>The same entry from the template of a given list.</summary>
    public static GameCarBarnListSpecialItem Create(CarData pCar, Node pParent, string pPath)
    {
        var item = Templates.Spawn<GameCarBarnListSpecialItem>(pPath, pParent);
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
