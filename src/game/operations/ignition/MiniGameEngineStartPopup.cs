namespace SecondGear.Game;

/// <summary>
/// The engine-start mini-game: hold the start button and the needle climbs while the dashboard shakes and the engine catches and
/// revs; let go with the needle inside the green and the engine runs. Holding past the green stalls it. A row of icons ticks off
/// the engine-bay repairs as it cranks. The template may instead set it to a display-only check that flags those repairs.
/// </summary>
public partial class MiniGameEngineStartPopup : JyxPopupBase
{
    public const string Path = "_Popup/MiniGameEngineStartPopup", CheckItemPath = "_Popup/MiniGameEngineCheckItem";
    public const string StartButton = "BtnEngineStart", CheckIconPath = "_ope_check/ico_{0}_{1}";
    public const int NormalIcon = 0, GoodIcon = 1, WarningIcon = -1;

    const float GoodTickDelay = .2f, HandDelay = 3, LoseToastHeight = 300, CheckEndWait = .25f, SoundPitchBase = .5f, SoundPitchRange = .75f;

    /// <summary>The engine-bay repairs of the check row, in the order they tick.</summary>
    public static readonly OpeType[] CheckOrder =
        [OpeType.AddOil, OpeType.GlassWater, OpeType.ChangeAirChip, OpeType.ChangeOilChip, OpeType.AddElectricity, OpeType.AntiFreeze];

    public bool IsCheck;
    public bool m_AutoFinish;
    public Node DashboardTrans;
    public Node EngineBtn;
    public Node PointerTrans;

    /// <summary>Needle angles: x at rest, y at full travel; the needle climbs toward smaller angles.</summary>
    public Vector2 PointEulrZ;

    public float CurEulrZ;
    public float EulrAddSpeed = 10;
    public float EulrSubSpeed = 10;

    /// <summary>The green: x its bound on the rest side, y its bound on the far side.</summary>
    public Vector2 PointSuccessZ;

    public bool Success;
    public float StrengthAddSpeed = 1;
    public float StrengthSubSpeed = 1;
    public float CurStrength;
    public Vector2 ShakeVecX, ShakeVecY;
    public float ShakeDuration = .1f;
    public float ShakeTime;
    public Vector3 RecordCamPos;
    public Node CheckItemRoot;
    public List<OpeType> CheckOpeTypes = [];
    public Dictionary<OpeType, Image> CheckImageDic = [];
    public int CurCheckIndex;
    public float CheckTimer;
    public float CheckDuration = .5f;
    public float DelaySuccessTime = .5f;
    public Node HandTip;
    public bool EnablePress;
    public float MinimumKnobValue = .1f;
    public float MaximumPowerDuration = 10;
    public float ChargingSpeed = 2;
    public float CarSpeed;
    public float Power;
    public float LerpSpeed = 3;
    public SoundSource CarEngineAudioSource;
    public bool _carStarted;

    /// <summary>The held button's release may start the engine only once per press, never after a stall nor after the start.</summary>
    bool m_ReleaseCounts;

    public override void ProcessStart()
    {
        base.ProcessStart();
        CurEulrZ = PointEulrZ.X;
        SetNeedle();
        (EnablePress, Success, CurStrength) = (false, false, 0);
        ListenWhileOpen(() => JyxEvents.uiButtonPressEvent += OnUiBtnPress, () => JyxEvents.uiButtonPressEvent -= OnUiBtnPress);
        CarEngineAudioSource.Muted = !GameData.EnableEffectMusic;
        FillCheckRow();
        HandTip.Active = false;
        if (IsCheck)
        {
            DashboardTrans.LocalX = 0;
            EngineBtn.Active = false;
            return;
        }
        SetHandTipEnable(true);
        foreach (var type in CheckOpeTypes) SetIconByType(type, WarningIcon);
    }

