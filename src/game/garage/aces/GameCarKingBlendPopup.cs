/*
 * Runs the popup for one ace car, from preview through slot filling to the finished blend. CarType
 * must be set before ProcessStart, which subscribes the static actions, starts the preview and
 * lets InitUI choose the page. Slots and candidate rows call back through those actions, and
 * SelectIndex remembers which slot a chosen car goes to. TryToFix checks, charges and lets
 * AceBlend change the saved data at once; BlendEffect then only celebrates, and calls InitUI again
 * to show the owned page. InEffect and handleBackEvent keep the popup open meanwhile.
 */
namespace SecondGear.Game;

/// <summary>
/// One ace car, turning slowly in its own light: owned, with the way to the car viewer; locked, with how it is obtained; or ready,
/// with a slot for each five-star car the blend takes and its gold price. A blend takes exactly those cars and that gold and
/// brings the ace car into the collection.
/// </summary>
public sealed partial class GameCarKingBlendPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarKingBlendPopup", FixButton = "FixBtn", WatchButton = "WatchBtn";

    const float ToastHeight = 300, CostDelay = .5f;
    /// <summary>
    /// Measured in seconds. The effect lasts 4: LevelUpDelay passes before the level appears, and
    /// the other 3 follow.
    /// </summary>
    const float EffectSeconds = 4, FlightDelay = 3, FlightTime = .65f, FlightDrop = 400, LevelUpDelay = 1, LevelGrow = .5f, LevelShrinkAfter = 3;
    const float StarGrow = .3f, FlyIconScale = 1, FlyIconEnd = .3f;

    /// <summary>
    /// Raised by the slots, the candidate rows and the fallback row, which hold no reference to the
    /// popup. They are null while no popup listens.
    /// </summary>
    public static Action? CloseAC;
    public static Action<CarData>? SelectCarItemAc;
    public static Action<int>? RemoverCarItemAc;
    public static Action<int, string>? OpenCarListUIAc;

    /// <summary>The slot being filled.</summary>
    public static int SelectIndex;

    /// <summary>
    /// Static fields outlive a stopped run, so they are cleared lest a later run call handlers of
    /// popups that are gone.
    /// </summary>
    static GameCarKingBlendPopup() => App.Stopped += () => (CloseAC, SelectCarItemAc, RemoverCarItemAc, OpenCarListUIAc, SelectIndex) = (null, null, null, null, 0);

    public CarKingGld CarType;
    /// <summary>
    /// Null until Preview has made it; Watch and TryToFix refuse until then. The blend turns this
    /// same display car into the owned one.
    /// </summary>
    public CarData? SelfCarData;
    /// <summary>
    /// CanRotate lets the player turn the car and is set for an owned or blendable row. For a
    /// locked row it stays false, and the car just turns by itself.
    /// </summary>
    public bool CanRotate, AutoRotate, InEffect;
    /// <summary>
    /// The slot at position i has SelfIndex i; the callbacks depend on that.
    /// </summary>
    public readonly List<CarFixSpaceItem> AllFixSpaceItem = [];
    public GameUsedCarItem? CarItem;
    public ShowCarItem? ShowCarmre;

    readonly CarTurning m_Turning = new();
    /// <summary>
    /// Kept so that ClosePopup can stop a preview that is still loading.
    /// </summary>
    Routine? m_Preview;

    /// <summary>The five-type ace car takes one of each; any other as many of its own as its row says.</summary>
    public int BlendTarget => CarType.CarId == CarKingGld.AllTypesAce ? CarKingGld.AllTypesParts.Length : CarType.NeedCarNum;

    public override void ProcessStart()
    {
        base.ProcessStart();
        TargetCarImage.Enabled = false;
        // Each subscription is paired with its removal, so a closed popup gets no more input.
        ListenWhileOpen(() => OpePanel.OnPressEvent += OnPress, () => OpePanel.OnPressEvent -= OnPress);
        ListenWhileOpen(() => OpePanel.OnDragEvent += OnDrag, () => OpePanel.OnDragEvent -= OnDrag);
        // Adding and subtracting this popup's own methods leaves other listeners of the same
        // actions in place.
        ListenWhileOpen(
            () => (CloseAC, SelectCarItemAc, RemoverCarItemAc, OpenCarListUIAc) = (CloseAC + ClosePopup, SelectCarItemAc + SetCarBlendCarSpace, RemoverCarItemAc + RemoveCarItemUI, OpenCarListUIAc + SelectCarItemUI),
            () => (CloseAC, SelectCarItemAc, RemoverCarItemAc, OpenCarListUIAc) = (CloseAC - ClosePopup, SelectCarItemAc - SetCarBlendCarSpace, RemoverCarItemAc - RemoveCarItemUI, OpenCarListUIAc - SelectCarItemUI));
        // No slots exist yet, so this shows zero filled and greys the button; BuildSlots counts
        // again once they do.
        UpdateBlendNumText();
        m_Preview = Run(Preview());
        InitUI();
        JyxAnalysisManager.Instance?.SendEventByDic("ACE_car_get_popup_show", new OrderedDictionary<string, string> { ["car_name"] = CarType.CarName });
    }

    /// <summary>
    /// ShowCarmre is stored before the wait, so that closing the popup while the car still loads
    /// finds the view and destroys it. Turning starts after the car stands.
    /// </summary>
    IEnumerable<Wait> Preview()
    {
        SelfCarData = AceCars.DisplayCar(CarType);
        var view = ShowCarItem.Create(null, SelfCarData);
        ShowCarmre = view;
        view.Node.Position = ShowCarItem.Place;
        view.ShowEnvironment(CarType);
        yield return Wait.For(view.StandCar(TargetCarImage, item => CarItem = item));
        AutoRotate = true;
    }

    /// <summary>
    /// Holding stops the automatic turning and letting go resumes it. On a locked row a press
    /// changes nothing.
    /// </summary>
    void OnPress(bool pDown, PointerEvent pPointer)
    {
        if (CanRotate) AutoRotate = !pDown;
    }

    void OnDrag(int pState, PointerEvent pPointer)
    {
        // The vertical movement is negated before it reaches the turning; the horizontal one
        // passes unchanged.
        if (CanRotate && ShowCarmre != null) m_Turning.Drag(ShowCarmre.CamRotateYaw, new(pPointer.Delta.X, -pPointer.Delta.Y));
    }

    protected override void OnUpdate()
    {
        if (AutoRotate && ShowCarmre != null) m_Turning.Step(ShowCarmre.CamRotateYaw);
    }

    /// <summary>Shows the owned view, the lock notice or the blend slots, by the row's state.</summary>
    public void InitUI()
    {
        // Also runs after a blend, when the picture still hangs in the effect's frame. It goes
        // back to the preview, stretched and unscaled, at index 0 so that it lies beneath the
        // touch panel.
        TargetCarImage.Node.SetParent(tParentCarImage);
        TargetCarImage.Node.Stretched().LocalScale = Vector3.One;
        TargetCarImage.Node.SiblingIndex = 0;
        (UnlockShowUI.Active, LockTipUI.Active, CarFixUI.Active, CarItemUI.Active, CloseBtn.Active, FixEffict.Active) = (false, false, false, false, false, false);
        FiveStar.LocalScale = Vector3.Zero;
        CarName.Text = CarType.DisplayName;
        // 1 is owned and 0 is not yet owned; any other value leaves the pages hidden.
        int state = GameCarKingItem.GetCarKingState(CarType.CarId, CarType.TypeId);
        if (state == 1)
        {
            UnlockShowUI.Active = CanRotate = true;
            return;
        }
        if (state != 0) return;
        switch (CarType.UnlockType)
        {
            case CarKingGld.BlendUnlock: ShowBlendable(); break;
            case "升级奖励": ShowReward(MixRewards().MixLevelUpRewardDic, "升级到{0}级获得", row => row.TargetNum); break;
            case "挑战奖励": ShowReward(MixRewards().MixChallengeRewardDic, "累计卖出{0}辆车解锁", row => row.TargetNum); break;
            // Login rows count from zero, so the row with Id 6 reads as day 7; the other two
            // tables state their number in TargetNum.
            case "累计登录奖励": ShowReward(MixRewards().MixLoginRewardDic, "累计登录{0}天获得", row => row.Id + 1); break;
        }
    }

    // The reward tables load together on first use, which may not have come yet.
    static GameData MixRewards()
    {
        if (GameData.Instance.MixLoginRewardDic == null) GameData.Instance.InitMixReward();
        return GameData.Instance;
    }

    /// <summary>
    /// A reward matches when both car and edition agree. Without a match, or with no table, the
    /// lock shows and the text stays as it was; with several matches the last row's number stands.
    /// </summary>
    void ShowReward(OrderedDictionary<int, MixRewardGld>? pRows, string pText, Func<MixRewardGld, int> pNumber)
    {
        LockTipUI.Active = true;
        foreach (var row in pRows?.Values ?? Enumerable.Empty<MixRewardGld>())
            if (row.RewardList.Any(reward => reward.AssetId == CarType.CarId && reward.Order == CarType.TypeId))
                UnLockDes.Text = GameLocalization.Phrase(pText, pNumber(row));
    }

    /// <summary>
    /// Two conditions are tested in turn, and the first that fails writes the notice: the ace cars
    /// of the earlier grade, then the popularity level.
    /// </summary>
    void ShowBlendable()
    {
        if (!AceCars.EarlierGradeOwned(CarType))
        {
            LockTipUI.Active = true;
            UnLockDes.Text = GameLocalization.Phrase("获得{0}辆{1}级王牌车解锁", CarType.UnlockTypeNum, CarType.UnlockTypeLevel);
            return;
        }
        int chapter = AceCars.ChapterOf(CarType);
        // With chapter 6, level 5 is still locked and level 6 opens the slots.
        if (AceCars.Level < chapter)
        {
            LockTipUI.Active = true;
            UnLockDes.Text = GameLocalization.Phrase("等级达到{0}级解锁", chapter);
            return;
        }
        CarFixUI.Active = true;
        BuildSlots();
        BlendUsedMoney.Text = JyxKeys.GetStringStr(CarType.UnlockMoney);
        CanRotate = true;
    }

    /// <summary>
    /// Starts from nothing each time, so cars chosen earlier are forgotten.
    /// </summary>
    void BuildSlots()
    {
        foreach (var slot in AllFixSpaceItem) slot.Node.Destroy();
        AllFixSpaceItem.Clear();
        CarFixParent2.Active = false;
        bool allTypes = CarType.CarId == CarKingGld.AllTypesAce;
        var types = allTypes ? CarKingGld.AllTypesParts : Enumerable.Repeat(CarType.CarId, CarType.NeedCarNum).ToArray();
        for (int i = 0; i < types.Length; i++)
        {
            // The five-type car puts slots 0 to 2 in the first row and 3 and 4 in the second; any
            // other car keeps its slots in the first row.
            var slot = CarFixSpaceItem.Create(allTypes && i >= FirstRow ? CarFixParent2 : CarFixParent, types[i]);
            slot.SelfIndex = i;
            AllFixSpaceItem.Add(slot);
        }
        CarFixParent2.Active = allTypes;
        Bg.Size = allTypes ? TallPanel : ShortPanel;
        UpdateBlendNumText();
    }

    /// <summary>The slots whose car is still owned.</summary>
    public int FilledCount() => AllFixSpaceItem.Count(slot => slot.SelfCar != null && GameData.Instance.SaveData!.AllCarDic.ContainsKey(ComParse.Text(slot.SelfCar.BuyCarNum)));

    /// <summary>
    /// The count text is kept up to date although its node is held inactive. With a target of 5,
    /// four filled slots leave the button grey and the fifth clears it.
    /// </summary>
    public void UpdateBlendNumText()
    {
        int filled = FilledCount();
        BlendProgressText.Text = $"{ComParse.Text(filled)}/{ComParse.Text(BlendTarget)}";
        BlendProgressText.Node.Parent!.Active = false;
        FixBtn.Grey = filled < BlendTarget;
    }

    /// <summary>Lists the cars that can fill a slot: ordinary five-star cars of its type that no other slot holds.</summary>
    public void SelectCarItemUI(int pSlot, string pType)
    {
        CarFixUI.Active = false;
        CarItemUI.Active = true;
        // Must be set before a candidate is clicked, since SetCarBlendCarSpace puts the car into
        // this slot.
        SelectIndex = pSlot;
        JyxExtensionTool.RemoveAllChildren(CarItemParent);
        // Cars are told apart by BuyCarNum. Without this set, one car could fill several slots of
        // a blend that takes many of one type.
        var taken = AllFixSpaceItem.Where(slot => slot.SelfCar != null).Select(slot => slot.SelfCar!.BuyCarNum).ToHashSet();
        var candidates = GameData.Instance.SaveData!.AllCarDic.Values.Where(car => car.Type == pType && AceCars.Qualifies(car) && !taken.Contains(car.BuyCarNum)).ToList();
        foreach (var car in candidates) GameBlendCarListItem.Create(car, CarItemParent);
        if (candidates.Count == 0) GameCarKingBlendNoneItem.Create(CarItemParent, pType);
    }

    /// <summary>
    /// Relies on SelectIndex from the last opened list, and returns to the slot page.
    /// </summary>
    public void SetCarBlendCarSpace(CarData pCar)
    {
        AllFixSpaceItem[SelectIndex].SetCarMsg(pCar);
        CarFixUI.Active = true;
        CarItemUI.Active = false;
        UpdateBlendNumText();
    }

    public void RemoveCarItemUI(int pSlot)
    {
        AllFixSpaceItem[pSlot].RemoverCarMsg();
        UpdateBlendNumText();
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case FixButton: TryToFix(true); break;
            case WatchButton: Watch(); break;
            // Going back leaves the slots as they were.
            case BackToSlotsButton: (CarFixUI.Active, CarItemUI.Active) = (true, false); break;
            default: base.ClickChildBtn(pName); break;
        }
    }

    void Watch()
    {
        if (SelfCarData == null) return;
        GameData.GotoRepairPos = 1;
        GameCarKingListPopup.CloseAc?.Invoke();
        ClosePopup();
        // CurCar gets this popup's car before the scene change, so it is in place when the scene
        // loads.
        GameData.CurCar = SelfCarData;
        GameManager.Instance?.EnterScene(SceneId.CarsShow);
    }

    /// <summary>
    /// The blend: nothing for an owned row; too few cars or too little gold refuses; otherwise the gold, then the cars, then the new
    /// car and its ownership, in that order. Without the money check the price is taken all the same.
    /// </summary>
    public bool TryToFix(bool pCheckMoney)
    {
        // Also stops a second press during the effect: the blend has already stored the ownership
        // by then.
        if (CarType.IsOwned || SelfCarData == null) return false;
        // Counts again rather than trusting the grey button; a car that has left the garage since
        // it was chosen no longer counts.
        if (FilledCount() < BlendTarget)
        {
            JyxTipMessage.Show(GameLocalization.Phrase("请添加车辆"), "", ToastHeight);
            return false;
        }
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (pCheckMoney && gold < CarType.UnlockMoney)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(gold, CarType.UnlockMoney, JyxKeys.GoldKey);
            return false;
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -CarType.UnlockMoney, true, CostDelay);
        if (JyxDialogManager.Instance is { } dialogs) GameManager.Instance?.ComCostMoneyParticle(dialogs.uiParent, CarType.UnlockMoney, BlendUsedMoney.Node.Position);
        // OfType drops empty slots, so AceBlend receives real cars.
        AceBlend.Blend(CarType, SelfCarData, AllFixSpaceItem.Select(slot => slot.SelfCar).OfType<CarData>());
        Run(BlendEffect());
        // Raised after the ownership is stored, so entries that redraw read the new state.
        CarKingGld.RefreshProgressAc?.Invoke(CarType.CarId);
        return true;
    }

    /// <summary>
    /// The blend is already saved when this starts; nothing here changes the collection.
    /// </summary>
    IEnumerable<Wait> BlendEffect()
    {
        InEffect = true;
        handleBackEvent = false;
        if (ShowCarmre != null) ShowCarmre.Panle.Active = false;
        FixEffict.Active = true;
        JyxSoundManager.Instance?.PlaySound("_Sounds/LevleUp_01", SoundLayer.Main);
        FiveStar.ScaleTo(1, StarGrow).Eased(Ease.OutBack);
        CompletionEffect.Play();
        TargetCarImage.Node.SetParent(EffectCarFrame);
        TargetCarImage.Node.Stretched().LocalScale = Vector3.One;
        BlendText.Node.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(LevelUpDelay);
        JyxUiLayer.SetAsTopLayerById("CarKingListBar", 90);
        // The icon starts 400 below the picture's origin, converted from the picture's own space
        // to world space.
        var from = TargetCarImage.Node.ToWorld(new Vector3(0, -FlightDrop, 0));
        var star = ComFlyStarTool.FlyIcon(from, FlyToPos.Position, FlightDelay, FlightTime);
        star.SetIcon("Icons/ico_car_king", new(FlyIconScale));
        star.ToScale = new(FlyIconEnd);
        // Already includes the new car, hence the old level is owned - 1: with 5 owned, the text
        // goes from 4 to 5.
        int owned = AceCars.OwnedCount();
        BlendText.Text = GameLocalization.Phrase("图鉴等级{0}", owned - 1);
        BlendText.Node.ScaleTo(1, LevelGrow);
        // The tween's step does nothing; it serves as a timer. It waits 1 second and runs 1
        // second, so the number changes 2 seconds after the text appears.
        Tween.Value(BlendText.Node, owned - 1, owned, LevelUpDelay, _ => { }).Delayed(LevelUpDelay).Then(() => BlendText.Text = GameLocalization.Phrase("图鉴等级{0}", owned));
        BlendText.Node.ScaleTo(0, StarGrow).Delayed(LevelShrinkAfter);
        JyxAnalysisManager.Instance?.SendEventByDic("ACE_car_get", new OrderedDictionary<string, string> { ["car_name"] = CarType.CarName });
        JyxAnalysisManager.Instance?.SendEventByDic("ACE_car_levelup", new OrderedDictionary<string, string> { ["level"] = ComParse.Text(owned) });
        yield return Wait.Seconds(EffectSeconds - LevelUpDelay);
        GameCarKingListPopup.UpdateUIItemAc?.Invoke(CarType);
        if (ShowCarmre != null) ShowCarmre.Panle.Active = true;
        // The state is now 1, so this hides the effect, returns the picture and shows the owned
        // page. Closing is allowed again only afterwards.
        InitUI();
        InEffect = false;
        handleBackEvent = true;
    }

    /// <summary>Closes once, never during the blend's effect, and takes the preview with it.</summary>
    public override void ClosePopup()
    {
        if (!handleBackEvent || InEffect) return;
        base.ClosePopup();
        // The preview is stopped before its view is destroyed, so it cannot go on with a view that
        // is gone. Clearing ShowCarmre then ends turning and dragging.
        m_Preview?.Stop();
        ShowCarmre?.Node.Destroy();
        ShowCarmre = null;
    }

    public override void DestroyPopup()
    {
        // Covers a popup destroyed without being closed; after ClosePopup the field is null and
        // nothing is destroyed twice.
        ShowCarmre?.Node.Destroy();
        base.DestroyPopup();
    }
}

