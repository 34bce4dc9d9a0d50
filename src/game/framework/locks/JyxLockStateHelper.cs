/*
 * Decides whether a list item is locked and shows its price panel to match. InitLockData stores
 * the item's data and runs UpdateLockState, which two shared events can run again; the outcome
 * stays in curLockType, which IsLocked reads.
 */
namespace SecondGear.Game;

/// <summary>How a list item is locked: by a price, or by another kind of lock.</summary>
public sealed class LockStateData
{
    public string uniqId = "XXX";
    public int lockType;
    public int price = 100;
    public int rewardCount;
}

/// <summary>Shows a list item's price panel while it is locked behind a price, and knows whether it is locked.</summary>
public sealed class JyxLockStateHelper : Component
{
    const int Unlocked = -1;

    public LockStateData? lockData;
    public Node? pricePanel;
    public Label? priceText;
    public Node? rvUi;
    public int curLockType = Unlocked;

    public static JyxLockStateHelper AddLockStateHelper(Node pTarget, LockStateData pLockData)
    {
        var helper = pTarget.Add(new JyxLockStateHelper());
        helper.lockData = pLockData;
        return helper;
    }

    public bool IsLocked => lockData != null && curLockType != Unlocked;

    public int lockType => curLockType;

    public void InitLockData(LockStateData pLockData)
    {
        // Only the first data subscribes, so an item given new data later still updates once per
        // event.
        if (lockData == null)
        {
            JyxEvents.refreshRvStatusEvent += UpdateLockState;
            JyxEvents.refreshStoreItemEvent += UpdateLockState;
        }
        lockData = pLockData;
        UpdateLockState();
    }

    public void UpdateLockState()
    {
        if (lockData is not { } data) return;
        SetUiActive(pricePanel, false);
        SetUiActive(rvUi, false);
        SetPriceText(data.price);
        curLockType = data.lockType;
        // Type 0 is the price lock: a price of 100 shows the panel until the id is temporarily
        // unlocked, while a price of 0 gives -1 at once. Other types keep their number, with both
        // panels hidden.
        if (data.lockType != 0) return;
        if (data.price > 0 && !GameData.Instance.IsTempUnlocked(data.uniqId)) SetUiActive(pricePanel, true);
        else curLockType = Unlocked;
    }

    public void TryUnlock() { }

    public static void SetUiActive(Node? pUi, bool pActive)
    {
        if (pUi != null) pUi.Active = pActive;
    }

    public void SetPriceText(int pPrice)
    {
        if (priceText != null) priceText.Text = pPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        // The static events would otherwise keep the destroyed helper and call it.
        JyxEvents.refreshRvStatusEvent -= UpdateLockState;
        JyxEvents.refreshStoreItemEvent -= UpdateLockState;
    }
}