    /// <summary>One icon for every engine-bay repair; only those the car has tick.</summary>
    void FillCheckRow()
    {
        CheckOpeTypes = [.. CheckOrder];
        foreach (var type in CheckOpeTypes)
        {
            var item = Templates.Spawn(CheckItemPath, CheckItemRoot);
            if (item?.Child("Icon")?.Get<Image>() is not { } icon) continue;
            CheckImageDic[type] = icon;
            SetIconByType(type, NormalIcon);
        }
        var car = GameData.CurCar;
        CheckOpeTypes.RemoveAll(type => car == null || car.AllOpeList.All(ope => ope.Type != type));
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        RecordCamPos = DashboardTrans.LocalPosition;
        if (!IsCheck) return;
        handleBackEvent = false;
        Run(ShowCheckEffect());
    }

    public void SetIconByType(OpeType pType, int pIndex)
    {
        if (!CheckImageDic.TryGetValue(pType, out var image)) return;
        string? state = pIndex switch { NormalIcon => "normal", GoodIcon => "good", WarningIcon => "warning", _ => null };
        if (state != null) image.Sprite = Resources.Load<Sprite>(string.Format(CheckIconPath, pType, state));
        image.SetNativeSize();
    }

    protected override void OnUpdate()
    {
        if (!handleBackEvent || IsCheck) return;
        float step = Clock.Delta;
        if (!EnablePress || Success)
        {
            CurEulrZ = MoveToward(CurEulrZ, PointEulrZ.X, EulrSubSpeed * step);
            CurStrength = MoveToward(CurStrength, 0, StrengthSubSpeed * step);
        }
        else
        {
            CurEulrZ = MoveToward(CurEulrZ, PointEulrZ.Y, EulrAddSpeed * step);
            CurStrength = MoveToward(CurStrength, 1, StrengthAddSpeed * step);
            TickCheck(step);
            if (CurEulrZ < PointSuccessZ.Y) ProcessLose();
        }
        SetNeedle();
        Shake();
        HandlePower();
    }

    /// <summary>Held long enough, the next repair of the row lights; with auto-finish the last one starts the engine.</summary>
    void TickCheck(float pStep)
    {
        CheckTimer += pStep;
        if (CheckTimer <= CheckDuration) return;
        CheckTimer = 0;
        if (m_AutoFinish && CheckOpeTypes.Count == 0)
        {
            StartEngine(this);
            return;
        }
        if (CurCheckIndex >= CheckOpeTypes.Count) return;
        var type = CheckOpeTypes[CurCheckIndex++];
        SetIconByType(type, NormalIcon);
        if (CheckImageDic.TryGetValue(type, out var icon)) Tween.After(icon.Node, GoodTickDelay, () => SetIconByType(type, GoodIcon));
        if (m_AutoFinish && CurCheckIndex == CheckOpeTypes.Count) StartEngine(this);
    }

    /// <summary>The engine runs: after a pause the dashboard settles and the popup closes.</summary>
    void StartEngine(Component? pOwner)
    {
        (Success, EnablePress, m_ReleaseCounts) = (true, false, false);
        Tween.After(pOwner?.Node, DelaySuccessTime, () =>
        {
            if (IsGone) return;
            DashboardTrans.LocalPosition = RecordCamPos;
            ClosePopup();
        });
    }

    void SweepTo(float pAngle)
    {
        CurEulrZ = pAngle;
        SetNeedle();
    }

    void SetNeedle() => PointerTrans.LocalAngles = new(0, 0, CurEulrZ);

    void Shake()
    {
        if (Clock.Time < ShakeTime) return;
        ShakeTime = Clock.Time + ShakeDuration;
        float s = CurStrength;
        DashboardTrans.LocalPosition = RecordCamPos + new Vector3(Dice.Range(ShakeVecX.X * s, ShakeVecX.Y * s), Dice.Range(ShakeVecY.X * s, ShakeVecY.Y * s), 0);
    }

    static float MoveToward(float pFrom, float pTo, float pMost) => pFrom + Math.Clamp(pTo - pFrom, -pMost, pMost);

