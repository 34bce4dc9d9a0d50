namespace SecondGear.Game;

// The view of the buy scene: choosing a car by a tap or the arrows, the camera rig's places and tweens, the yaw drag with its
// return, the refresh of the screen for the chosen car and the routing of the screen's buttons.
public sealed partial class GameBuySceneManager
{
    public enum CamMoveType { None = 0, InDrag = 10, InSlide = 20, MoveTo = 30 }

    /// <summary>Above this step the player may turn the camera; before it the tutorial holds it on its tweens.</summary>
    public const int FreeCameraStep = 90000;

    const float MoveTime = 1, TurnTime = .5f, FadeTime = .1f, UiDelay = .5f, DragDegreesPerPixel = -.02f, TapReach = 500, FullTurn = 360;
    const float SlotStep = 3, FirstArrowX = 100, OtherArrowX = 80, WheelSpinTime = .65f, WheelTurnsPerRate = 3;
    const int CarLayerMask = 1, ReRollLevel = 4;

    static readonly Vector3 VideoCarCamPos = new(2.51f, 1.66f, -8.66f), VideoCarCamRotation = new(9, -24, 0);

    public Node CamParent;
    public Camera MainCam;
    public Vector3 CamOffsetPos = new(1.687f, 1.8f, -6.4f);
    public Vector3 CamRotatiomPos = new(15.2f, -18, 0);
    public Vector3 MidCarCamPos = new(1.94f, 2, -9.2f);
    public Vector3 MidCarCamRotation = new(5.8f, -15, 0);
    public Vector3 CamECDPos = new(1.687f, 1.8f, -6.4f), CamRotatiomECDPos = new(15.2f, -18, 0);
    public float LocalY = -15;
    public float MoveSpeed = 50;

    /// <summary>The yaw window for dragging about <see cref="LocalY"/>: x below it (negative), y above it.</summary>
    public Vector2 MoveLimitVec = new(-30, 30);

    public CamMoveType CurCamMoveType;
    public bool m_Draged;
    public Vector2 m_StartPoint, m_LastPoint, MoveVec;
    public Vector3 mCameraAngle;

    public Node UIParent, CarSpaceFullMsg, ECDUI, BtnParent, Arrow, HandTip, ReRollParent, LookNextBtn, BuyBtn, FreeECDBtn;
    public Node[] CarMsgState = [], LeftRightBtns = [];
    public Label CarPriceTxt;
    public GameCarMsgItem CarMsgItem;
    public JyxAdsBtnRv ECDBtnRv, AllCarChangeBtnRV;
    public GameOperationControl OpePanel;

    bool CameraHeld => ECDIng || GameData.CurFtueStep < FreeCameraStep;

    CarData SelectedCar => CurCarDatas[SelectIndex];

    public void ProcessSelect(int pIndex)
    {
        if (GameData.EnableVideo) LocalY = MidCarCamRotation.Y;
        Fade(CarUiGroup, true, FadeTime);
        // A car mid-purchase or mid-re-roll is no choice: the models may be gone, and a paid car must reach the workshop.
        if (ECDIng || Buying || IsChange || (pIndex == SelectIndex && !HandTip.Active)) return;
        LeftRightBtns[0].Active = pIndex > 0;
        LeftRightBtns[1].Active = pIndex < CarCount - 1;
        ECDUI.Active = HandTip.Active = ReRollParent.Active = false;
        Fade(BuyUiGroup, true, 0, 0);
        SelectIndex = pIndex;
        MoveCam();
        Tween.Value(Node, 0, 1, UiDelay, _ => { }).Then(() =>
        {
            UpdateUIState();
            Fade(BuyUiGroup, true, FadeTime);
        });
        BtnParent.Active = true;
    }

    static void Fade(string pGroup, bool pInput, float pSeconds, float pAlpha = 1) =>
        JyxEvents.SetListCanvasAlphaAc?.Invoke([pGroup], pInput, pAlpha, pSeconds);

    static void FadeOut(float pSeconds) => JyxEvents.SetListCanvasAlphaAc?.Invoke(BothGroups, false, 0, pSeconds);

    public void MoveCam()
    {
        var (place, angles) = SelectIndex switch
        {
            0 => (MidCarCamPos + new Vector3(-SlotStep, 0, 0), MidCarCamRotation),
            1 => (MidCarCamPos, MidCarCamRotation),
            2 => (MidCarCamPos + new Vector3(SlotStep, 0, 0), MidCarCamRotation),
            _ => (GameUsedCarItems[SelectIndex].Node.LocalPosition + CamOffsetPos, CamRotatiomPos),
        };
        MoveRig(place, angles);
    }

    public void InitCam() => MoveRig(MiddleCar + CamOffsetPos, CamRotatiomPos);

    void MoveRig(Vector3 pPlace, Vector3 pAngles)
    {
        CamParent.CancelTweens();
        CamParent.SlideTo(pPlace, MoveTime).Eased(Ease.OutExpo);
        CamParent.TurnTo(pAngles, TurnTime).Eased(Ease.OutQuad);
    }

