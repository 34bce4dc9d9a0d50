namespace SecondGear.Game;

/// <summary>
/// The gift offer of the hub: a present turns on its stand, and one sponsor break opens it and pays a share of the level's gift
/// cash and a card. The rewards are stored the moment the break is watched; the box and the reward display only show them.
/// </summary>
public sealed partial class GameGiftPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameGiftPopup";

    /// <summary>The names of the buttons: the close, and the press of the video button.</summary>
    public const string CloseButton = "CloseBtn", VideoPress = "TapRvBtn";

    const string VideoKey = "Rv_GiftTimeLimit", VideoPlace = "内容_限时礼包", VideoType = "内容", Analytics = "GiftPopup", OpenState = "box_open";
    const string ShowSound = "_Sounds/LevleUp_01", PopSound = "_Sounds/effect_pop", OpenSound = "_Sounds/openbox";
    const float DropFrom = 1, Drop = .4f, Fade = .3f, FadeBeat = .5f, Pop = .3f, Unwind = .3f, LidBeat = .3f, OpenBeat = 1.9f;

    public JyxAdsBtnRv RvBtn;
    public CanvasGroup RewardCavas;
    public JyxRotateByAxis RotateAxis;
    public ClipPlayer BoxAnim;
    public Node? BoxParentRefab;

    bool m_rewarding;

    Node VideoParent => RvBtn.Node.Parent!;

    public override void ProcessStart()
    {
        base.ProcessStart();
        (RvBtn.RvKey, RvBtn.AnalysisKey, RvBtn.RvPlace, RvBtn.RvType) = (VideoKey, VideoKey, VideoPlace, VideoType);
        RvBtn.OnRewardAc = OnRvResultEvent;
        Report("show");
        RewardCavas.Alpha = 0;
        VideoParent.LocalScale = Vector3.Zero;
        BoxParentRefab = Templates.Spawn(BoxPath);
        if (BoxParentRefab == null) return;
        BoxAnim = BoxParentRefab.Find<ClipPlayer>(includeInactive: true)!;
        BoxAnim.Node.Parent!.LocalPosition = new(0, DropFrom, 0);
        RotateAxis = BoxParentRefab.Find<JyxRotateByAxis>(includeInactive: true)!;
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        Run(Show());
    }

    IEnumerable<Wait> Show()
    {
        HoldInput(true);
        JyxSoundManager.Instance?.PlaySound(ShowSound, SoundLayer.Main);
        BoxAnim.Node.Parent?.SlideY(0, Drop).Eased(Ease.OutQuad);
        yield return Wait.Seconds(Drop);

        RotateAxis.Enabled = true;
        RewardCavas.FadeTo(1, Fade);
        yield return Wait.Seconds(FadeBeat);

        JyxSoundManager.Instance?.PlaySound(PopSound, SoundLayer.Main);
        VideoParent.ScaleTo(1, Pop).Eased(Ease.OutBack);
        yield return Wait.Seconds(Pop);

        // A break watched during the show has already taken the input for the opening.
        if (!m_rewarding) HoldInput(false);
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case CloseButton:
                Report("close");
                ClosePopup();
                break;
            case VideoPress:
                Report("tap_RV");
                break;
            default:
                base.ClickChildBtn(pName);
                break;
        }
    }

    /// <summary>A watched break opens the box, once; a failed or skipped one changes nothing.</summary>
    public void OnRvResultEvent(bool pSuccess)
    {
        if (!pSuccess || m_rewarding) return;
        m_rewarding = true;
        Run(Reward());
    }

    IEnumerable<Wait> Reward()
    {
        HoldInput(true);
        var rewards = GiftDraw.Draw(GameData.LevelGld?.GiveCash ?? 0);
        GiftDraw.Store(rewards);

        RotateAxis.Enabled = false;
        RotateAxis.Node.TurnTo(Vector3.Zero, Unwind).Eased(Ease.OutQuad);
        yield return Wait.Seconds(Unwind);

        BoxAnim.Play(OpenState);
        BoxAnim.Node.Child(OpenEffect)?.Get<Particles>()?.PlayWithChildren();
        yield return Wait.Seconds(LidBeat);

        JyxSoundManager.Instance?.PlaySound(OpenSound, SoundLayer.Main);
        yield return Wait.Seconds(OpenBeat);

        GameGiftRewardPopup.Open(rewards);
        yield return Wait.FrameEnd;

        animTime = 0;
        handleBackEvent = true;
        ClosePopup();
    }

    public override void DestroyPopup()
    {
        BoxParentRefab?.Destroy();
        BoxParentRefab = null;
        GameManager.Instance?.GiftTimer = 0;
        base.DestroyPopup();
    }

    // While the box drops in or opens, neither taps nor the back key reach anything.
    void HoldInput(bool pHeld)
    {
        handleBackEvent = !pHeld;
        scaleParent.BlocksRaycasts = !pHeld;
    }

    static void Report(string pAction) =>
        JyxAnalysisManager.Instance?.SendEventByDic(Analytics, new Dictionary<string, string> { ["action"] = pAction });
}
