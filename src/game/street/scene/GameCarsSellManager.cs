/*
 * Turns presses, drags and wheel turns into taps and camera moves for the home street, and keeps
 * its once-a-second refresh going. Press and drag events from the hub's OperationControl record
 * two screen points; on release they become a ray that calls the tapped handler of the node it
 * hits. OnUpdate reads the wheel, steps the popup queue and counts idle time, while OnLateUpdate
 * moves the camera: it clamps it in CamMoveType.None, glides it in MoveTo, then springs the zoom.
 * The two share CurCamMoveType, CamOrSize and MoveLimitVec. Instance must be claimed in OnCreate
 * first, as a copy that did not claim it skips its start, updates and teardown.
 */
namespace SecondGear.Game;

/// <summary>
/// The home street, scene CarsSell: six sell spaces and the tappable buildings under an orthographic camera that pans, zooms with a
/// spring back and glides home after five idle seconds. It routes taps to spaces and buildings and runs the street's popup queue.
/// </summary>
public sealed partial class GameCarsSellManager : Component
{
    public const float TapSlop = 3, RayLength = 500, HomeIdleSeconds = 5, GlideFactor = 1.25f, ArriveWithin = .01f;
    /// <summary>
    /// The overshoot range lies outside CamPinchLimit, so a size of 12 to 14 or 38 to 42 can be
    /// reached with the wheel but does not last: ZoomSpring pulls it back.
    /// </summary>
    public const float OvershootMin = 12, OvershootMax = 42, SpringFactor = 20, PinchHold = .1f;
    /// <summary>
    /// A bit mask, not a layer number: bit 0 alone is set, so the ray passes the ground on layer 9
    /// and parked cars on layer 2.
    /// </summary>
    public const int TapMask = 1;
    public const string ClickSound = "_Sounds/click_001";

    public static GameCarsSellManager? Instance { get; private set; }

    public static Action? SellCarTipsAc;
    public static Action? CurHandTipAc;

    public enum CamMoveType { None = 0, InDrag = 10, InSlide = 20, MoveTo = 30 }

    /// <summary>
    /// The home position, read from the camera in OnStart before any pan; the idle glide returns
    /// here.
    /// </summary>
    public Vector3 CarmrePos;
    public Camera m_camera;
    /// <summary>
    /// Both limits hold x as least X, y as greatest X, z as least Z and w as greatest Z. The base
    /// is the window at the largest resting size, and MoveLimitVec is derived from it for the
    /// present size.
    /// </summary>
    public Vector4 MoveLimitBaseV4;
    public Vector4 MoveLimitVec;

    /// <summary>x the smallest orthographic size, y the largest, z the home size.</summary>
    public Vector3 CamPinchLimit = new(14, 38, 18);

    public Vector3 CamMoveToPos;
    /// <summary>
    /// A speed in world units a second, not a fraction; CamPinchLerpSpeed is the same for the
    /// orthographic size.
    /// </summary>
    public float CamMoveLerp = 1;
    public float CamMoveFactor = GlideFactor;
    public float CamOrSize = 5;
    public float CamPinchLerpSpeed = 1;
    public DragPan dragPanCamera;
    public GameCarPortBdTag[] gameCarPortBdTags = [];
    public ComCarRefitPortStateUI? portStateUI;
    public List<GameBdTag> AllGameBdTags = [];
    public Node Parent3DUI;
    public List<float> CarMoveTimer = [];
    public bool m_InFtue;
    public Node? Environment_Sell;
    bool m_Draged;
    Vector2 m_StartPoint, m_LastPoint;
    public float moveTimer = HomeIdleSeconds;
    public CamMoveType CurCamMoveType = CamMoveType.None;
    /// <summary>
    /// Seconds left before the zoom may spring back, not a flag.
    /// </summary>
    float m_IsPinched;
    public float m_Timer = 60;
    public float RefreshTimer;
    public GameBdTag? SelectBdTag;
    public bool MoveTouchStop;