    public void UpdateUIState()
    {
        var car = SelectedCar;
        CarMsgItem.Init(car);
        CarPriceTxt.Text = GameLocalization.Phrase("车价：{0}", JyxKeys.GetStringStr(car.BuyPrice));
        if (car.IsECD)
        {
            UIParent.Active = CarSpaceFullMsg.Active = FreeECDBtn.Active = ECDBtnRv.Node.Active = false;
            // An inspected car has one action left, which stands alone in the middle.
            FreeECDBtn.Parent!.Active = false;
            ECDUI.Active = true;
            InitECDUIState();
            (CarMsgState[1].Active, CarMsgState[0].Active) = (true, false);
        }
        else
        {
            UIParent.Active = true;
            FreeECDBtn.Active = FristECD;
            ECDBtnRv.Node.Active = !FristECD;
            FreeECDBtn.Parent!.Active = true;
            ECDUI.Active = false;
            BtnParent.Active = CarMsgState[0].Active = CarSpaceFullMsg.Active = true;
            CarMsgState[1].Active = false;
        }
        Arrow.LocalPosition = new(SelectIndex == 0 ? FirstArrowX : OtherArrowX, Arrow.LocalPosition.Y, 0);
        ReRollParent.Active = CanChangeCar && IsRVECD && GameCurPopularityLevel.CarPopularityLevel >= ReRollLevel;
    }

    void ColourStars(Image[] pStars, int pLit)
    {
        for (int i = 0; i < pStars.Length; i++) pStars[i].Color = StarColors[i < pLit ? 0 : 1];
    }

    public void OnBtnClickEvent(string pName)
    {
        switch (pName)
        {
            case BuyButton: BuyCar(); break;
            case FreeButton: StartFreeInspection(); break;
            case OtherCarButton: BackToOverview(); break;
            case LeftButton when SelectIndex - 1 >= 0: ProcessSelect(SelectIndex - 1); break;
            case RightButton when SelectIndex + 1 <= CarCount - 1: ProcessSelect(SelectIndex + 1); break;
            case BackButton: AskToLeave(); break;
        }
    }

    void BackToOverview()
    {
        FadeOut(FadeTime);
        ECDUI.Active = false;
        HandTip.Active = UIParent.Active = true;
        InitCam();
    }

    public void OnPressEvent(bool pDown, PointerEvent pPointer)
    {
        if (pDown)
        {
            m_StartPoint = m_LastPoint = MoveVec = pPointer.Position;
            CurCamMoveType = CamMoveType.InDrag;
            return;
        }
        CurCamMoveType = CamMoveType.None;
        if (!m_Draged) ProcessTap(pPointer.Position);
        m_Draged = false;
    }

    public void OnDragEvent(int pPhase, PointerEvent pPointer)
    {
        if (pPhase == GameOperationControl.DragBegin) m_Draged = true;
        m_LastPoint = pPointer.Position;
        if (!CameraHeld)
        {
            float yaw = CamParent.LocalAngles.Y + (m_LastPoint.X - MoveVec.X) * DragDegreesPerPixel;
            if (YawAllowed(yaw, LocalY, MoveLimitVec)) CamParent.LocalAngles = CamParent.LocalAngles with { Y = yaw };
            else Log.Info("----------");
        }
        MoveVec = m_LastPoint;
    }

    /// <summary>Whether a yaw read in 0..360 lies in the window about the rest yaw, which runs across 0 degrees.</summary>
    public static bool YawAllowed(float pYaw, float pRest, Vector2 pLimits) => pYaw < pRest + pLimits.Y || pYaw > pRest + pLimits.X + FullTurn;

    void ProcessTap(Vector2 pScreen)
    {
        JyxSoundManager.Instance?.PlaySound("_Sounds/click_001");
        if (Physics.RaycastFromScreen(MainCam, pScreen, out var hit, TapReach, CarLayerMask)) hit.Node.Get<GameTappedHandler>()?.ProcessTappedEvent();
    }

    protected override void OnFixedUpdate()
    {
        if (CurCamMoveType != CamMoveType.None || CameraHeld) return;
        var angles = CamParent.LocalAngles;
        float yaw = ReturnYaw(angles.Y, LocalY, MoveSpeed * Clock.Delta);
        if (yaw != angles.Y) CamParent.LocalAngles = angles with { Y = yaw };
    }

    /// <summary>One step of the yaw's way back to its rest, on the side of 0 degrees where it is; exactly 180 stays.</summary>
    public static float ReturnYaw(float pYaw, float pRest, float pStep)
    {
        if (pYaw > 180) return MoveToward(pYaw, pRest + FullTurn, pStep);
        if (pYaw < 180) return MoveToward(pYaw, pRest, pStep);
        return pYaw;
    }

    static float MoveToward(float pFrom, float pTo, float pStep) => MathF.Abs(pTo - pFrom) <= pStep ? pTo : pFrom + MathF.Sign(pTo - pFrom) * pStep;

    /// <summary>Turns the camera from an outside value; held still while the camera is.</summary>
    public void CameraAngleValueChange(float pValue)
    {
        if (CameraHeld) pValue = 0;
        mCameraAngle = mCameraAngle with { Y = -pValue };
        MainCam.Node.LocalAngles = mCameraAngle;
    }

    /// <summary>Turns a model's wheels by a multiple of a degree's rate, and back to rest at the end.</summary>
    public static void CarWheelMove(GameUsedCarItem pItem, float pRate)
    {
        if (pItem.m_SelfCarData?.Configuration().CarType == CarConfiguration.HumanPowered || pItem.Handler is not { } handler) return;
        foreach (var hub in new[] { handler.CreateRoot_WheelHub_1, handler.CreateRoot_WheelHub_2, handler.CreateRoot_WheelHub_3, handler.CreateRoot_WheelHub_4 })
        {
            if (hub == null) continue;
            Tween.Value(hub, 0, WheelTurnsPerRate * pRate, WheelSpinTime, value => hub.LocalAngles = new(value, 0, 0)).Eased(Ease.OutQuad)
                .Then(() => hub.LocalAngles = Vector3.Zero);
        }
    }
}
