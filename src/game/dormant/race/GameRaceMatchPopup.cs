/*
 * Stages a search for a race opponent and then moves on to the car show scene. ProcessShowFinished
 * starts Match, the coroutine that drives the rest: it draws the player's score, shows the player,
 * makes the opponent, turns the search mark for a few seconds and reveals the opponent. The
 * opponent travels through GameData, where MakeOpponent writes it and ShowOpponent reads it. Each
 * side's car is drawn by a RaceCarView that the popup holds until ClosePopup releases it. While
 * Match runs, handleBackEvent is false and ClosePopup does nothing.
 */
namespace SecondGear.Game;

/// <summary>
/// The race match: the player's car beside a searching mark until an opponent is found, who is made up on the spot (a name, a face,
/// an unlocked car and a score close to the player's); after the versus badge the car viewer takes over.
/// </summary>
public sealed partial class GameRaceMatchPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameRaceMatchPopup";

    const int LowestScore = 1000, HighestScore = 99999, Avatars = 8, PitchMin = 10, PitchMax = 60;
    /// <summary>
    /// A player's score of 5000 puts the opponent between 4800 and 5050. Even at the lowest score,
    /// 1000, the opponent keeps at least 800, so the result stays positive.
    /// </summary>
    const int NpcBelow = -200, NpcAbove = 50;
    const float SearchMin = 2, SearchMax = 5, SpinEvery = .2f, SpinStep = -90, Pitch = 12, PlayerYaw = -120, NpcYaw = -55;
    const float BadgeFrom = 5, BadgeTime = .2f, FoundPause = .1f, VersusMin = 3, VersusMax = 4, CarBar = .1f, RefitBar = .2f;
    /// <summary>
    /// The two sets stand 400 apart, far beyond the 60 at which a view's camera stops drawing.
    /// </summary>
    static readonly Vector3 PlayerPlace = new(-200, 0, 0), NpcPlace = new(200, 0, 0);

    public Node VsUi;
    public CanvasGroup InMatchCanvas;
    public Node MatchAnimUi;
    public Node UiRoot_Player;
    public Label NameText_Player, RankText_Player, ScoreText_Player;
    public Image IconImage_Player;
    public GameProgressBar ProgressBar_PlayerCar, ProgressBar_PlayerRefit;
    public Picture CarImage_Player;
    public RaceCarView? EnterCarRoot_Player;
    public Node UiRoot_NPC;
    public Label NameText_NPC, RankText_NPC, ScoreText_NPC;
    public Image IconImage_NPC;
    public GameProgressBar ProgressBar_NPCCar, ProgressBar_NPCRefit;
    public Picture CarImage_NPC;
    public RaceCarView? EnterCarRoot_NPC;
    public Node NpcLoadImage;

    /// <summary>The player's score in this match; the opponent's lies a little below or above it.</summary>
    public int PlayerScore { get; private set; }

    public int NpcScore { get; private set; }

    public override void ProcessStart()
    {
        base.ProcessStart();
        NpcLoadImage.Active = true;
        VsUi.Active = false;
        (IconImage_NPC.Sprite, IconImage_NPC.Enabled) = (null, false);
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        Run(Match());
    }

    IEnumerable<Wait> Match()
    {
        handleBackEvent = false;
        InMatchCanvas.Alpha = 1;
        // Drawn first, because ShowPlayer prints it and ShowOpponent derives the opponent's score
        // from it.
        PlayerScore = Dice.Range(LowestScore, HighestScore);
        ShowPlayer();
        ShowUnknown();
        MakeOpponent();
        // The timer starts at a random point of its period, so the first quarter turn can come at
        // once or after up to .2 seconds.
        float end = Clock.Time + Dice.Range(SearchMin, SearchMax), timer = Dice.Range(0, SpinEvery);
        while (Clock.Time < end)
        {
            timer += Clock.Delta;
            if (timer > SpinEvery)
            {
                // Starting again from zero allows one turn a frame at most; after a long frame the
                // surplus time is dropped rather than caught up.
                timer = 0;
                MatchAnimUi.LocalAngles += new Vector3(0, 0, SpinStep);
            }
            yield return Wait.Frame;
        }
        ShowOpponent();
        // The field is read anew at each check, so it must not become null during the wait.
        // ClosePopup, which clears it, refuses to run while handleBackEvent is false.
        yield return Wait.Until(() => EnterCarRoot_NPC!.Ready);
        yield return Wait.Seconds(FoundPause);
        VsUi.Active = true;
        VsUi.LocalScale = new(BadgeFrom);
        VsUi.ScaleTo(1, BadgeTime).Eased(Ease.InQuad);
        // Counted from the moment the badge starts to shrink, so its .2 seconds are part of the
        // three to four.
        yield return Wait.Seconds(Dice.Range(VersusMin, VersusMax));
        GameManager.Instance?.EnterScene(SceneId.CarsShow);
        // Has to be set before ClosePopup, which would otherwise return early and leave both car
        // views unreleased.
        handleBackEvent = true;
        ClosePopup();
    }

    void ShowPlayer()
    {
        // Only this exact name is put through the phrase table; any other is shown as it is
        // stored.
        NameText_Player.Text = GameData.PlayerName == "车行老板" ? GameLocalization.Phrase(GameData.PlayerName) : GameData.PlayerName;
        RankText_Player.Text = GameLocalization.Phrase("白银3");
        IconImage_Player.Sprite = Resources.Find<Sprite>($"role/{GameData.PlayerAvatar}");
        Bars(ProgressBar_PlayerCar, ProgressBar_PlayerRefit, CarBar, RefitBar);
        ScoreText_Player.Text = ComParse.Text(PlayerScore);
        EnterCarRoot_Player = View(PlayerPlace, PlayerYaw, GameData.CurCar, CarImage_Player);
    }

    void ShowUnknown()
    {
        (NameText_NPC.Text, RankText_NPC.Text, ScoreText_NPC.Text) = ("????", GameLocalization.Phrase("未知数"), "????");
        Bars(ProgressBar_NPCCar, ProgressBar_NPCRefit, 0, 0);
    }

    static void MakeOpponent()
    {
        var car = new CarData { Type = ComDialogPopup.GetRandomUnlockedCar(-1, 0, false, "") };
        car.Init(false);
        GameData.NpcCar = car;
        GameData.NpcName = GameLocalization.Get("txt_race_opponent_name");
        // The number is padded to three digits, so 3 gives playeravatar_003, which ShowOpponent
        // looks for under role/.
        GameData.NpcAvatar = $"playeravatar_{Dice.Range(1, Avatars + 1):D3}";
    }

    void ShowOpponent()
    {
        InMatchCanvas.Alpha = 0;
        NpcLoadImage.Active = false;
        NpcScore = PlayerScore + Dice.Range(NpcBelow, NpcAbove);
        NameText_NPC.Text = GameData.NpcName ?? "";
        RankText_NPC.Text = GameLocalization.Phrase("白银4");
        (IconImage_NPC.Sprite, IconImage_NPC.Enabled) = (Resources.Find<Sprite>($"role/{GameData.NpcAvatar}"), true);
        Bars(ProgressBar_NPCCar, ProgressBar_NPCRefit, CarBar, RefitBar);
        ScoreText_NPC.Text = ComParse.Text(NpcScore);
        EnterCarRoot_NPC = View(NpcPlace, NpcYaw, GameData.NpcCar, CarImage_NPC);
    }

    static void Bars(GameProgressBar pCar, GameProgressBar pRefit, float pCarShare, float pRefitShare)
    {
        pCar.SetProgress(pCarShare);
        pRefit.SetProgress(pRefitShare);
    }

    /// <summary>
    /// With no car the view is still created and has to be released like any other, but its picture
    /// stays disabled and Ready stays false.
    /// </summary>
    static RaceCarView View(Vector3 pPlace, float pYaw, CarData? pCar, Picture pPicture)
    {
        var view = RaceCarView.Create(pPlace);
        (view.CamYaw.MinPitch, view.CamYaw.MaxPitch) = (PitchMin, PitchMax);
        // The rig's own distance is handed back to it, so only the angles are set here.
        view.CamYaw.Aim(pYaw, Pitch, view.CamYaw.AimDistance, instantly: true);
        if (pCar != null) view.ShowCar(pCar, pPicture);
        return view;
    }

    /// <summary>
    /// Both views are released by hand and then forgotten, so a second call cannot release them
    /// twice.
    /// </summary>
    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        EnterCarRoot_Player?.Release();
        EnterCarRoot_NPC?.Release();
        (EnterCarRoot_Player, EnterCarRoot_NPC) = (null, null);
        base.ClosePopup();
    }
}
