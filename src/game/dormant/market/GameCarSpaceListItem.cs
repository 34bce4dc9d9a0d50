/*
 * Shows the state of one market space and keeps its countdown running. UpdateUIState calls Init on
 * each refresh, and Init stores the space and its state, resets the shared parts and hands over to
 * ShowLock or ShowCar, or opens the timer panel itself. Between refreshes only OnUpdate changes
 * the row, and it goes by the state that Init stored, not by the saved one.
 */
namespace SecondGear.Game;

/// <summary>A space's row in the car market's list: its number, its car or its countdown or what opening it needs; a tap travels there.</summary>
public sealed partial class GameCarSpaceListItem : Component
{
    public const string Path = "_Popup/GameCarSpaceListItem";
    public const string SelectButton = "SelectCarSpaceBtn";

    /// <summary>The colours of a row: chosen, other, and a locked row not chosen.</summary>
    public const int ChosenLook = 0, OtherLook = 1, LockedLook = 2;

    public Label nameText, Timertxt, LockNumtxt, Seattxt;
    public Image CarIcon, locktypeIcon, BgImage;
    public Image? TimerIcon;
    public Node TimerBG, LockBG;
    public Node? UnlockIcon;
    public Label? UnLockTxt;
    public Color[] titleColors = [], SeatColors = [], BGColors = [];
    public CarSpaceState SelfCarSpaceState;
    public CarMarketItem SelfCarSpace;

    public static GameCarSpaceListItem Create(Node pParent) => Templates.Spawn<GameCarSpaceListItem>(Path, pParent);

    /// <summary>
    /// Rows are reused, so each branch must set again whatever another branch may have hidden. The
    /// lock is tested first, and IsLocked and OffersCar read the saved state; pState decides only
    /// the empty case.
    /// </summary>
    public void Init(CarMarketItem pItem, CarSpaceState pState)
    {
        (SelfCarSpace, SelfCarSpaceState) = (pItem, pState);
        int space = pItem.index;
        int look = space == GameSelectCarManager.SelectIndex ? ChosenLook : OtherLook;
        BgImage.Color = BGColors[look];
        nameText.Color = Timertxt.Color = titleColors[look];
        (Seattxt.Text, Seattxt.Color) = ("#" + ComParse.Text(space + 1), SeatColors[look]);
        TimerBG.Active = LockBG.Active = false;
        if (GameSelectCarManager.IsLocked(space)) ShowLock(space, look == ChosenLook ? ChosenLook : LockedLook);
        else if (GameSelectCarManager.OffersCar(space)) ShowCar(pItem.carData);
        else if (pState == CarSpaceState.Empty) (TimerBG.Active, CarIcon.Node.Active, nameText.Node.Active, nameText.Text) = (true, false, true, "");
    }

    /// <summary>
    /// Runs after Init has coloured the row and overrides that. With space 1 chosen, a locked space
    /// 3 first gets OtherLook (cream), then LockedLook (steel); a locked space that is chosen stays
    /// gold.
    /// </summary>
    void ShowLock(int pSpace, int pLook)
    {
        var row = GameSelectCarManager.SpaceRow(pSpace);
        nameText.Node.Active = false;
        LockBG.Active = locktypeIcon.Node.Active = true;
        // Only the first unmet need is shown, fame before gold. For a space that needs 50 fame and
        // 2000 gold, a player with 30 fame sees the fame need, and one with 50 fame and 500 gold
        // sees the gold need.
        if (JyxKeys.GetCurrency(JyxKeys.PopKey) < row.Popularity) Need("Icons/ico_fame_s", row.Popularity);
        else if (JyxKeys.GetCurrency(JyxKeys.GoldKey) < row.Money) Need("Icons/icon_dollar_s", row.Money);
        else
        {
            locktypeIcon.Node.Active = false;
            LockNumtxt.Text = GameLocalization.Get("txt_tip_can_unlock");
        }
        BgImage.Color = BGColors[pLook];
        Seattxt.Color = SeatColors[pLook];
        CarIcon.Node.Active = false;
    }

    void Need(string pIcon, int pAmount)
    {
        locktypeIcon.Sprite = Resources.Find<Sprite>(pIcon);
        LockNumtxt.Text = "≥ " + JyxKeys.GetStringStr(pAmount);
    }

    void ShowCar(CarData? pCar)
    {
        CarIcon.Node.Active = nameText.Node.Active = true;
        // A space can offer a car while none is built, as when FirstRoll finds no type on offer;
        // the name and picture then stay as they were.
        if (pCar == null) return;
        nameText.Text = GameLocalization.Get(pCar.Configuration().NameKey());
        CarIcon.Sprite = Resources.Find<Sprite>($"cars/ico_{pCar.Type}");
    }

    protected override void OnUpdate()
    {
        // SelfCarSpace is null until the first Init. Once the wait is over the text stands still
        // at its last value until Init runs again.
        if (SelfCarSpace == null || SelfCarSpaceState != CarSpaceState.Empty) return;
        var left = SelfCarSpace.Timer - GameData.NowTime;
        if (left >= TimeSpan.Zero) Timertxt.Text = GameSelectCarManager.Countdown(left);
    }

    /// <summary>The row's tap: the market travels to its space.</summary>
    public void ClickBtn() => GameSelectCarManager.CameraToCarSapceAc?.Invoke(SelfCarSpace.index);
}
