/*
 * Runs the show room over a static map of slots, which is built on first use and, like the
 * selected index, outlives the scene. Starting hooks the shared button event and three static
 * actions, fills the strip and runs the opening sequence; destroying unhooks them. Clicks arrive
 * by button name and are sent on to change slot, open the car list, remove, refit, unlock or
 * collect. Slots write straight to the store, so an action changes the slot first and then redraws
 * from it.
 */
namespace SecondGear.Game;

/// <summary>
/// The show room, scene CarsPort: a strip of show slots, one selected; its car turns on the stand under the lights, and the panels
/// below offer what the slot allows: unlock it, choose a car, take the car off, refit it, or collect the gold the cars earned.
/// </summary>
public sealed partial class GameCarsPortManager : Component
{
    public const string LeftButton = "LeftBtn", RightButton = "RightBtn", ChooseButton = "SelectYesBtn", UnlockButton = "UnLockBtn";
    public const string RemoveButton = "SoldOuBtn", RefitButton = "RefitBtn", CollectButton = "ClickEarningBtn", BackButton = "BackBtn";
    public const string BoostVideo = "BtnRv", DoubleVideo = "BtnRvDoubleEarning", PickerPath = "_Popup/GameRefitCarListPopup";

    /// <summary>Types that stand in the show room but are never refitted.</summary>
    public static readonly string[] NoRefitTypes = ["1034000", "1036000"];

    static OrderedDictionary<int, CarRefitPort>? m_allCarRefitPortDic;

    public static int SelectIndex;
    public static Action<int>? SelectSeatPortAc;
    public static Action? PlayEarningAnimAc;
    public static Action? CurHandTipAc;

    public static GameCarsPortManager? Instance { get; private set; }

    static GameCarsPortManager() => App.Stopped += () =>
    {
        (m_allCarRefitPortDic, SelectIndex, Instance) = (null, 0, null);
        (SelectSeatPortAc, PlayEarningAnimAc, CurHandTipAc) = (null, null, null);
    };

    /// <summary>The show slots by position among the show rows sorted by their index; built on first use.</summary>
    public static OrderedDictionary<int, CarRefitPort> AllCarRefitPortDic
    {
        get
        {
            // An empty map counts as not built, so a read that found no show rows is tried again
            // at the next one.
            if (m_allCarRefitPortDic is not { Count: > 0 }) m_allCarRefitPortDic = BuildSlots();
            return m_allCarRefitPortDic;
        }
    }

    static OrderedDictionary<int, CarRefitPort> BuildSlots()
    {
        var slots = new OrderedDictionary<int, CarRefitPort>();
        foreach (var row in GameData.Instance.AllCarSpaceGldList.Where(row => row.carSpaceType == CarSpaceType.Show).OrderBy(row => row.Index))
        {
            // The index is the count before adding, so rows with Index 3, 7 and 9 become slots 0,
            // 1 and 2. Store keys carry this position, not the row's Index: a row inserted ahead
            // of others would shift saved cars and gold onto different rows.
            var slot = new CarRefitPort { Index = slots.Count, spaceGld = row };
            // A slot with no stored state reads as Locked. Testing for that first keeps an
            // occupied slot occupied when the map is rebuilt.
            if (row.UnLock && slot.State == CarRefitPort.Locked) slot.State = CarRefitPort.Free;
            slots[slot.Index] = slot;
        }
        return slots;
    }

    static GameManager Hub => GameManager.Instance!;

    /// <summary>The selected slot.</summary>
    public static CarRefitPort Selected => AllCarRefitPortDic[SelectIndex];

