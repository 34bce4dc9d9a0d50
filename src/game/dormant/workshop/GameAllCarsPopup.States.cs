/*
 * Switches the car list between two tabs, repair and refit, and the raised full list. SetCurState
 * lays out a state at once and works out which hint fits it, while ProcessMoveTop adds the slide
 * and calls SetCurState on the way. RecordState carries the tab across a raise, so that lowering
 * returns to it. The hint appears only when a lowering slide has ended, and a raise hides it.
 */
namespace SecondGear.Game;

// The list's three states, the raise and the lower between them, and the guide that points the way when a tab is empty.
partial class GameAllCarsPopup
{
    public void SetCurState(int pState, bool pInitPos = false)
    {
        ShowState = pState;
        if (pState is RepairTab or RefitTab) ShowTab(pState, pInitPos);
        else if (pState == FullList) ShowFullList(pInitPos);
        CheckTipState();
    }

    void ShowTab(int pTab, bool pInitPos)
    {
        // The bottom mark's Y is relative to its parent, so the parent's Y is added; Lower slides
        // to the same sum.
        if (pInitPos) ScrollPanel.LocalY = ScrollBottomTrans.LocalY + ScrollBottomTrans.Parent!.LocalY;
        // Lower reads this. A card's tap sets the tab first and then lowers the list, so the list
        // comes to rest on that car's tab.
        RecordState = ShowState;
        bgCanvas.Node.Active = false;
        (ScrollBarCanvas.Alpha, ScrollBarCanvas.BlocksRaycasts) = (0, false);
        FilterUiRoot.Active = false;

        string title = pTab == RepairTab ? NeedRepairTag : NeedRefitTag;
        // Stays true when no group carries the title, so a missing group counts as an empty tab.
        bool empty = true;
        foreach (var group in AllCarGroups)
        {
            bool mine = group.SelfTag == title;
            // True means the full list's layout, so the tab's own group gets false.
            group.SetLayoutType(!mine);
            group.Node.Active = mine;
            group.TitleUiRoot.Active = !mine;
            foreach (var item in group.AllCarItems) item.SetLayoutType(!mine);
            if (mine) empty = group.AllCarDatas.Count == 0;
        }

        SelfScrollRect.Vertical = false;
        m_ListMask.Stretch(0, 0, 0, TabListTop);
        PlaceSlideButton(TabY, 0, true, TabArrowWidth, 1);
        StaticBg.LocalPosition = new(0, TabY, 0);
        (RepairTagBtn.Active, RefitTagBtn.Active) = (true, true);
        (TopEmptyTipBtn.Alpha, TopEmptyTipBtn.BlocksRaycasts) = empty ? (1, true) : (0, false);
        TopEmptyTipText.Text = GameLocalization.Get(pTab == RepairTab ? "txt_btn_empty_repair" : "txt_btn_empty_refit");
        // Index 0 belongs to refit and 1 to repair; ShowEmptyTip points its hand by the same
        // indexes.
        TabImages[0].Active = pTab == RefitTab;
        TabImages[1].Active = pTab == RepairTab;
        RefitTagBtn.Need<Image>().Color = pTab == RefitTab ? Color.White : OtherTab;
        RepairTagBtn.Need<Image>().Color = pTab == RepairTab ? Color.White : OtherTab;
        // SetCurState can show a tab several times in a row, so the drag control is added only if
        // none is there.
        if (ScrollOpeCtrl == null)
        {
            ScrollOpeCtrl = GroupRoot.Add<GameOperationControl>();
            ScrollOpeCtrl.OnDragEvent = OnDragEvent;
        }
    }

    /// <summary>The tab not shown, greyed behind the one that is.</summary>
    static readonly Color OtherTab = Color.Bytes(170, 180, 200, 255);

