/*
 * Spawns a list row and a map marker for each slot that ListedSlots returns, then drives them from
 * OnUpdate for as long as the popup is open. InitRentUis fills AllCarRentItem, which the opening
 * slide, the header and the per-frame update all read, so ProcessStart has to run first. The
 * header is not recomputed each frame: a refresh event sets ShouldRefresh, and the next OnUpdate
 * rewrites both texts and clears the flag. The up and down buttons move RentUiRoot between local
 * zero and the height of RentUiMoveToTrans.
 */
namespace SecondGear.Game;

/// <summary>
/// The rent screen: a row per rent slot over a small map of the street, where every rented car drives about as a marker. The
/// header counts the slots in use and the income a minute; the list slides up over the map and back.
/// </summary>
public sealed partial class GameCarRentOutPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarRentOutPopup";
    public const string UpButton = "BtnUp", DownButton = "BtnDown";
    public const int TutorialStep = 80000;

    const int TopLayer = 90;
    const float SlideTime = .3f, EmptySlideDelay = .5f;

    public Label TextCarNum;
    public Label TextBenifit;
    public Node MapUiRoot;
    public Node RentUiMoveToTrans;
    public Node RentUiRoot;
    public Node[] RentListMoveBtns = [];
    public Node RentItemParent;
    public List<GameCarRentOutItem> AllCarRentItem = [];
    public Node BackBtn;
    public bool ShouldRefresh;

    public override void ProcessStart()
    {
        base.ProcessStart();
        JyxUiLayer.SetAsTopLayerByGroup(JyxKeys.UiLayer_TopCenter, TopLayer);
        // The first action adds the two handlers and the second removes them. Keep both in step: a
        // handler left on these static events would still be called after the popup has gone.
        ListenWhileOpen(() => (JyxEvents.RefreshRentPopupAc, JyxEvents.CloseRentPopupAc) = (JyxEvents.RefreshRentPopupAc + OnRefreshPopupEvent, JyxEvents.CloseRentPopupAc + ClosePopup),
            () => (JyxEvents.RefreshRentPopupAc, JyxEvents.CloseRentPopupAc) = (JyxEvents.RefreshRentPopupAc - OnRefreshPopupEvent, JyxEvents.CloseRentPopupAc - ClosePopup));
        MapUiRoot.Active = true;
        ShowMoveButton(pDown: false);
        RentUiRoot.LocalPosition = Vector3.Zero;
        InitRentUis();
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        // With a car already rented the list stays down and the map is in view. With none, the
        // popup waits half a second and raises the list as if the up button had been pressed.
        if (AllCarRentItem.Any(row => row.SelfData.InUseCar.Length > 0))
        {
            Run(StartFtue());
            return;
        }
        Tween.After(RentUiMoveToTrans, EmptySlideDelay, () =>
        {
            ClickChildBtn(UpButton);
            Run(StartFtue());
        });
    }

    /// <summary>
    /// Every slot in table order until the second one locked by fame: a video slot is always listed, and only the first fame slot
    /// that the player has yet to reach, so the next goal shows and nothing beyond it.
    /// </summary>
    public static List<RentSlotData> ListedSlots()
    {
        var listed = new List<RentSlotData>();
        bool lockedSeen = false;
        foreach (var slot in GameData.Instance.AllRentSlotDic.Values)
        {
            if (slot.IsLocked && slot.LockType != RentSlotData.VideoLock)
            {
                // For open, fame-locked A, video-locked, fame-locked B, open, the result is the
                // first three: B ends the loop, so whatever follows it in the table is left out
                // too.
                if (lockedSeen) break;
                lockedSeen = true;
            }
            else if (!slot.IsLocked) slot.OwnedCar();
            listed.Add(slot);
        }
        return listed;
    }

    void InitRentUis()
    {
        var slots = ListedSlots();
        if (slots.Count == 0) return;
        foreach (var row in AllCarRentItem) row.Node.Destroy();
        AllCarRentItem = [];
        foreach (var slot in slots)
        {
            var row = Templates.Spawn<GameCarRentOutItem>(GameCarRentOutItem.Path, RentItemParent)!;
            row.Node.Name = $"GameCarRentOutItem_{slot.Id}";
            // The marker is assigned before Init so that Init can already reach it.
            row.SelfItem = Templates.Spawn<GameCarRentMapItem>(GameCarRentMapItem.Path, MapUiRoot)!;
            row.Init(slot);
            AllCarRentItem.Add(row);
        }
        // Lowest weight comes first, and since OrderBy is stable, equal weights keep table order.
        // The sibling indexes are then rewritten, because the nodes were spawned in table order.
        AllCarRentItem = [.. AllCarRentItem.OrderBy(row => row.GetUiOderWeight())];
        for (int i = 0; i < AllCarRentItem.Count; i++) AllCarRentItem[i].Node.SiblingIndex = i;
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case UpButton:
                // The delayed opening slide hangs on this node, so it is cancelled along with any
                // slide still moving the list.
                RentUiMoveToTrans.CancelTweens();
                RentUiRoot.CancelTweens();
                // The target is a world height, as the two nodes need not share a parent. The
                // buttons swap only once the slide has ended.
                RentUiRoot.MoveTo(RentUiRoot.Position with { Y = RentUiMoveToTrans.Position.Y }, SlideTime).Eased(Ease.OutQuad).Then(() => ShowMoveButton(pDown: true));
                break;
            case DownButton:
                RentUiRoot.CancelTweens();
                RentUiRoot.SlideY(0, SlideTime).Eased(Ease.OutQuad).Then(() => ShowMoveButton(pDown: false));
                break;
            default:
                base.ClickChildBtn(pName);
                break;
        }
    }

    void ShowMoveButton(bool pDown)
    {
        // Entry 0 shows while the list is down and entry 1 while it is up, so the array needs
        // both.
        RentListMoveBtns[0].Active = !pDown;
        RentListMoveBtns[1].Active = pDown;
    }

    protected override void OnUpdate()
    {
        foreach (var row in AllCarRentItem) row.ProcessUpdate();
        if (!ShouldRefresh) return;
        var held = AllCarRentItem.Where(row => row.SelfData.InUseCar.Length > 0).ToList();
        // OfType drops slots whose car is null, and only working or upkeep cars earn. Three rows
        // holding one working car at 120 and one car in another state give 2/3 and 120.
        int income = held.Select(row => row.SelfData.OwnedCar()).OfType<CarData>()
            .Where(car => car.RentState is GameCarRentControl.Working or GameCarRentControl.Upkeep).Sum(car => car.GetRentPrice());
        TextCarNum.Text = $"{ComParse.Text(held.Count)}/{ComParse.Text(AllCarRentItem.Count)}";
        TextBenifit.Text = ComParse.Text(income);
        ShouldRefresh = false;
    }

    public void OnRefreshPopupEvent() => ShouldRefresh = true;

    public override void ClosePopup()
    {
        // While back events are off, every close request is ignored, including one from
        // CloseRentPopupAc.
        if (!handleBackEvent) return;
        base.ClosePopup();
        JyxUiLayer.SetAsLowLayerByGroup(JyxKeys.UiLayer_TopCenter);
    }
}