    /// <summary>The start button, held or let go; only its own name counts, and nothing in the check.</summary>
    public void OnUiBtnPress(string pName, bool pPress)
    {
        if (pName != StartButton || IsCheck) return;
        EnablePress = pPress && !Success;
        if (pPress)
        {
            m_ReleaseCounts = !Success;
            SetHandTipEnable(false);
            return;
        }
        bool counts = m_ReleaseCounts;
        m_ReleaseCounts = false;
        if (!m_AutoFinish && counts && InZone(CurEulrZ))
        {
            // No owner: the wait outlives nothing but the popup itself, which the close checks for.
            StartEngine(null);
            return;
        }
        if (!Success) SetHandTipEnable(true);
    }

    /// <summary>Strictly inside the green; a bound itself does not count.</summary>
    public bool InZone(float pAngle) => pAngle < PointSuccessZ.X && pAngle > PointSuccessZ.Y;

    public void SetHandTipEnable(bool pEnable)
    {
        HandTip.CancelTweens();
        HandTip.Active = false;
        if (pEnable) Tween.After(HandTip, HandDelay, () => HandTip.Active = true);
    }

    /// <summary>Cranked past the green: the engine stalls, and nothing answers until the needle is back at rest.</summary>
    public void ProcessLose()
    {
        (EnablePress, m_ReleaseCounts) = (false, false);
        JyxTipMessage.Show(GameLocalization.Phrase("失败，重来！"), "", LoseToastHeight);
        var input = GameManager.Instance?.CurEventSystem;
        if (input == null) return;
        input.enabled = false;
        Tween.After(null, MathF.Abs(CurEulrZ - PointEulrZ.X) / EulrSubSpeed, () => input.enabled = true);
    }

    /// <summary>The engine's sound and rumble follow how hard it is cranked; once caught it keeps running a while after release.</summary>
    public virtual void HandlePower()
    {
        float s = CurStrength, m = MinimumKnobValue, step = Clock.Delta, target = 0;
        if (EnablePress)
        {
            if (!_carStarted && s > m) CatchEngine(s);
            else if (!_carStarted) Power = Math.Clamp(Power + step * ChargingSpeed, 0, MaximumPowerDuration);
            if (_carStarted) target = (s - m) / (1 - m);
        }
        else if (_carStarted)
        {
            if (s > m) GameVibrationTool.ShakeByParas(s, s, alsoRumble: true);
            else StopEngine();
            Power = Math.Clamp(Power - step, 0, MaximumPowerDuration);
            if (Power <= 0) StopEngine();
            if (_carStarted) target = (s - m) / (1 - m);
        }
        CarSpeed = float.Lerp(CarSpeed, target, step * LerpSpeed);
        CarEngineAudioSource.Volume = CarSpeed;
        CarEngineAudioSource.Pitch = SoundPitchBase + SoundPitchRange * CarSpeed;
    }

    void CatchEngine(float pStrength)
    {
        _carStarted = true;
        GameVibrationTool.ShakeContinuous(pStrength, pStrength, MaximumPowerDuration, HapticKind.MediumImpact);
        CarEngineAudioSource.Play();
    }

    void StopEngine()
    {
        _carStarted = false;
        GameVibrationTool.StopShakeCon();
    }

    /// <summary>The check: the needle sweeps up and back while the car's engine-bay repairs are flagged one by one, then it closes.</summary>
    IEnumerable<Wait> ShowCheckEffect()
    {
        int count = CheckOpeTypes.Count;
        float half = CheckDuration * (count + 1) * .5f;
        bool swept = false;
        Tween.Value(Node, PointEulrZ.X, PointEulrZ.Y, half, SweepTo)
            .Then(() => Tween.Value(Node, PointEulrZ.Y, PointEulrZ.X, half, SweepTo).Then(() => swept = true));
        while (CurCheckIndex < count || !swept)
        {
            yield return Wait.FrameEnd;
            CheckTimer += Clock.Delta;
            if (CheckTimer <= CheckDuration) continue;
            CheckTimer = 0;
            if (CurCheckIndex < count) SetIconByType(CheckOpeTypes[CurCheckIndex++], WarningIcon);
        }
        yield return Wait.Seconds(CheckEndWait);
        handleBackEvent = true;
        ClosePopup();
    }

    public override void ClosePopup()
    {
        StopEngine();
        base.ClosePopup();
    }

    protected override void OnDestroy()
    {
        StopEngine();
        base.OnDestroy();
    }
}