    void ShowFullList(bool pInitPos)
    {
        if (pInitPos) (ScrollPanel.LocalY, ScrollBg.LocalY) = (ScrollTopTrans.LocalY, RaisedBgY);
        (ScrollBarCanvas.Alpha, ScrollBarCanvas.BlocksRaycasts) = (1, true);
        FilterUiRoot.Active = true;
        foreach (var group in AllCarGroups)
        {
            group.Node.Active = true;
            group.TitleUiRoot.Active = true;
            // The rows move closer together here and a hidden group may have missed a measurement,
            // so the height has to follow the contents again.
            group.Fitter.Height = FitTo.Preferred;
            group.SetLayoutType(true);
            foreach (var item in group.AllCarItems) item.SetLayoutType(true);
        }
        SelfScrollRect.Vertical = true;
        m_ListMask.Stretch(0, 0, 0, ListTop);
        PlaceSlideButton(0, FlipDegrees, false, ListArrowWidth, ListArrowScale);
        StaticBg.LocalPosition = Vector3.Zero;
        (RepairTagBtn.Active, RefitTagBtn.Active) = (false, false);
        (TopEmptyTipBtn.Alpha, TopEmptyTipBtn.BlocksRaycasts) = (0, false);
        ScrollOpeCtrl?.Remove();
        // Cleared so that the next ShowTab adds a new control.
        ScrollOpeCtrl = null;
    }

    // The arrow points up on a tab, where it raises the list, and down over the full list, where it lowers it.
    void PlaceSlideButton(float pY, float pTurn, bool pLabel, float pWidth, float pScale)
    {
        // Only the height moves; the parent keeps its X.
        var parent = MoveTopRect.Node.Parent!;
        parent.LocalPosition = new(parent.LocalX, pY, 0);
        MoveTopBtn.LocalAngles = new(0, 0, pTurn);
        MoveTopBtn.Need<Box>().Place(pLabel ? Anchors.Left : Anchors.Middle, new(pLabel ? ArrowInset : 0, 0), new(ArrowSide, ArrowSide), pLabel ? Anchors.Left : Anchors.Middle);
        MoveTopText.Active = pLabel;
        MoveTopRect.Size = new(pWidth, ArrowHeight);
        MoveTopRect.Node.LocalScale = new(pScale, pScale, 1);
    }

    public void CheckTipState()
    {
        EmptyTipType = TipFor(ShowState, Owned.Values, GameData.CurCar != null);
    }

    /// <summary>What the guide says on a state: only after the tutorial, and only when the player has nothing to work on there.</summary>
    public static int TipFor(int pState, IEnumerable<CarData> pOwned, bool pHasCurrentCar)
    {
        // The order of the checks decides. Owning no car comes before the current car, and it also
        // keeps All from being true on an empty list. With three cars, all clear and none current,
        // the repair tab gives NoRepairTip; one unclear car makes it NoTip.
        if (!GameData.FtueFinished) return NoTip;
        var cars = pOwned.ToList();
        if (cars.Count == 0) return NoCarTip;
        if (pHasCurrentCar) return NoTip;
        if (pState == RepairTab && cars.All(car => car.IsClear())) return NoRepairTip;
        if (pState == RefitTab && !cars.Any(car => car.IsClear())) return NoRefitTip;
        return NoTip;
    }

    public void ShowEmptyTip()
    {
        // Stays set until the dialog has finished growing; the branches without a tween of their
        // own clear it at once.
        m_InAnim = true;
        switch (EmptyTipType)
        {
            case NoCarTip:
                GameManager.Instance?.SetCarMarketAnimEnable(false);
                PointAt(GameManager.Instance?.Btn_CarMarket, new(MarketHandGap, 0, 0));
                DialogText.Text = GameLocalization.Get("txt_repair_empty_tip_1");
                RoleUi.SlideX(RoleShownX, TipTime).Eased(Ease.OutBack)
                    .Then(() => DialogUiRoot.ScaleTo(1, TipTime).Eased(Ease.OutBack).Then(() => m_InAnim = false));
                break;
            case NoRepairTip or NoRefitTip:
                GameManager.Instance?.SetCarMarketAnimEnable(true);
                PointAt(TabImages[EmptyTipType == NoRepairTip ? 1 : 0], new(0, -TabHandGap, 0));
                m_InAnim = false;
                break;
            default:
                ForceHideTip();
                break;
        }
    }

    void PointAt(Node? pTarget, Vector3 pOffset)
    {
        HandTip.Active = true;
        // Without a target the hand still shows, at its last position.
        if (pTarget != null) HandTip.Position = pTarget.ToWorld(pOffset);
    }

