/*
 * Runs the refit race scene from its loading to the versus display. OnCreate claims Instance,
 * OnStart listens for button clicks and runs StartUp, and OnDestroy undoes both; an object that
 * did not claim Instance skips the last two. StartUp stands the cars with input switched off,
 * waits for their models and for the loading to end, plays CountDown and then shows the versus
 * bar. The cars come from GameData, the player's first and the rival's second, and that order also
 * picks their stands.
 */
namespace SecondGear.Game;

/// <summary>
/// The refit race's stage: the player's car and the rival's side by side on the circuit's start, a countdown, then the versus
/// display with the race clock. The race itself is still to come, so the way back is all that follows.
/// </summary>
public sealed partial class GameRefitRaceManager : Component
{
    public const string BackButton = "BackBtn", SkipButton = "SkipBtn";

    const int SmallTexture = 64;
    /// <summary>
    /// A count grows and fades for .75 seconds and rests for .25, so each takes one second and all
    /// four take four.
    /// </summary>
    const float Step = .75f, StepRest = .25f, CountFrom = 1, CountTo = 2, AfterLoading = .2f, BadgeFrom = 5, BadgeTime = .2f, BarWidth = 540;

    static readonly string[] Count = ["3", "2", "1", "开始!"];

    /// <summary>
    /// The stands mirror each other across the stage's middle, each car turned 15 degrees away from
    /// -90.
    /// </summary>
    static readonly (Vector3 Place, Vector3 Angles)[] Stands =
        [(new(3.4f, 0, -.81f), new(0, -75, 0)), (new(-3.4f, 0, -.81f), new(0, -105, 0))];

    public static GameRefitRaceManager? Instance { get; private set; }

    /// <summary>
    /// Filled together with m_Cars. A car that could not be created adds no entry, so an index here
    /// matches a stand only when both cars were made.
    /// </summary>
    public List<GameCarHandler?> CarHandlers = [];
    public Camera[] SceneCams = [];
    public Label TimeCountText;
    public Node VsRoot, VsUi;
    public Box VsRectTrans;
    public Image VsIconImage_Player, VsIconImage_NPC;
    public Label VsScore_Player, VsScore_NPC, TimeRemainText;
    public bool InitCar = true;
    public UiEventSystem? CurEventSys;
    public JyxAdsBtnRv RvBtn;

    readonly List<GameUsedCarItem> m_Cars = [];

    /// <summary>
    /// Instance is static and would otherwise still hold the old manager after the app has stopped.
    /// </summary>
    static GameRefitRaceManager() => App.Stopped += () => Instance = null;

    protected override void OnCreate()
    {
        InitCar = true;
        // When this returns true, Instance is not claimed, and OnStart and OnDestroy then do
        // nothing for this object.
        if (GameManager.RestartWithoutHub(Node)) return;
        Instance = this;
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        CurEventSys = GameManager.Instance?.CurEventSystem;
        JyxEvents.uiButtonClickEvent += ClickChildBtn;
        Run(StartUp());
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        JyxEvents.uiButtonClickEvent -= ClickChildBtn;
        // Removing the last handler from a delegate leaves null, so an empty one takes its place
        // and the button keeps something to call. If StartUp never got as far as adding the
        // handler, the removal changes nothing.
        RvBtn.OnRewardAc = (RvBtn.OnRewardAc - OnRvResultEvent) ?? delegate { };
    }

    public void ClickChildBtn(string pName)
    {
        // The way back works at any time, the skip button only while InitCar is true.
        if (pName == BackButton || (pName == SkipButton && InitCar)) GameManager.Instance?.EnterScene(SceneId.CarsSell);
    }

    /// <summary>The race's video has no prize.</summary>
    public void OnRvResultEvent(bool pSuccess) { }

    IEnumerable<Wait> StartUp()
    {
        GameManager.WaitSceneInit = true;
        (VsRoot.Active, VsUi.Active, TimeCountText.Node.Active) = (false, false, false);
        UseCamera(0);
        CarData?[] cars = [GameData.CurCar, GameData.NpcCar];
        JyxEvents.MoveCanvasAc?.Invoke(JyxKeys.AllCanvas, false, 0);
        yield return Wait.Frame;
        VsIconImage_Player.Sprite = Resources.Find<Sprite>($"role/{GameData.PlayerAvatar}");
        VsIconImage_NPC.Sprite = Resources.Find<Sprite>($"role/{GameData.NpcAvatar}");
        (VsScore_Player.Text, VsScore_NPC.Text) = ("0", "0");
        VsRectTrans.Size = VsRectTrans.Size with { X = BarWidth };
        // It is both cars or none: with either missing the stage stays empty, but the countdown
        // and the versus bar still follow.
        if (InitCar && cars.All(car => car != null))
        {
            CurEventSys?.enabled = false;
            for (int i = 0; i < cars.Length; i++) Stand(cars[i]!, i);
            // All is true for an empty list, so the wait also ends when neither car could be
            // created.
            yield return Wait.Until(() => m_Cars.All(car => car.Inited));
            // Input comes back with the cars: otherwise the way back would stay dead.
            CurEventSys?.enabled = true;
        }
        GameManager.WaitSceneInit = false;
        yield return Wait.While(() => GameManager.InLoading);
        yield return Wait.Seconds(AfterLoading);
        yield return Wait.For(CountDown());
        TimeCountText.Node.Active = false;
        UseCamera(0);
        VsRoot.Active = true;
        TimeRemainText.Text = "10:00";
        VsUi.Active = true;
        VsUi.LocalScale = new(BadgeFrom);
        VsUi.ScaleTo(1, BadgeTime).Eased(Ease.InQuad);
        // The video's handler is attached only after the badge has finished shrinking.
        yield return Wait.Seconds(BadgeTime);
        RvBtn.OnRewardAc = OnRvResultEvent;
    }

    void Stand(CarData pCar, int pIndex)
    {
        // A car that cannot be created leaves its stand empty, and the other goes on as usual.
        if (GameUsedCarItem.Create(Node, pCar, false, SmallTexture) is not { } item) return;
        (item.Node.LocalPosition, item.Node.LocalAngles) = Stands[pIndex];
        m_Cars.Add(item);
        CarHandlers.Add(item.Handler);
    }

    IEnumerable<Wait> CountDown()
    {
        var text = TimeCountText.Node;
        text.Active = true;
        var fade = text.GetOrAdd<CanvasGroup>();
        foreach (string step in Count)
        {
            // The step before left the text at double size and fully faded, so scale and alpha are
            // both set back before the next one starts.
            text.LocalScale = new(CountFrom);
            TimeCountText.Text = step == Count[^1] ? GameLocalization.Phrase(step) : step;
            fade.Alpha = 1;
            text.ScaleTo(CountTo, Step).Eased(Ease.InQuad);
            fade.FadeTo(0, Step).Eased(Ease.InQuad);
            yield return Wait.Seconds(Step);
            yield return Wait.Seconds(StepRest);
        }
    }

    /// <summary>
    /// Switches one camera on and the others off; an index outside the array would switch them all
    /// off.
    /// </summary>
    void UseCamera(int pIndex)
    {
        for (int i = 0; i < SceneCams.Length; i++) SceneCams[i].Node.Active = i == pIndex;
    }
}