    protected override void OnCreate()
    {
        // On this early return Instance stays unset, which makes the start, update and destroy
        // steps below skip this component.
        if (GameManager.RestartWithoutHub(Node)) return;
        Instance = this;
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        // The index may come from an earlier visit. At least one show slot must exist, since
        // Math.Clamp throws when the upper bound is below the lower.
        SelectIndex = Math.Clamp(SelectIndex, 0, AllCarRefitPortDic.Count - 1);
        JyxEvents.uiButtonClickEvent += OnBtnClickEvent;
        JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, false, .2f);
        JyxEvents.MoveCanvasAc?.Invoke(JyxAreas.TopCenter, true, .2f);
        OpePanel.Node.Active = false;
        OpePanel.OnPressEvent += OnPressEvent;
        OpePanel.OnDragEvent += OnDragEvent;
        ConfigureVideo(BtnRv, "CarBarn_rv", "内容_RV扩展车位i", OnRvResult);
        ConfigureVideo(BtnRvDoubleEarning, "CarEarning_rv", "内容_RV双倍放置收益", OnRvEarnResult);
        JyxExtensionTool.RemoveAllChildren(SeatStateParent);
        // Items are made in slot order, so a place in this list equals the slot index; CentreStrip
        // relies on that. They must exist before the opening sequence redraws them.
        RefitPortSeatItems = [.. AllCarRefitPortDic.Keys.Select(slot => RefitPortSeatItem.Create(slot, SeatStateParent))];
        Run(OpeningSequence());
        SelectSeatPortAc += SelectSeatCar;
        PlayEarningAnimAc += ComAddMoneyParticle;
        CurHandTipAc += ShowBackHandTip;
        // Counts by stored state, so a slot whose car is no longer owned still counts until
        // selecting it sets it free.
        int parked = AllCarRefitPortDic.Values.Count(slot => slot.State == CarRefitPort.Occupied);
        JyxAnalysisManager.Instance?.SendEventByDic("showroom_enter", new OrderedDictionary<string, string> { ["car_number"] = ComParse.Text(parked) });
    }

    protected override void OnDestroy()
    {
        // The event and actions are static and would go on calling a destroyed room if left
        // hooked.
        if (Instance != this) return;
        Instance = null;
        JyxEvents.uiButtonClickEvent -= OnBtnClickEvent;
        SelectSeatPortAc -= SelectSeatCar;
        PlayEarningAnimAc -= ComAddMoneyParticle;
        CurHandTipAc -= ShowBackHandTip;
        RemoveHandTip();
    }

    static void ConfigureVideo(JyxAdsBtnRv pButton, string pKey, string pPlace, Action<bool> pResult)
    {
        (pButton.RvKey, pButton.AnalysisKey, pButton.RvPlace, pButton.RvType) = (pKey, pKey, pPlace, "内容");
        // The result handler is added to those present, while the click action is replaced.
        pButton.OnRewardAc += pResult;
        pButton.OnClickAc = () => { };
    }

    const float HintPulse = 1.5f, HintHalfBeat = .17f;
    const int HintPulses = 2;

    /// <summary>The hand over the back button, while the button pulses; nothing raises it.</summary>
    Node? m_HandTip;

    void ShowBackHandTip() => Run(BackHandTip());

    IEnumerable<Wait> BackHandTip()
    {
        // Clearing first keeps repeated calls from stacking hands. The new hand stays after the
        // pulses, which take 2 × 2 × .17 = .68 seconds, until the next call or the room's end.
        RemoveHandTip();
        m_HandTip = Templates.TryDraft(ComOpeBase.HandTipPath)?.Spawn(BackBtn);
        for (int i = 0; i < HintPulses; i++)
        {
            BackBtn.ScaleTo(HintPulse, HintHalfBeat);
            yield return Wait.Seconds(HintHalfBeat);
            BackBtn.ScaleTo(1, HintHalfBeat);
            yield return Wait.Seconds(HintHalfBeat);
        }
    }

    void RemoveHandTip()
    {
        m_HandTip?.Destroy();
        m_HandTip = null;
    }

    protected override void OnUpdate()
    {
        if (Instance != this) return;
        // The stand is a child of the turntable, so the parked car turns with it, a full turn in
        // about 51 seconds.
        Turntable.LocalAngles = Turntable.LocalAngles with { Y = Turntable.LocalAngles.Y + TurntableSpeed * Clock.Delta };
        RefreshEarningPanel();
    }

    public void OnBtnClickEvent(string pName)
    {
        switch (pName)
        {
            case LeftButton: SelectNextCar(-1); break;
            case RightButton: SelectNextCar(1); break;
            case ChooseButton: JyxDialogManager.Instance?.CreatePopup<GameRefitCarListPopup>(PickerPath); break;
            case UnlockButton: UnlockSelected(); break;
            case RemoveButton: RemoveSelected(); break;
            case RefitButton: GoRefit(); break;
            case CollectButton: GetEarning(1); break;
            case BackButton:
                Hub.EnterScene(SceneId.CarsSell);
                GameRefitEarningsControl.UpdateRefitEaringStateAc?.Invoke();
                break;
        }
    }

    /// <summary>The way into the refit editor with the selected slot's car; the editor comes back here when it closes.</summary>
    public void GoRefit()
    {
        // Car is null for a slot that is not occupied or whose car is no longer owned; the click
        // then does nothing.
        if (Selected.Car is not { } car) return;
        GameData.CurCar = car;
        GameRepairRoomManager.CurSceneType = 1;
        Hub.EnterScene(SceneId.Repair);
    }

    void UnlockSelected()
    {
        var slot = Selected;
        // The state is tested before paying, so a second click on an unlocked slot never reaches
        // the payment.
        if (slot.State != CarRefitPort.Locked || !SlotPrice.TryPay(slot.spaceGld)) return;
        slot.State = CarRefitPort.Free;
        InitUI();
        // The event carries the zero-based index: the slot shown as #1 is sent as 0.
        JyxAnalysisManager.Instance?.SendEvent($"Unlock_show_car_lot_{ComParse.Text(SelectIndex)}");
    }
}
