namespace SecondGear.Game;

// Repair mode: the start-up, the loop over the car's operations, skip-all and the finish sequence.
public sealed partial class GameRepairRoomManager
{
    public const string SkipVideoKey = "激励视频_一键整备", SkipPlace = "内容_一键整备", SkipType = "内容";
    public const float FirstMoveTime = 1.5f;

    const int SkipLevel = 3;
    const float ToolStartDelay = .1f, SkipSlideTime = .2f, PanelSettle = .2f;

    bool m_SkipOrFinishBegun;

    static bool HasMessage => ComDialogPopup.CurMessage != null;

    /// <summary>The operation at an offset from the current one, or none outside the list; tools ask for the one before and after.</summary>
    public OpeData? GetOpeData(int pOffset)
    {
        int index = CurOpeIndex + pOffset;
        return index >= 0 && index < CurOpeList.Count ? CurOpeList[index] : null;
    }

    /// <summary>Where a visit starts: at the first operation not yet finished, so that a restart resumes there.</summary>
    public static int FirstUnfinished(IReadOnlyList<OpeData> pOperations)
    {
        int index = 0;
        while (index < pOperations.Count && pOperations[index].IsFinished) index++;
        return index;
    }

    IEnumerable<Wait> ProcessStartRepair()
    {
        PickTutorialCar();
        bool hasCar = false;
        yield return Wait.For(OpenScene(value => hasCar = value));
        if (!hasCar) yield break;
        var car = Car!;
        SendRepairEvent(car);
        ProcessTrumpEnvironment(RepairTrumpRelates);
        CarHandler_Repair = CreateCar(CarRoot_Repair, new(DriveInFrom, 0, 0));
        if (car.AllOpeList.Any(ope => OpeData.IsInNacelle(ope.Type))) CarHandler_Repair?.InitEngine();
        yield return Wait.Frame;
        GameRepairListPanel.Instance?.InitRepairList(car);
        yield return Wait.For(ArriveAndDriveIn(CarHandler_Repair));
        SetCamDragEnable(true, true);
        Hub.CurEventSystem.enabled = true;
        yield return Wait.For(Greet());
        var list = GameStartRepairPopup.Create(car);
        yield return Wait.UntilGone(list);
        SetCamDragEnable(false, false);
        GameRepairListPanel.Instance?.ShowOrHideUi(true);
        CurOpeList = car.AllOpeList;
        CurOpeIndex = FirstUnfinished(CurOpeList);
        FinishedOpes = [];
        TryShowTools(true);
        if (GameCurPopularityLevel.CarPopularityLevel >= SkipLevel && CurOpeIndex < CurOpeList.Count) OfferSkip();
    }

    /// <summary>The tutorial's repair steps work on a car of the collection, whatever was current.</summary>
    void PickTutorialCar()
    {
        var cars = GameData.Instance.SaveData?.AllCarDic;
        var analysis = JyxAnalysisManager.Instance;
        switch (GameData.CurFtueStep)
        {
            case CheckFtueStep1:
                GameData.CurCar = cars?.Values.FirstOrDefault();
                analysis?.SendEvent("F_Repair_01_enter");
                break;
            case 30002: analysis?.SendEvent("F_Message_01_Repair_start"); break;
            case CheckFtueStep2:
                GameData.CurCar = cars?.Values.FirstOrDefault();
                analysis?.SendEvent("F_Repair_02_enter");
                break;
            case 70001: analysis?.SendEvent("F_Message_02_Repair_start"); break;
            case CheckFtueStep3:
                GameData.CurCar = cars?.GetValueOrDefault(GameData.FtueCar_86000);
                analysis?.SendEvent("RG_HatchRepair_start");
                break;
        }
    }

    void SendRepairEvent(CarData pCar)
    {
        var message = ComDialogPopup.CurMessage;
        string stage = IsSnowmobile ? "0"
            : GameData.Instance.CurCarTypeGldDic.TryGetValue(pCar.Type, out var row) ? ComParse.Text(row.index) : "0";
        GamePlovixEvent.SendEvent("plovix_game_repair", new()
        {
            ["gametype"] = message != null ? "订单整备" : "收车关卡整备",
            ["repairnumber"] = pCar.AllOpeList.Count,
            ["gameid"] = message?.DialogGroup ?? stage,
            ["orderesult"] = message?.DialogGroup ?? "1",
        });
    }

    /// <summary>The guide's word before the tutorial's repairs.</summary>
    IEnumerable<Wait> Greet()
    {
        (string Place, string Line)? greeting = GameData.CurFtueStep switch
        {
            CheckFtueStep2 => ("Ftue_整备开始_第二次", "简单处理下就可以啦，\n加油！"),
            CheckFtueStep1 => ("Ftue_整备开始_第一次", "这里是整备车间，\n让我们开始吧。"),
            _ => null,
        };
        if (greeting is not { } say) yield break;
        GamePlovixEvent.SendEvent("plovix_game_guide", new() { ["guideid"] = GameData.CurFtueStep, ["guidedesc"] = say.Place });
        yield return Wait.UntilGone(FtueGuide.Open(say.Place, say.Line));
    }

