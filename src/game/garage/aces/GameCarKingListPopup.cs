/*
 * Runs the list of ace cars and draws its entries. ProcessStart hooks the popup to its static
 * delegates, raises the top bar, spawns an entry for each listed row and writes the owned count.
 * After a blend, UpdateUIItemAc leads to UpdateUiItem, which has the entries redraw themselves
 * through UpdateUIState. Each entry also listens to the static progress delegate of CarKingGld
 * from InitUI until OnDestroy, and its buttons open the blend popup for its row.
 */
namespace SecondGear.Game;

/// <summary>The ace cars: one entry per ace row, owned, ready to blend, or locked with its condition and progress.</summary>
public sealed partial class GameCarKingListPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarKingListPopup";

    const string TopGroup = "TopCenter";
    const int TopLayer = 90;

    public static Action? UpLevelAc;

    /// <summary>Closes the open list.</summary>
    public static Action? CloseAc;

    /// <summary>Redraws the list after a blend of a row.</summary>
    public static Action<CarKingGld>? UpdateUIItemAc;

    /// <summary>
    /// The delegates are static and outlive any one popup, so stopping the app empties them; the
    /// hook is added once, when the type is first used.
    /// </summary>
    static GameCarKingListPopup() => App.Stopped += () => (UpLevelAc, CloseAc, UpdateUIItemAc) = (null, null, null);

    public Node ItemParent;
    public Label LockCarKingNumText;
    public readonly OrderedDictionary<string, GameCarKingItem> AllCarKingItem = [];

    public override void ProcessStart()
    {
        JyxAnalysisManager.Instance?.SendEventByDic("ACE_car_popup_show", new OrderedDictionary<string, string> { ["car_number"] = ComParse.Text(AceCars.OwnedCount()) });
        ListenWhileOpen(() => (UpLevelAc, CloseAc, UpdateUIItemAc) = (UpLevelAc + UpdateLockNum, CloseAc + ClosePopup, UpdateUIItemAc + UpdateUiItem),
            () => (UpLevelAc, CloseAc, UpdateUIItemAc) = (UpLevelAc - UpdateLockNum, CloseAc - ClosePopup, UpdateUIItemAc - UpdateUiItem));
        base.ProcessStart();
        JyxUiLayer.SetAsTopLayerByGroup(TopGroup, TopLayer);
        // The row of the prize ace is listed only once it is owned; other rows are listed in any
        // state.
        foreach (var rows in GameData.Instance.AllCarKingGldDic.Values)
            foreach (var row in rows.Where(row => row.CarId != CarKingGld.PrizeAce || row.IsOwned))
                AllCarKingItem[row.Key] = GameCarKingItem.Create(ItemParent, row);
        GarageLists.ShowTop(ItemParent);
        UpdateLockNum();
    }

    public void UpdateLockNum() => LockCarKingNumText.Text = ComParse.Text(AceCars.OwnedCount());

    public void UpdateUiItem(CarKingGld pRow)
    {
        UpdateLockNum();
        // The blended row plays its pop-in. Rows not yet owned are redrawn too, since owning this
        // one can satisfy EarlierGradeOwned for them; other owned rows keep their look and are
        // skipped.
        foreach (var (key, item) in AllCarKingItem)
        {
            if (key == pRow.Key) item.UpdateUIState(true);
            else if (!item.SelfCarType.IsOwned) item.UpdateUIState(false);
        }
    }

    /// <summary>Closes once: a close while it still shows or already closes is declined, and keeps the raise of the top bar.</summary>
    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        base.ClosePopup();
        JyxUiLayer.SetAsLowLayerByGroup(TopGroup);
    }
}

/// <summary>One ace row of the list: its picture, name and grade, and whether it is owned, can be blended or is still locked.</summary>
public sealed partial class GameCarKingItem : Component
{
    public const string Path = "_Popup/GameCarKingItem", WatchButton = "WatchBtn", FixButton = "FixBtn";

    const float PopFrom = 3, PopTime = .2f;

    public Image CarIcon, LevelIcon, BgImage;
    /// <summary>
    /// LockProgressTxt and LockConditionText are shown and hidden through Node.Parent, so each must
    /// stay a direct child of its plate; the plate of LockTypeTxt is held in LockTip instead.
    /// </summary>
    public Label CarNameTxt, LockProgressTxt, LockConditionText, LockTypeTxt, ProgressText, ProgressLabel;
    public Node LockTip, WatchBtn, FixBtn;
    /// <summary>
    /// Indexed by state: 0 locked, 1 open to blending, 2 owned.
    /// </summary>
    public Color[] BGSpirte = [Palette.Mist, Palette.Sand, Color.White];
    public CarKingGld SelfCarType;

    public static GameCarKingItem Create(Node pParent, CarKingGld pRow)
    {
        var item = Templates.Spawn<GameCarKingItem>(Path, pParent);
        item.InitUI(pRow);
        return item;
    }

