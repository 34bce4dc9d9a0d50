namespace SecondGear.Game;

// The floating hand that shows the gesture, the guide's note beside it, and the short "finished" tip.
public abstract partial class ComOpeBase
{
    public const string HandTipPath = "ComHandTip", FinishedTipPath = "_Popup/GameOpeFinishedTip";

    /// <summary>The hand's setting: true plays the drag along a path, false the tap on a button.</summary>
    public const string IdleSetting = "IsIdle";

    /// <summary>The tip's children: the operation done, a hit and a miss of the bumper's timing game.</summary>
    public const int DoneTip = 0, HitTip = 1, MissTip = 2;

    public const string DoneSound = "_Sounds/LevleUp_01";
    const float TipPopTime = .3f, TipHoldTime = .7f, TipFadeTime = .3f, TipOutScale = 2;

    /// <summary>The tips on screen; skip-all cancels their tweens, so it removes them too.</summary>
    static readonly List<Node> m_LiveTips = [];

    static ComOpeBase() => App.Stopped += m_LiveTips.Clear;

    /// <summary>The hand's node while it exists; every use of the hand goes through here, so a late call after it is gone is harmless.</summary>
    protected Node? HandTip => HandTipAnim is { IsGone: false } anim ? anim.Node : null;

    /// <summary>Makes the hand, hidden, under the interface root.</summary>
    public void CreateHandTip()
    {
        if (UiRoot is not { } root || Templates.Spawn(HandTipPath, root) is not { } hand) return;
        HandTipAnim = hand.Get<ClipPlayer>() ?? hand.Find<ClipPlayer>(includeInactive: true);
        hand.Active = false;
    }

    /// <summary>Shows the hand at an interface point, dragging or tapping.</summary>
    protected void ShowHandAt(Vector3 pLocal, bool pDrag)
    {
        if (HandTip is not { } hand) return;
        hand.CancelTweens();
        hand.LocalPosition = pLocal;
        hand.Active = true;
        HandTipAnim!.SetBool(IdleSetting, pDrag);
    }

    /// <summary>
    /// Every tool's hint starts here: the hand is asked for after a wait and shown by the caller's way; without <paramref name="pEnable"/>
    /// it goes with any wait pending, and so does whatever else the tool shows with it.
    /// </summary>
    protected void AskForHand(bool pEnable, float pDelay, Action pShow, Action? pHidden = null)
    {
        TweenChild?.CancelTweens();
        if (!pEnable)
        {
            HideHand();
            pHidden?.Invoke();
            return;
        }
        Tween.After(TweenChild, pDelay, pShow);
    }

    Node? m_Note;
    Label? m_NoteText;

    /// <summary>Whether the guide's note is up.</summary>
    protected bool NoteShown => m_Note is { IsGone: false, Active: true };

    /// <summary>
    /// Puts up the guide's short note, a line as it stands in the phrase table, across the screen at a height above its foot: one note
    /// a tool, which goes with its hand.
    /// </summary>
    protected void ShowNote(string pLine, float pAboveFoot)
    {
        if (m_Note is not { IsGone: false })
        {
            if (UiRoot is not { } parent) return;
            m_Note = Kit.GuideNote(out _, out m_NoteText).Spawn(parent);
        }
        m_NoteText!.Text = GameLocalization.Phrase(pLine);
        float foot = -(UiRoot?.Get<Box>()?.Size.Y ?? 0) / 2;
        m_Note.LocalPosition = new(0, foot + pAboveFoot, 0);
        m_Note.Active = true;
    }

    protected void HideNote()
    {
        if (m_Note is { IsGone: false } note) note.Active = false;
    }

    protected void HideHand()
    {
        if (HandTip is not { } hand) return;
        hand.CancelTweens();
        hand.Active = false;
    }

    void DestroyHandTip()
    {
        if (HandTip is { } hand)
        {
            hand.CancelTweens();
            hand.Destroy();
        }
        HandTipAnim = null;
        if (m_Note is { IsGone: false } note) note.Destroy();
        m_Note = null;
    }

    /// <summary>Pops the tip of that kind up in the middle of the screen, holds it and blows it away; the done tip names the operation.</summary>
    public static void ShowFinishedTip(int pType)
    {
        if (JyxDialogManager.Instance is not { } dialogs || Templates.TryDraft(FinishedTipPath) == null) return;
        var tip = dialogs.CreateNewDialog(FinishedTipPath, pAddToList: false);
        if (pType < 0 || pType >= tip.Children.Count) return;
        var fade = tip.Need<CanvasGroup>();
        var shown = tip.Children[pType];
        shown.Active = true;
        shown.LocalScale = Vector3.Zero;
        if (pType == DoneTip)
        {
            var current = GameRepairRoomManager.Instance?.CurOpeBase?.SelfOpe;
            if (shown.Find<Label>() is { } text && current != null)
                text.Text = GameLocalization.Phrase("{0}完成!", GameLocalization.Get(current.GetNameKey()));
            JyxSoundManager.Instance?.PlaySound(DoneSound, SoundLayer.Main);
        }
        m_LiveTips.Add(tip);
        shown.ScaleTo(1, TipPopTime).Eased(Ease.OutBack).Then(() => Tween.After(tip, TipHoldTime, () =>
        {
            shown.ScaleTo(TipOutScale, TipFadeTime);
            fade.FadeTo(0, TipFadeTime).Eased(Ease.InQuad).Then(() => RemoveTip(tip));
        }));
    }

    /// <summary>Removes every tip still on screen, as skip-all must once it has cancelled their tweens.</summary>
    public static void RemoveFinishedTips()
    {
        foreach (var tip in m_LiveTips.ToList()) RemoveTip(tip);
    }

    static void RemoveTip(Node pTip)
    {
        m_LiveTips.Remove(pTip);
        pTip.Destroy();
    }
}