    /// <summary>Makes the current operation's tool, when there is one left.</summary>
    public bool ShowOpeTools()
    {
        if (CurOpeIndex < 0 || CurOpeIndex >= CurOpeList.Count) return false;
        CurOpeBase = ComOpeBase.Create(Car!, CurOpeList[CurOpeIndex], MainCam.Node);
        return true;
    }

    /// <summary>The next step of the loop: the next tool, started once the camera is at the start view on the visit's first; or the finish.</summary>
    public void TryShowTools(bool pStart)
    {
        if (!ShowOpeTools())
        {
            StartFinish();
            return;
        }
        var tool = CurOpeBase!;
        void StartTool() => Tween.After(Node, ToolStartDelay, () =>
        {
            if (tool.IsGone) return;
            if (GameRepairListPanel.Instance?.AllRepairItemDic?.GetValueOrDefault(tool.SelfOpe.Type) is { } row) row.SetAsFocus();
            tool.ShowTool();
            tool.ProcessStart();
        });
        if (pStart) ChangeCamPos(StartCamList[0], StartTool, FirstMoveTime);
        else StartTool();
        if (tool.SelfOpe.Type == OpeType.Ignition) SlideSkip(false);
    }

    void OnOpeFinishedEvent(CarData pCar, OpeData pOpe)
    {
        FinishedOpes.Add(pOpe.Type);
        pOpe.IsFinished = true;
        GameData.Instance.SaveCarRecord();
        GameRepairListPanel.Instance?.AllRepairItemDic?.GetValueOrDefault(pOpe.Type)?.ProcessFinished();
    }

    void OnSwitchNextOpeEvent()
    {
        if (m_SkipOrFinishBegun) return;
        CurOpeIndex++;
        TryShowTools(false);
    }

    void OfferSkip()
    {
        SlideSkip(true);
        SkipRvBtn.RvKey = SkipRvBtn.AnalysisKey = SkipVideoKey;
        (SkipRvBtn.RvPlace, SkipRvBtn.RvType) = (SkipPlace, SkipType);
        (SkipRvBtn.CheckCurrencyKey, SkipRvBtn.CheckCurrencyNum) = (JyxKeys.CardRepairKey, 1);
        SkipRvBtn.OnClickAc = OnSkipRvClick;
        SkipRvBtn.OnRewardAc = OnSkipRvResEvent;
    }

    void SlideSkip(bool pShow)
    {
        // Once the skip or the finish has begun, a tap on the button as it slides out must not spend another ticket.
        SkipRvBtn.handleButtonClick = pShow && !m_SkipOrFinishBegun;
        var button = SkipRvBtn.Node;
        button.CancelTweens();
        button.SlideX(pShow ? SkipPosVecX.Y : SkipPosVecX.X, SkipSlideTime).Eased(pShow ? Ease.OutBack : Ease.InBack);
    }

    /// <summary>Remembers the tickets held before the button decides between a ticket and a video.</summary>
    public void OnSkipRvClick()
    {
        if (!m_SkipOrFinishBegun) CurCardNum = JyxKeys.GetCurrency(JyxKeys.CardRepairKey);
    }

    /// <summary>The skip was paid for; a late or second result after the skip or finish has begun is ignored.</summary>
    public void OnSkipRvResEvent(bool pSuccess)
    {
        if (!pSuccess || m_SkipOrFinishBegun) return;
        m_SkipOrFinishBegun = true;
        SlideSkip(false);
        Run(ProcessSkipRepair());
    }

    IEnumerable<Wait> ProcessSkipRepair()
    {
        if (CarHandler_Repair is not { } car) yield break;
        CancelEverything();
        car.ForceFinishedAll();
        car.SetCoverOpen(false, null);
        if (CurOpeBase is { IsGone: false } tool) tool.Node.Destroy();
        CurOpeBase = null;
        foreach (var row in GameRepairListPanel.Instance?.AllRepairItemDic?.Values.ToList() ?? []) row.ProcessFinished();
        GameData.Instance.SaveCarRecord();
        SlideSkip(false);
        if (CurCardNum == JyxKeys.GetCurrency(JyxKeys.CardRepairKey)) yield return Wait.Frame;
        else yield return Wait.UntilGone(GameMixCardUsePopup.Create(JyxKeys.CardRepairKey, 0));
        Run(ProgressFinished());
    }

    /// <summary>
    /// Stops every tween and delayed call, those of no owner too, so that no step of the skipped tool survives to start another; what
    /// only they would have removed (tips, toasts, popups) goes with them.
    /// </summary>
    static void CancelEverything()
    {
        Tween.CancelAll();
        ComOpeBase.RemoveFinishedTips();
        foreach (var toast in World.Nodes().Select(node => node.Get<JyxTipMessage>()).OfType<JyxTipMessage>().ToList()) toast.Node.Destroy();
        foreach (var popup in JyxDialogManager.Instance?.existPopupList.ToList() ?? []) popup.DestroyPopup();
    }

    void StartFinish()
    {
        m_SkipOrFinishBegun = true;
        Run(ProgressFinished());
    }
}