    public void ForceHideTip()
    {
        // Tweens are cancelled before the hidden pose is set, or a running one would go on moving
        // the figure and the dialog.
        RoleUi.CancelTweens();
        DialogUiRoot.CancelTweens();
        m_InAnim = false;
        RoleUi.LocalX = RoleHiddenX;
        DialogUiRoot.LocalScale = Vector3.Zero;
        HandTip.Active = false;
        GameManager.Instance?.SetCarMarketAnimEnable(false);
    }

    public void ProcessMoveTop(bool pTrue, bool pForceChange = false)
    {
        // OnTop changes only when a slide ends. During a raise it is still false, so a call to
        // lower returns here unless pForceChange is set.
        if (OnTop == pTrue && !pForceChange) return;
        var scroll = ScrollPanel;
        // ProcessHidePop leaves the panel inactive, so it is woken before it slides.
        scroll.Active = true;
        scroll.CancelTweens();
        if (pTrue) Raise(scroll);
        else Lower(scroll);
    }

    void Raise(Node pScroll)
    {
        JyxUiLayer.SetAsTopLayerByGroup(TopGroup, TopLayer);
        ForceHideTip();
        // Must come before SetCurState, which overwrites ShowState with FullList.
        RecordState = ShowState;
        SetCurState(FullList);
        // Shrunk to nothing for the slide; it pops up once the list has arrived.
        FilterUiRoot.LocalScale = Vector3.Zero;
        ScrollBg.SlideY(RaisedBgY, SlideTime).Eased(Ease.OutQuad);
        pScroll.SlideY(ScrollTopTrans.LocalY, SlideTime).Eased(Ease.OutQuad).Then(() =>
        {
            FilterUiRoot.ScaleTo(1, FilterPopTime).Eased(Ease.OutBack);
            OnTop = true;
        });
    }

    void Lower(Node pScroll)
    {
        SelectGameCarList(AllGrades);
        JyxUiLayer.SetAsLowLayerByGroup(TopGroup);
        SetCurState(RecordState);
        ScrollBg.SlideY(ScrollBgHidePosY, SlideTime).Eased(Ease.OutQuad);
        // The hint waits for the end of the slide, since its hand takes its place from where the
        // target stands at that moment.
        pScroll.SlideY(ScrollBottomTrans.LocalY + ScrollBottomTrans.Parent!.LocalY, SlideTime).Eased(Ease.OutQuad).Then(() =>
        {
            OnTop = false;
            ShowEmptyTip();
        });
    }

    public void ForceUpdateIcon()
    {
        // UpdateIcon narrows this further, to the card of the current car.
        foreach (var group in AllCarGroups.Where(group => group.SelfTag == NeedRefitTag))
            foreach (var item in group.AllCarItems) item.UpdateIcon();
    }

    const float HideDrop = 100, HideTime = .2f, StatisticTime = .2f, StatisticFallbackY = -99.5f;
    const int FramesBeforeFirstPlace = 3;

    public void ProcessHidePop()
    {
        var scroll = ScrollPanel;
        scroll.SlideY(ScrollBottomTrans.Parent!.LocalY - HideDrop, HideTime).Eased(Ease.OutQuad).Then(() => scroll.Active = false);
    }

    public void StatisticMoveAnim(GameAllCarsGroup pGroup)
    {
        if (!AllCarGroups.Contains(pGroup)) return;
        SelfScrollRect.Vertical = false;
        var start = GroupRoot.LocalPosition;
        // FristPosY of 0 counts as not yet measured. The shift is the group's distance below the
        // first one: with the fallback, a group at -899.5 gives -99.5 + 899.5 = 800, added to
        // where the list stands.
        float target = (FristPosY == 0 ? StatisticFallbackY : FristPosY) - pGroup.Node.LocalY;
        Tween.Value(GroupRoot, 0, target, StatisticTime, value => GroupRoot.LocalPosition = start + new Vector3(0, value, 0))
            .Then(() => SelfScrollRect.Vertical = true);
    }

    public IEnumerable<Wait> FiristPostion()
    {
        // A group's own measuring waits for two frame ends, so a position read earlier could
        // precede the final layout.
        for (int i = 0; i < FramesBeforeFirstPlace; i++) yield return Wait.FrameEnd;
        if (AllCarGroups.Count > 0) FristPosY = AllCarGroups[0].Node.LocalY;
    }
}
