namespace SecondGear.Game;

/// <summary>
/// The barn: on one tab the temporary places and the slots with the cars laid into them, free slots to buy for and locked slots to
/// unlock; on the other the ace cars. From an entry the player previews a car, buys one, or takes one to the workshop.
/// </summary>
public sealed partial class GameCarBarnListAllPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarBarnListAllPopup", FullTipKey = "CarBarnFullTipKey", PreviewPath = "_Popup/GameCarBarnShowCarPopup";

    const string TopGroup = "TopCenter", Guide = "role_1000100", FullTipPlace = "FTUE_车库_解锁车位";
    const int TopLayer = 90, AcePlacesInRow = 3;
    const float TutorialRowY = -572, HandOffset = 100, HandRadius = 200;

    /// <summary>Closes the open barn list.</summary>
    public static Action? CloseAc;

    /// <summary>Rewrites the open list's count.</summary>
    public static Action? UpdateUIAc;

    /// <summary>The tab shown last.</summary>
    public static int TabIndex;

    static GameCarBarnListAllPopup() => App.Stopped += () => (CloseAc, UpdateUIAc, TabIndex) = (null, null, 0);

    public Node ItemParent, CarKingItemParent;
    public Label CarBarnTxt;
    public readonly List<GameCarBarnListAllItem> BarnItemList = [];
    public readonly List<GameCarBarnListAllCarKingItem> CarKingItemList = [];
    public Color[] TabBgSprites = [Palette.Blue, Palette.Slate, Palette.Purple, Palette.Slate];
    public Color[] TabTextColors = [Color.White, Palette.Sand];
    public Image[] TabBtns = [], TabIcons = [];
    public Label[] TabTexts = [];
    public Node[] TabUiParents = [];
    public int m_CurTab = -1;
    public bool IsInitedCarBarn, IsInitedCarKing;

    bool m_Subscribed;

    static IEnumerable<CarData> OwnedCars => GameData.Instance.SaveData!.AllCarDic.Values;

    public override void ProcessStart()
    {
        GameCarBarnListPopup.RefitState = 0;
        JyxAnalysisManager.Instance?.SendEventByDic("Garage_button_show", new OrderedDictionary<string, string> { ["car_number"] = ComParse.Text(OwnedCars.Count(car => car.IsAce())) });
        JyxUiLayer.SetAsTopLayerByGroup(TopGroup, TopLayer);
        (CloseAc, UpdateUIAc) = (CloseAc + ClosePopup, UpdateUIAc + UpdateUI);
        m_Subscribed = true;
        base.ProcessStart();
        SelectTab(0);
        UpdateUI();
    }

    public void UpdateUI() => CarBarnTxt.Text = $"{ComParse.Text(GameCarBarnListPopup.CarBarnCarNum())}/{ComParse.Text(GameCarBarnListPopup.OpenSlotCount())}";

    public void SelectTab(int pIndex)
    {
        if (pIndex == m_CurTab) return;
        m_CurTab = TabIndex = pIndex;
        for (int i = 0; i < TabBtns.Length; i++)
        {
            TabTexts[i].Color = TabTextColors[i == pIndex ? 0 : 1];
            TabUiParents[i].Active = i == pIndex;
        }
        if (pIndex == 0)
        {
            TabIcons[0].Color = TabTextColors[0];
            (TabBtns[0].Color, TabBtns[1].Color) = (TabBgSprites[0], TabBgSprites[3]);
            CarBarnTxt.Node.Parent!.Active = true;
            if (!IsInitedCarBarn) InitCarBarnItem();
            JyxAnalysisManager.Instance?.SendEventByDic("Garage_tab_tap", new OrderedDictionary<string, string> { ["tab"] = "普通车" });
        }
        else if (pIndex == 1)
        {
            TabIcons[0].Color = TabTextColors[1];
            (TabBtns[0].Color, TabBtns[1].Color) = (TabBgSprites[1], TabBgSprites[2]);
            CarBarnTxt.Node.Parent!.Active = false;
            if (!IsInitedCarKing) InitCarKingItem();
            JyxAnalysisManager.Instance?.SendEventByDic("Garage_tab_tap", new OrderedDictionary<string, string> { ["tab"] = "王牌车" });
        }
    }

    /// <summary>The temporary places first, then every slot in order, locked ones included.</summary>
    public void InitCarBarnItem()
    {
        IsInitedCarBarn = true;
        foreach (var car in GameCarBarnListPopup.TemporaryCars(pLiveList: true)) GameCarBarnListSpecialItem.CreateNew(car, ItemParent).Owner = this;
        GameCarBarnListPopup.LayOutCars(pLiveList: true);
        foreach (var slot in GameCarBarnListPopup.AllCarBarnPortDic.Values) BarnItemList.Add(GameCarBarnListAllItem.Create(slot, ItemParent));
        GarageLists.ShowTop(ItemParent);
    }

    /// <summary>The ace cars in rows of three, the last row filled up with empty places, and a row of them when there is none.</summary>
    public void InitCarKingItem()
    {
        IsInitedCarKing = true;
        var aces = OwnedCars.Where(car => car.IsAce()).ToList();
        foreach (var car in aces) CarKingItemList.Add(GameCarBarnListAllCarKingItem.Create(car, CarKingItemParent));
        int empty = aces.Count == 0 ? AcePlacesInRow : AcePlacesInRow - aces.Count % AcePlacesInRow;
        for (int i = 0; i < empty; i++) Templates.Spawn<GameCarBarnListNoneCarKingItem>(GameCarBarnListNoneCarKingItem.Path, CarKingItemParent);
        GarageLists.ShowTop(CarKingItemParent);
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        if (!Store.Has(FullTipKey) && GameCarBarnListPopup.IsBarnFull()) Run(StartFtue());
    }

    /// <summary>The barn-full tutorial: the guide points at the next locked slot's unlock, and presses it.</summary>
    IEnumerable<Wait> StartFtue()
    {
        var entry = BarnItemList.FirstOrDefault(item => item.SelfCarBarnPort.State < 0);
        if (entry == null || (GameData.LevelGld?.Level ?? 0) < entry.SelfCarBarnPort.spaceGld.Popularity) yield break;
        Layout.RunPending();
        var content = ItemParent.Need<Box>();
        content.AnchoredPosition += new Vector2(0, TutorialRowY - entry.Node.LocalPosition.Y);
        var dialog = JyxDialogManager.Instance?.CreatePopup<GameDialogPopup>(GameDialogPopup.Path);
        if (dialog == null) yield break;
        dialog.SetConfig(Guide, FullTipPlace, [GameLocalization.Phrase("解锁车库车位，可以同时存放更多车辆")], pLocalized: false);
        dialog.WaitDialog = 1;
        yield return Wait.Until(() => dialog.CurDialog == dialog.WaitDialog && dialog.CurState == 2);
        var unlock = entry.BarnLockPriceTxt.Node.Parent!;
        yield return Wait.For(dialog.ShowHandTip(unlock.Position, new(HandOffset, 0, 0), HandRadius, unlock));
        dialog.WaitDialog = -1;
        yield return Wait.UntilGone(dialog);
        entry.ClickBtn(GameCarBarnListAllItem.UnlockButton);
        Store.SetInt(FullTipKey, 0);
    }

    /// <summary>Closes once: lowers the top bar, clears the new-car marks (saving only when one was set) and refreshes the red point.</summary>
    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        base.ClosePopup();
        Unsubscribe();
        JyxUiLayer.SetAsLowLayerByGroup(TopGroup);
        var marked = OwnedCars.Where(car => car.IsAlerts).ToList();
        foreach (var car in marked) car.IsAlerts = false;
        if (marked.Count > 0) GameData.Instance.SaveCarRecord();
        GameCarBarnListPopup.BarnRedPoint();
    }

    public override void DestroyPopup()
    {
        Unsubscribe();
        base.DestroyPopup();
    }

    void Unsubscribe()
    {
        if (!m_Subscribed) return;
        m_Subscribed = false;
        (CloseAc, UpdateUIAc) = (CloseAc - ClosePopup, UpdateUIAc - UpdateUI);
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName != "CarBarnUpgrade") base.ClickChildBtn(pName);
    }

    /// <summary>Opens the 3D preview of a car from the barn.</summary>
    public static GameCarBarnShowCarPopup? Preview(CarData pCar, string pName)
    {
        var preview = JyxDialogManager.Instance?.CreatePopup<GameCarBarnShowCarPopup>(PreviewPath);
        if (preview != null) preview.SelfCarData = pCar;
        JyxAnalysisManager.Instance?.SendEventByDic("Garage_car_tap", new OrderedDictionary<string, string> { ["car"] = pName });
        return preview;
    }

    /// <summary>Takes a car to the workshop, in show mode (2) or refit mode (1), after closing a barn list.</summary>
    public static void ToWorkshop(Action? pCloseList, CarData pCar, int pMode)
    {
        pCloseList?.Invoke();
        GameData.CurCar = pCar;
        GameRepairRoomManager.CurSceneType = pMode;
        GameManager.Instance?.EnterScene(SceneId.Repair);
        if (pMode == RefitMode) GameCarBarnListPopup.RefitState = -1;
    }

    public const int RefitMode = 1, ShowMode = 2;
}

public partial class GameCarBarnListPopup
{
    /// <summary>Shows the barn button's red point while the barn is full or a car is new.</summary>
    public static void BarnRedPoint()
    {
        if (GameManager.Instance is { } hub) hub.RedPoint_CarBarn.Active = BarnNeedsAttention();
    }
}
