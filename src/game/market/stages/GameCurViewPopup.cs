namespace SecondGear.Game;

/// <summary>
/// The market's stage cards, one large card per stage, paged by a swipe or the arrows, under a strip of chapters with a numbered
/// entry per stage. A card's button takes the deposit and goes to the buy scene.
/// </summary>
public sealed partial class GameCurViewPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCurViewPopup";
    public const float CarDeposit = .1f;
    const float PageTime = .3f, SwipeLeast = .1f, StripGroupWidth = 85, StripMargin = 10, StripLeast = 180;
    const int TopLayer = 90;
    const string TopGroup = "TopCenter";

    public static Action? ShouCloseAc, ChangeIndexUIStateAc, SelectIndexViewAc;

    static readonly StoredInt m_lastSelect = new("lastSelectLevelKey");
    static readonly StoredInt m_newLock = new("NewLockCurLevelKey", 1);

    static GameCurViewPopup() => App.Stopped += () => (ShouCloseAc, ChangeIndexUIStateAc, SelectIndexViewAc) = (null, null, null);

    /// <summary>The selected card's place in the row, which is also its stage's index less one.</summary>
    public static int lastSelectLevel { get => m_lastSelect.Value; set => m_lastSelect.Value = value; }

    /// <summary>Kept as the game has always stored it; nothing reads it.</summary>
    public static int NewLockCurLevel { get => m_newLock.Value; set => m_newLock.Value = value; }

    public Node CurViewParent, CurIndexparent, scrollRect, scrollView, IndexScrollRect, IndexScrollView;
    public Label TitleTxt;
    public GameOperationControl OpePanel;
    public List<GameCurViewItem> gameCurViewItems = [];
    public List<GameCurIndexParentItem> curIndexParentItems = [];
    public bool ScrollAtStart = true;
    public bool m_Draged, IsMove;
    public Vector2 m_StartPoint, m_LastPoint;
    public GameCurViewItem? CurViewItem;
    public GameCurIndexParentItem? CurIndexParentItem;

    static bool InStreet => GameManager.CurSceneIndex == (int)SceneId.CarsSell;

    public override void ProcessStart()
    {
        ListenWhileOpen(() => (SelectIndexViewAc, ShouCloseAc) = (SelectIndexViewAc + SelectedIndexView, ShouCloseAc + ClosePopup),
            () => (SelectIndexViewAc, ShouCloseAc) = (SelectIndexViewAc - SelectedIndexView, ShouCloseAc - ClosePopup));
        JyxUiLayer.SetAsTopLayerByGroup(TopGroup, TopLayer);
        base.ProcessStart();
        OpePanel.OnPressEvent += OnPress;
        OpePanel.OnDragEvent += OnDrag;
        if (InStreet)
        {
            JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, false, .2f);
            JyxEvents.MoveCanvasAc?.Invoke("TopCenter_1", true, .2f);
        }
        var data = GameData.Instance;
        foreach (var stage in data.AllCurGLDOder.Values.Where(stage => stage.CurID >= 1))
        {
            var card = GameCurViewItem.Create(CurViewParent, stage);
            card.Node.LocalPosition = new(CardSpacing * gameCurViewItems.Count, 0, 0);
            gameCurViewItems.Add(card);
        }
        foreach (var (chapter, stages) in data.AllCurGLDDic.Where(entry => entry.Key >= 1))
            curIndexParentItems.Add(GameCurIndexParentItem.Create(CurIndexparent, stages));
        Run(SetUIIndex());
        GameCarsSellManager.HandTipTimer = -1;
        JyxAnalysisManager.Instance?.SendEventByDic("Enter_buy_car_level_popup",
            new OrderedDictionary<string, string> { ["user_lv"] = ComParse.Text(GameCurPopularityLevel.CarPopularityLevel) });
    }

    IEnumerable<Wait> SetUIIndex()
    {
        if (ScrollAtStart) SetNowIndexCur();
        bool lead = ScrollAtStart && SelectFreePlayStage();
        yield return Wait.FrameEnd;
        InitUI(0);
        if (lead) yield return Wait.For(PointAtFreePlayStage());
    }

    /// <summary>Selects the first open stage that the player has not entered yet; with none, the stored choice stays.</summary>
    public static void SetNowIndexCur()
    {
        int level = GameCurPopularityLevel.CarPopularityLevel;
        var first = GameData.Instance.AllCurGLDOder.Values.FirstOrDefault(stage => level >= stage.CurGroupID && stage.CurID >= 0 && GameCurViewItem.IsNew(stage.index));
        if (first != null) lastSelectLevel = first.index - 1;
    }

    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        JyxUiLayer.SetAsLowLayerByGroup(TopGroup);
        base.ClosePopup();
        if (InStreet) JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, true, .2f);
        GameBtnAnimControl.RedPointAc?.Invoke();
    }

    void SelectedIndexView() => InitUI(PageTime);

    public override void ClickChildBtn(string pName)
    {
        if (pName == GameBuySceneManager.LeftButton) SelectIndex(-1);
        else if (pName == GameBuySceneManager.RightButton) SelectIndex(1);
    }

    void OnPress(bool pDown, PointerEvent pPointer)
    {
        if (pDown)
        {
            m_StartPoint = m_LastPoint = pPointer.Position;
            return;
        }
        if (m_Draged)
        {
            float d = m_StartPoint.X - m_LastPoint.X;
            if (d > SwipeLeast) SelectIndex(1);
            else if (d < -SwipeLeast) SelectIndex(-1);
        }
        m_Draged = false;
    }

    void OnDrag(int pPhase, PointerEvent pPointer)
    {
        if (pPhase == GameOperationControl.DragBegin) m_Draged = true;
        m_LastPoint = pPointer.Position;
    }

    /// <summary>Pages the cards by a step; past either end it keeps the end card and does not scroll.</summary>
    public void SelectIndex(int pStep)
    {
        if (IsMove) return;
        int next = lastSelectLevel + pStep;
        if (next < 0) lastSelectLevel = 0;
        else if (next >= gameCurViewItems.Count) lastSelectLevel = gameCurViewItems.Count - 1;
        else
        {
            lastSelectLevel = next;
            Log.Info(ComParse.Text(next));
            InitUI(PageTime);
        }
    }

    /// <summary>Scrolls the card row and the chapter strip to the selected stage in a time; 0 places them at once.</summary>
    public void InitUI(float pTime)
    {
        ChangeIndexUIStateAc?.Invoke();
        if (lastSelectLevel < 0) lastSelectLevel = 0;
        if (gameCurViewItems.Count == 0) return;
        IsMove = true;
        var card = gameCurViewItems[Math.Min(lastSelectLevel, gameCurViewItems.Count - 1)];
        CurViewItem = card;
        // The content moves so that the card stands where the content's origin was: at the row's middle.
        float target = -card.Node.LocalPosition.X;
        var content = scrollView.Need<Box>();
        if (target != content.AnchoredPosition.X)
            Slide(content, target, pTime, () =>
            {
                IsMove = false;
                ShowTitle(card.SelfCur);
                RefreshPictures(card);
            });
        else
        {
            IsMove = false;
            ShowTitle(card.SelfCur);
            RefreshPictures(card);
        }
        CentreStrip(card.SelfCur, pTime);
    }

    // A slide of no time still ends, and so still writes what follows it.
    void Slide(Box pContent, float pTarget, float pTime, Action pDone)
    {
        float from = pContent.AnchoredPosition.X;
        if (pTime <= 0)
        {
            pContent.AnchoredPosition = pContent.AnchoredPosition with { X = pTarget };
            pDone();
            return;
        }
        Tween.Value(Node, from, pTarget, pTime, x => pContent.AnchoredPosition = pContent.AnchoredPosition with { X = x }).Then(() =>
        {
            pContent.AnchoredPosition = pContent.AnchoredPosition with { X = pTarget };
            pDone();
        });
    }

    void ShowTitle(CurGLD pStage) =>
        TitleTxt.Text = GameLocalization.Phrase("第 {0} 章 - {1}", ComParse.Text(pStage.CurGroupID), GameLocalization.Phrase(pStage.CurGroupName));

    void RefreshPictures(GameCurViewItem pCentre)
    {
        pCentre.SetIcon();
        foreach (var card in gameCurViewItems) card.SetIcon();
    }

    void CentreStrip(CurGLD pStage, float pTime)
    {
        if (curIndexParentItems.Count == 0) return;
        var group = curIndexParentItems.FirstOrDefault(item => item.SelfCurGlds[0].CurGroupID == pStage.CurGroupID)
            ?? curIndexParentItems[Math.Max(0, curIndexParentItems.Count - 2)];
        if (group == curIndexParentItems[0] || group == curIndexParentItems[^1] || group == CurIndexParentItem) return;
        CurIndexParentItem = group;
        // The strip's content runs from its left edge; the group's middle comes to the strip's middle.
        var strip = IndexScrollView.Need<Box>();
        var groupBox = group.Node.Need<Box>();
        float middle = groupBox.AnchoredPosition.X + (.5f - groupBox.Pivot.X) * groupBox.Width;
        Slide(strip, IndexScrollRect.Need<Box>().Width / 2 - middle, pTime, () => { });
    }

    /// <summary>The width of a chapter's group in the strip: room for its entries, and never narrower than its title.</summary>
    public static float GroupWidth(int pStages) => MathF.Max(StripGroupWidth * pStages + StripMargin, StripLeast);
}
