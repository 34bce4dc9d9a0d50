namespace SecondGear.Game;

// What every barn list does alike: it raises the top bar while open, lets the guide point at the next unlock once the barn is full,
// unlocks a slot from its entry, and takes the new-car marks away when it closes.
public partial class GameCarBarnListPopup
{
    public const string FullTipKey = "CarBarnFullTipKey";

    const string TopGroup = "TopCenter", Guide = "role_1000100", FullTipPlace = "FTUE_车库_解锁车位";
    const int TopLayer = 90;
    const float TutorialRowY = -572, HandOffset = 100, HandRadius = 200;

    /// <summary>A list opens: the refit editor is no longer entered from the barn, and the currency bars stand above the list.</summary>
    public static void ListOpened()
    {
        RefitState = 0;
        JyxUiLayer.SetAsTopLayerByGroup(TopGroup, TopLayer);
    }

    /// <summary>A list closes: the bars go back, the new-car marks go (saved only when one was set) and the red point follows.</summary>
    public static void ListClosed()
    {
        JyxUiLayer.SetAsLowLayerByGroup(TopGroup);
        var marked = GameData.Instance.SaveData!.AllCarDic.Values.Where(car => car.IsAlerts).ToList();
        foreach (var car in marked) car.IsAlerts = false;
        if (marked.Count > 0) GameData.Instance.SaveCarRecord();
        BarnRedPoint();
    }

    /// <summary>Whether the barn-full tutorial should run at this opening: it runs until it has once pressed an unlock.</summary>
    public static bool FullTipDue => !Store.Has(FullTipKey) && IsBarnFull();

    /// <summary>
    /// The barn-full tutorial on the entry of the first locked slot: the list scrolls it into view, the guide points at its unlock and
    /// presses it. Below that slot's level it stops at once, so that it comes back at a later opening.
    /// </summary>
    public static IEnumerable<Wait> FullTip(Node pItemParent, Node pEntry, CarBarnPort pSlot, Label pPrice, Action pUnlock)
    {
        if ((GameData.LevelGld?.Level ?? 0) < pSlot.spaceGld.Popularity) yield break;
        Layout.RunPending();
        pItemParent.Need<Box>().AnchoredPosition += new Vector2(0, TutorialRowY - pEntry.LocalPosition.Y);
        var dialog = JyxDialogManager.Instance?.CreatePopup<GameDialogPopup>(GameDialogPopup.Path);
        if (dialog == null) yield break;
        dialog.SetConfig(Guide, FullTipPlace, [GameLocalization.Phrase("解锁车库车位，可以同时存放更多车辆")], pLocalized: false);
        dialog.WaitDialog = 1;
        yield return Wait.Until(() => dialog.CurDialog == dialog.WaitDialog && dialog.CurState == 2);
        var unlock = pPrice.Node.Parent!;
        yield return Wait.For(dialog.ShowHandTip(unlock.Position, new(HandOffset, 0, 0), HandRadius, unlock));
        dialog.WaitDialog = -1;
        yield return Wait.UntilGone(dialog);
        pUnlock();
        Store.SetInt(FullTipKey, 0);
    }

    /// <summary>Unlocks a slot for its price once its level is reached, with the spending shown at its price; false when unpaid.</summary>
    public static bool Unlock(CarBarnPort pSlot, Label pPrice)
    {
        if (pSlot.State == CarBarnPort.Open || !SlotPrice.TryPay(pSlot.spaceGld)) return false;
        pSlot.State = CarBarnPort.Open;
        if (GameManager.Instance is { } hub) hub.RedPoint_CarBarn.Active = IsBarnFull();
        JyxAnalysisManager.Instance?.SendEvent($"Unlock_store_car_lot_{ComParse.Text(pSlot.Index)}");
        if (JyxDialogManager.Instance is { } dialogs) GameManager.Instance?.ComCostMoneyParticle(dialogs.uiParent, pSlot.spaceGld.Money, pPrice.Node.Position);
        return true;
    }

    /// <summary>The count of a list: the cars that count against the barn over its open slots.</summary>
    public static string CountText() => $"{ComParse.Text(CarBarnCarNum())}/{ComParse.Text(OpenSlotCount())}";
}