    public void InitUI(CarKingGld pRow)
    {
        // Set first, because UpdateProgress compares against it and UpdateUIState reads it.
        SelfCarType = pRow;
        CarNameTxt.Text = pRow.DisplayName;
        CarIcon.Sprite = AceCars.IconOf(pRow, pRow.CarId);
        LevelIcon.Sprite = Resources.Find<Sprite>($"_carlevel/ico_carLevel_{GameData.Instance.AllCarConfigurationDic[pRow.CarId].Level}");
        UpdateProgress(pRow.CarId);
        UpdateUIState(false);
        // OnDestroy removes these handlers once, so InitUI must run only once per entry; a second
        // run would leave a handler on the static delegates after the entry is gone.
        CarKingGld.RefreshProgressAc += UpdateProgress;
        CarKingGld.RefreshStateAc += OnUpdateStateEvent;
    }

    protected override void OnDestroy()
    {
        CarKingGld.RefreshProgressAc -= UpdateProgress;
        CarKingGld.RefreshStateAc -= OnUpdateStateEvent;
    }

    /// <summary>Recounts the five-star cars towards the blend: for the five-type ace car the label reads covered types, the number all cars.</summary>
    public void UpdateProgress(string pCarId)
    {
        if (pCarId != SelfCarType.CarId) return;
        // The two counts can disagree: with 5 needed, 4 types covered and 7 cars in all, the
        // button still reads "兑换" beside "7/5". At 5 covered it turns to "可兑换".
        var (covered, total) = AceCars.Progress(SelfCarType);
        ProgressLabel.Text = GameLocalization.Phrase(covered < SelfCarType.NeedCarNum ? "兑换" : "可兑换");
        ProgressText.Text = $"{ComParse.Text(total)}/{ComParse.Text(SelfCarType.NeedCarNum)}";
    }

    /// <summary>
    /// Everything is hidden first, so each state only switches on what it needs. A state other than
    /// 0 or 1 leaves all of it hidden and the background as it was.
    /// </summary>
    public void UpdateUIState(bool pJustBlended)
    {
        (LockConditionText.Node.Parent!.Active, LockProgressTxt.Node.Parent!.Active, LockTip.Active, WatchBtn.Active, FixBtn.Active) = (false, false, false, false, false);
        var row = SelfCarType;
        int state = GameCarKingItem.GetCarKingState(row.CarId, row.TypeId);
        if (state == 1) ShowOwned(pJustBlended);
        else if (state == 0) ShowLocked(row);
    }

    void ShowOwned(bool pJustBlended)
    {
        LockProgressTxt.Text = GameLocalization.Phrase("已获得");
        var label = LockProgressTxt.Node.Parent!;
        label.Active = WatchBtn.Active = true;
        BgImage.Color = BGSpirte[2];
        if (!pJustBlended)
        {
            label.LocalScale = WatchBtn.LocalScale = Vector3.One;
            return;
        }
        // The plate shrinks from triple size in .2 s, and only then does the watch button grow
        // from nothing, .4 s in all. The plain path resets both scales to one.
        label.LocalScale = new(PopFrom);
        label.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        WatchBtn.LocalScale = Vector3.Zero;
        After(PopTime, () => WatchBtn.ScaleTo(1, PopTime).Eased(Ease.OutBack));
    }

    void ShowLocked(CarKingGld pRow)
    {
        BgImage.Color = BGSpirte[0];
        LockConditionText.Text = GameLocalization.Phrase(pRow.UnlockType);
        LockConditionText.Node.Parent!.Active = true;
        // The condition text stays unless the row unlocks by blending and its earlier grade is
        // owned. Then the level decides: for chapter 5, level 4 shows "5级解锁" and level 5 shows the
        // blend button, even when too few cars are collected.
        if (pRow.UnlockType != CarKingGld.BlendUnlock || !AceCars.EarlierGradeOwned(pRow)) return;
        LockConditionText.Node.Parent!.Active = false;
        int chapter = AceCars.ChapterOf(pRow);
        if (AceCars.Level < chapter)
        {
            LockTip.Active = true;
            LockTypeTxt.Text = GameLocalization.Phrase("{0}级解锁", chapter);
            return;
        }
        BgImage.Color = BGSpirte[1];
        FixBtn.Active = true;
    }

    public void ClickBtn(string pName)
    {
        if (pName is WatchButton or "TipBtn" or "ConditionBtn" or FixButton) OpenCarKingFixPopup();
    }

    /// <summary>Opens the blend popup of this row.</summary>
    public GameCarKingBlendPopup? OpenCarKingFixPopup()
    {
        JyxAnalysisManager.Instance?.SendEventByDic("ACE_car_check", new OrderedDictionary<string, string> { ["ACE_car_check"] = SelfCarType.CarName });
        var popup = JyxDialogManager.Instance?.CreatePopup<GameCarKingBlendPopup>(GameCarKingBlendPopup.Path);
        // The row is handed over only after CreatePopup returns, so nothing the popup runs during
        // its creation can rely on CarType.
        if (popup != null) popup.CarType = SelfCarType;
        return popup;
    }

    public void OnUpdateStateEvent() { }
}
