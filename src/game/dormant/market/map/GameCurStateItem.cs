namespace SecondGear.Game;

/// <summary>A market's card on the stage map: a locked market shows its price and the fame it needs, an open one the cars on its spaces.</summary>
public sealed partial class GameCurStateItem : Component
{
    public const string Path = "_Popup/GameCurStateItem";
    public const string UnlockButton = "UnLockBtn";

    /// <summary>The backgrounds: open, ready to open, out of reach; the two views: locked, open; the two button states: can open, fame too low.</summary>
    public const int OpenLook = 0, ReadyLook = 1, FarLook = 2, LockedView = 0, OpenView = 1, CanOpen = 0, TooLow = 1;

    const float ToastHeight = 300, UnlockDelay = 1;

    public Label CurLevelTxt, CurNameTxt, CurLockPopularityTxt, CurLockCoinNeedTxt;
    public Image? CurBg;
    public Sprite?[] CurLevelSprites = [];
    public Image CurLevelBG;
    public List<Image> CarIcons = [];
    public Node[] CurState = [];
    public Node[] CurBtnState = [];
    public CarMarketGLD SelfCarMarket;

    public static GameCurStateItem Create(Node pParent, CarMarketGLD pRow)
    {
        var card = Templates.Spawn<GameCurStateItem>(Path, pParent);
        card.InitUI(pRow);
        return card;
    }

    public void InitUI(CarMarketGLD pRow)
    {
        SelfCarMarket = pRow;
        CurLevelTxt.Text = ComParse.Text(pRow.ID);
        CurNameTxt.Text = GameLocalization.Phrase(pRow.MarketName);
        foreach (var state in CurBtnState) state.Active = false;
        bool locked = GameCurLevelPopup.GameUnLockCurLevel < pRow.ID;
        CurState[LockedView].Active = locked;
        CurState[OpenView].Active = !locked;
        if (locked) ShowPrice(pRow);
        else ShowCars(pRow);
    }

    void ShowPrice(CarMarketGLD pRow)
    {
        CurLockPopularityTxt.Text = ComParse.Text(pRow.LockPopularityLevel);
        bool reachable = GameCurPopularityLevel.CarPopularityLevel >= pRow.LockPopularityLevel;
        if (reachable) CurLockCoinNeedTxt.Text = JyxKeys.GetStringStr(pRow.LockMoney);
        CurLevelBG.Sprite = CurLevelSprites[reachable ? ReadyLook : FarLook];
        CurBtnState[reachable ? CanOpen : TooLow].Active = true;
    }

    // Reading the spaces builds the current market's on their first read in a run, which may roll its cars.
    void ShowCars(CarMarketGLD pRow)
    {
        CurLevelBG.Sprite = CurLevelSprites[OpenLook];
        foreach (var icon in CarIcons) icon.Enabled = false;
        if (!GameSelectCarManager.GameCardDatas.TryGetValue(pRow.ID - 1, out var spaces)) return;
        for (int a = 0; a < spaces.Count && a < CarIcons.Count; a++)
        {
            if (spaces[a].carData is not { } car || Resources.Find<Sprite>($"cars/ico_{car.Type}") is not { } sprite) continue;
            (CarIcons[a].Sprite, CarIcons[a].Enabled) = (sprite, true);
        }
    }

    /// <summary>Opens the market after the last open one, for its gold; the fame it needs is asked only by which button the card shows.</summary>
    public void UnLockBtnOnClick()
    {
        if (SelfCarMarket.ID != GameCurLevelPopup.GameUnLockCurLevel + 1)
        {
            JyxTipMessage.Show(GameLocalization.Phrase("请先解锁上个关卡"), "", ToastHeight);
            return;
        }
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (gold < SelfCarMarket.LockMoney)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(gold, SelfCarMarket.LockMoney, JyxKeys.GoldKey);
            return;
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -SelfCarMarket.LockMoney, true, UnlockDelay);
        GameCurLevelPopup.GameUnLockCurLevel++;
        GameCurLevelPopup.lastSelectLevel = SelfCarMarket.ID - 1;
        InitUI(SelfCarMarket);
        GameCurLevelPopup.SetScrollViewSizeAc?.Invoke();
    }
}
