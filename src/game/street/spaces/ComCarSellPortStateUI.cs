namespace SecondGear.Game;

/// <summary>The badge over a sell space: its price to unlock or level needed, its free mark, its time left, or its money to collect.</summary>
public sealed partial class ComCarSellPortStateUI : Component
{
    public const string Path = "ComCarSellPortStateUI";

    /// <summary>The badge pops in over this time.</summary>
    public const float PopTime = .2f;

    public int SelfState = int.MinValue;
    public Node UIParent;
    public Node[] UIState = [];
    public Label TimerTxt;
    public Label PriceTxt;
    public Label ExpTxt;
    public Label LockPriceTxt;
    public Label LockLevelTxt;
    public Label SellPriceTxt;
    public Node[] LockState = [];
    public int Index;

    public static ComCarSellPortStateUI Create(Node pParent) => Templates.Spawn<ComCarSellPortStateUI>(Path, pParent);

    public void InitUI(int pState)
    {
        foreach (var display in UIState) display.Active = false;
        // Both lock looks go unless the space is locked, or an unlocked space would keep its price on show.
        foreach (var display in LockState) display.Active = false;
        if (pState == CarSellPort.Locked) ShowLock();
        else if (pState >= 0 && pState < UIState.Length) UIState[pState].Active = true;
        UIParent.LocalScale = Vector3.Zero;
        UIParent.ScaleTo(1, PopTime);
        SelfState = pState;
    }

    void ShowLock()
    {
        var row = GameCarsSellManager.AllCarSellPortDic[Index].spaceGld;
        bool byLevel = GameCurPopularityLevel.CarPopularityLevel < row.Popularity;
        LockState[byLevel ? 0 : 1].Active = true;
        if (byLevel) LockLevelTxt.Text = GameLocalization.Phrase("{0}级解锁", ComParse.Text(row.Popularity));
        else LockPriceTxt.Text = JyxKeys.GetStringStr(row.Money);
    }

    public void ShowTimeLeft(TimeSpan pLeft) => TimerTxt.Text = GameCarsSellManager.TimeLeftText(pLeft);

    public void ShowEarnings(CarData pCar)
    {
        PriceTxt.Text = JyxKeys.GetStringStr(GameData.Instance.CarReallyPrice(pCar));
        ExpTxt.Text = "+" + JyxKeys.GetStringStr(GameData.Instance.AllCarConfigurationDic[pCar.Type].ExpNum);
    }

    /// <summary>The badge's button: a tap on its space, through the interface and not the street's ray.</summary>
    public void Hide() => GameCarsSellManager.Instance?.gameCarPortBdTags[Index].ProcessSelect();
}

/// <summary>The hint bubble over a free space while an ordinary car waits to be sold.</summary>
public sealed partial class ComCarSellPortTipUI : Component
{
    public const string Path = "ComCarSellPortTipUI";

    public int Index;
    public Node SellBtn;

    public static ComCarSellPortTipUI Create(Node pParent) => Templates.Spawn<ComCarSellPortTipUI>(Path, pParent);

    public void Hide() => GameCarsSellManager.Instance?.gameCarPortBdTags[Index].ProcessSelect();
}