    /// <summary>
    /// Statics outlive the scene, so they are reset when the app stops; a static constructor runs
    /// once, which keeps this to a single subscription.
    /// </summary>
    static GameCarsSellManager() => App.Stopped += () =>
    {
        (Instance, SellCarTipsAc, CurHandTipAc, UpdateSellCarPortAc) = (null, null, null, null);
        (allCarSellPortDic, SelectedPortIndex, m_DailyPopShowed, InNewFtue) = (null, 0, false, false);
        m_PopQue.Clear();
        m_MarketLeadSaid = false;
    };

    static GameManager? Hub => GameManager.Instance;

    static bool HasPopup => JyxDialogManager.Instance?.hasPopup == true;

    protected override void OnCreate()
    {
        if (GameManager.RestartWithoutHub(Node)) return;
        Instance = this;
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        CarData.StaticColor = 0;
        ComDialogPopup.CurMessage = null;
        Hub!.OperationControl.OnDragEvent += OnDragEvent;
        Hub.OperationControl.OnPressEvent += OnPressEvent;
        CarmrePos = m_camera.Node.Position;
        UpdateSellCarPortAc += UpdateSellCarPort;
        InitAllSellCarPort();
        RemoveUnfinishedCars();
        GameData.CurCar = null;
        SellCarTipsAc += SellCarTips;
        MoveTouchStop = false;
        SetRefitUI(false);
        BarnRedPoint();
        // A phone left hidden by a task closes here: the task was abandoned, and its message stays in the inbox.
        ComDialogPopup.Instance?.ClosePopup();
        Hub.CheckCarsPort();
        JyxEvents.GetNewCarAc += OnGetNewCarEvent;
        CurHandTipAc += CurViewTips;
        Run(StartFtue());
        GameBtnAnimControl.RedPointAc?.Invoke();
    }

    protected override void OnDestroy()
    {
        // A copy that never became Instance subscribed to nothing in OnStart, and must not clear
        // the real one's Instance.
        if (Instance != this) return;
        Instance = null;
        // The hub may already be gone here, and its relay with it, so only these two handlers
        // depend on it.
        if (Hub?.OperationControl is { } relay)
        {
            relay.OnDragEvent -= OnDragEvent;
            relay.OnPressEvent -= OnPressEvent;
        }
        JyxEvents.GetNewCarAc -= OnGetNewCarEvent;
        CurHandTipAc -= CurViewTips;
        UpdateSellCarPortAc -= UpdateSellCarPort;
        SellCarTipsAc -= SellCarTips;
    }

    /// <summary>Cars whose repair was left unfinished cannot be kept: they go, with their pictures, unrefunded.</summary>
    static void RemoveUnfinishedCars()
    {
        var cars = GameData.Instance.SaveData!.AllCarDic;
        // The list is fixed before anything is removed: a lazy query would run again at the Count
        // below, find no unfinished cars left and skip the save.
        var unfinished = cars.Values.Where(car => !car.IsClear()).ToList();
        foreach (var car in unfinished)
        {
            GameCarScreenImage.DeleteImageCache(car);
            cars.Remove(ComParse.Text(car.BuyCarNum));
        }
        if (unfinished.Count > 0) GameData.Instance.SaveCarRecord();
    }

    /// <summary>The barn button's red point: a full barn, or an owned car with news.</summary>
    public static void BarnRedPoint()
    {
        if (Hub is { } hub) hub.RedPoint_CarBarn.Active = GameCarBarnListPopup.IsBarnFull() || GameData.Instance.SaveData!.AllCarDic.Values.Any(car => car.IsAlerts);
    }

    void OnGetNewCarEvent(CarData pCar) => Hub?.CheckCarsPort();

    void OnPressEvent(bool pDown, PointerEvent pPointer)
    {
        if (pDown)
        {
            // Both points start equal, so a press without any drag event measures zero movement
            // and counts as a tap.
            m_StartPoint = m_LastPoint = pPointer.Position;
            SelectBdTagProcessTap();
            return;
        }
        // A press that began a drag is no tap, even if it ends where it started, so the flag is
        // read before it is cleared.
        if (!m_Draged) ProcessTap(m_StartPoint, m_LastPoint);
        m_Draged = false;
        moveTimer = HomeIdleSeconds;
        SelectBdTag?.InitMaterial();
        SelectBdTag = null;
    }

    void OnDragEvent(int pState, PointerEvent pPointer)
    {
        if (pState == GameOperationControl.DragBegin) m_Draged = true;
        m_LastPoint = pPointer.Position;
    }