/// <summary>The data of a blend, apart from any screen: the cars it takes go, the ace car comes, and the row is owned.</summary>
public static class AceBlend
{
    /// <summary>
    /// Checks neither gold nor the number of cars; the caller must do so first.
    /// </summary>
    public static void Blend(CarKingGld pRow, CarData pAce, IEnumerable<CarData> pTaken)
    {
        var data = GameData.Instance;
        // The dictionary is keyed by BuyCarNum as text; a key that is already gone is passed over.
        foreach (var car in pTaken) data.SaveData!.AllCarDic.Remove(ComParse.Text(car.BuyCarNum));
        data.SaveCarRecord();
        // Raising the counter gives the ace car a new number, which must be set before BuyCar
        // receives the car.
        GameSelectCarManager.AllCarSales += 1;
        pAce.IsRefit = true;
        pAce.BuyCarNum = GameSelectCarManager.AllCarSales;
        // Invariant culture keeps the stored text the same whatever the device's language.
        pAce.BuyTimeStamp = GameSelectCarManager.DateTimeToTimeStamp(GameData.NowTime).ToString(System.Globalization.CultureInfo.InvariantCulture);
        data.BuyCar(pAce);
        // Written last, so the row counts as owned only once the car has been handed to BuyCar.
        GameCarKingItem.SetCarKingState(pRow.CarId, pRow.TypeId, 1);
    }
}