    public void SelectBdTagProcessTap()
    {
        if (HasPopup || m_InFtue) return;
        // Only buildings carry a GameBdTag, so pressing a sell space lights nothing, though its
        // release still taps it.
        if (Cast(m_StartPoint) is { } hit && hit.Get<GameBdTag>() is { } building)
        {
            SelectBdTag = building;
            building.ChangeMaterial();
        }
    }

    /// <summary>Whether a release from a start to a last point is a tap: within three pixels each way, and on the screen.</summary>
    public static bool IsTap(Vector2 pStart, Vector2 pLast) =>
        MathF.Abs(pStart.X - pLast.X) <= TapSlop && MathF.Abs(pStart.Y - pLast.Y) <= TapSlop
        && pLast.X >= 0 && pLast.X <= Screen.Width && pLast.Y >= 0 && pLast.Y <= Screen.Height;

    public void ProcessTap(Vector2 pStart, Vector2 pLast)
    {
        if (HasPopup || m_InFtue || !IsTap(pStart, pLast)) return;
        // The click sounds for a valid tap even where the ray then hits nothing.
        JyxSoundManager.Instance?.PlaySound(ClickSound, SoundLayer.Main);
        Cast(pLast)?.Get<GameTappedHandler>()?.ProcessTappedEvent();
    }

    Node? Cast(Vector2 pScreen) => Physics.Raycast(m_camera.ScreenRay(pScreen), RayLength, TapMask, out var hit) ? hit.Node : null;

    protected override void OnUpdate()
    {
        if (Instance != this) return;
        m_IsPinched = Math.Clamp(m_IsPinched - Clock.Delta, 0, 1);
        if (Input.Wheel != 0)
        {
            // Renewed by each wheel turn, so the spring waits until the wheel has rested for a
            // tenth of a second.
            m_IsPinched = PinchHold;
            OnPinchEvent(Input.Wheel * WheelStep);
        }
        // Read once for the frame: a popup opened by PopQueueStep below takes effect here from the
        // next update.
        bool popup = HasPopup;
        dragPanCamera.PanEnabled = !GameManager.InLoading && !m_InFtue;
        if (!popup)
        {
            if (Hub!.EnableAutoPop) PopQueueStep();
            IdleCountdown();
            // MoveTouchStop remembers the last popup state applied, so IgnoresInterface is written
            // only when a popup appears or goes.
            if (MoveTouchStop) (MoveTouchStop, dragPanCamera.IgnoresInterface) = (false, false);
        }
        else if (!MoveTouchStop) (MoveTouchStop, dragPanCamera.IgnoresInterface) = (true, true);
        if (RefreshTimer < Clock.Time)
        {
            RefreshTimer = Clock.Time + 1;
            UpdateAllSellCarPory();
            KeepMarketLead();
            HideHandTip();
            GameMixRewardPopup.CheckRedPoint();
        }
    }

    /// <summary>One notch of the wheel changes the size by this much.</summary>
    const float WheelStep = 2;

    void IdleCountdown()
    {
        if (Input.WentDown || m_Draged)
        {
            moveTimer = HomeIdleSeconds;
            return;
        }
        // An expired timer stays expired until the next press, drag or release rearms it, so a
        // glide is started once per idle spell.
        if (moveTimer <= 0 || m_camera.Node.Position == CarmrePos) return;
        moveTimer -= Clock.Delta;
        if (moveTimer > 0) return;
        CurCamMoveType = CamMoveType.MoveTo;
        CamMoveToPos = CarmrePos;
        CamOrSize = CamPinchLimit.Z;
        // Speed grows with distance, so both moves take 1 / 1.25 = 0.8 seconds: 8 units away gives
        // 10 units a second, and a size of 28 going to 18 gives 12.5 a second.
        CamMoveLerp = Vector3.Distance(m_camera.Node.Position, CarmrePos) * CamMoveFactor;
        CamPinchLerpSpeed = MathF.Abs(CamPinchLimit.Z - m_camera.OrthographicSize) * CamMoveFactor;
    }

    protected override void OnLateUpdate()
    {
        if (Instance != this) return;
        if (CurCamMoveType == CamMoveType.None) Clamp();
        else if (CurCamMoveType == CamMoveType.MoveTo) Glide();
        ZoomSpring();
    }

    void Clamp()
    {
        var place = m_camera.Node.Position;
        place.X = Math.Clamp(place.X, MoveLimitVec.X, MoveLimitVec.Y);
        place.Z = Math.Clamp(place.Z, MoveLimitVec.Z, MoveLimitVec.W);
        // The glide targets follow the camera while it is free, so they hold no stale goal.
        m_camera.Node.Position = CamMoveToPos = place;
        CamOrSize = m_camera.OrthographicSize;
    }

    void Glide()
    {
        float size = m_camera.OrthographicSize;
        // A speed of zero means there was no gap when the glide began, and counts as arrived;
        // otherwise the glide could wait on it forever.
        bool sized = MathF.Abs(size - CamOrSize) <= ArriveWithin || CamPinchLerpSpeed == 0;
        m_camera.OrthographicSize = sized ? CamOrSize : Toward(size, CamOrSize, CamPinchLerpSpeed * Clock.Delta);
        var place = m_camera.Node.Position;
        bool placed = Vector3.Distance(place, CamMoveToPos) <= ArriveWithin || CamMoveLerp == 0;
        m_camera.Node.Position = placed ? CamMoveToPos : Toward(place, CamMoveToPos, CamMoveLerp * Clock.Delta);
        if (sized && placed) CurCamMoveType = CamMoveType.None;
    }

    void ZoomSpring()
    {
        if (m_IsPinched > 0 || m_InFtue) return;
        float size = m_camera.OrthographicSize;
        if (size >= CamPinchLimit.X && size <= CamPinchLimit.Y) return;
        float rest = size < CamPinchLimit.X ? CamPinchLimit.X : CamPinchLimit.Y;
        // Closes a share of the gap each frame: at 60 frames a second a third, so 42 goes to about
        // 40.67 on its way to 38. The cap at 1 keeps a long frame from passing the resting size.
        m_camera.OrthographicSize = float.Lerp(size, rest, Math.Clamp(SpringFactor * Clock.Delta, 0, 1));
        UpdateMoveLimit();
    }

    /// <summary>Zooms by a change of size, letting the view overshoot the resting sizes a little; a pinch stops a glide home.</summary>
    public void OnPinchEvent(float pChange)
    {
        if (HasPopup || m_InFtue) return;
        float size = Math.Clamp(m_camera.OrthographicSize - pChange, OvershootMin, OvershootMax);
        CamOrSize = Math.Clamp(size, CamPinchLimit.X, CamPinchLimit.Y);
        m_camera.OrthographicSize = size;
        // The window must be renewed before the clamp, as zooming out narrows it and may leave the
        // camera outside.
        UpdateMoveLimit();
        Clamp();
        CurCamMoveType = CamMoveType.None;
    }

    /// <summary>Zooming in widens the pan window by the same amount on every side.</summary>
    public void UpdateMoveLimit() => MoveLimitVec = LimitsAt(MoveLimitBaseV4, CamPinchLimit.Y, m_camera.OrthographicSize);

    /// <summary>
    /// Moves each side outward by the largest size minus the present one: 38 and 18 widen it by 20
    /// a side, while an overshoot to 42 narrows it by 4. The base must therefore be at least 8 wide
    /// on each axis, as Math.Clamp throws when the minimum exceeds the maximum.
    /// </summary>
    public static Vector4 LimitsAt(Vector4 pBase, float pLargest, float pSize)
    {
        float d = pLargest - pSize;
        return pBase + new Vector4(-d, d, -d, d);
    }

    static float Toward(float pFrom, float pTo, float pStep) => MathF.Abs(pTo - pFrom) <= pStep ? pTo : pFrom + MathF.Sign(pTo - pFrom) * pStep;

    static Vector3 Toward(Vector3 pFrom, Vector3 pTo, float pStep)
    {
        // Returning the target when the gap is within the step prevents overshoot, and also keeps
        // a zero gap from being divided by its own length.
        var gap = pTo - pFrom;
        float length = gap.Length();
        return length <= pStep ? pTo : pFrom + gap / length * pStep;
    }
}
