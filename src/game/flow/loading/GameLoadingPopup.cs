namespace SecondGear.Game;

/// <summary>
/// The screen that covers every change of scene. On the first load it is the title screen, with a start button and the age-rating
/// notice; on later loads a curtain closes over the old scene and opens on the new one. It takes every tap while it is up.
/// </summary>
public sealed partial class GameLoadingPopup : Component
{
    public const string StartButton = "StartBtn", AgeRatingButton = "AgeRatingBtn", StartClip = "Start", EndClip = "End";
    public const string AgeRatingPath = "_Popup/GameAgeRatingPopup";

    /// <summary>Over popups and lifted bars, under the age-rating notice.</summary>
    public const int SortOrder = 90;

    public static readonly List<int> TipIndexList = [];

    public bool IsFirstLoading;
    public Image FillImage;
    public Node wheelAnim;
    public Label TipText;
    public Label ProgressTxt;
    public int TotalTipCount = 10;
    public ClipPlayer LoadingAnim;
    public float WaitMoreTime = .1f;
    public CanvasGroup AnimCanvas;
    public CanvasGroup NormalCanvas;
    public Node StartGameBtn;
    public Node AgeRatingBtn;
    public float LoadingTimer;

    /// <summary>The parent of the background pieces, which scroll leftwards and tile over <see cref="BackgroundSpan"/> units.</summary>
    public Node? MoveRoot;
    public float MoveSpeed = 100;
    public Node[] ChildTrans = [];

    /// <summary>The background's pieces tile over this span; one that has scrolled past the left end comes back at the right.</summary>
    public const float BackgroundSpan = 2000;

    const float BackgroundShift = 500;

    static GameLoadingPopup() => App.Stopped += TipIndexList.Clear;

    public float FillAmount => FillImage.FillAmount;

    public void SetProgress(float pFill)
    {
        FillImage.FillAmount = pFill;
        ProgressTxt.Text = $"{ComParse.Text((int)(FillImage.FillAmount * 100))}%";
    }

    /// <summary>The title screen's bar has filled: the start button takes its place.</summary>
    public void ShowStartButton()
    {
        wheelAnim.Active = false;
        FillImage.Node.Parent!.Active = false;
        StartGameBtn.Active = true;
    }

    public void HideWheel()
    {
        wheelAnim.Active = false;
        AgeRatingBtn.Active = false;
    }

    public IEnumerable<Wait> StartLoadingAnim()
    {
        if (IsFirstLoading) yield break;
        yield return Wait.For(PlayCurtain(StartClip));
    }

    public IEnumerable<Wait> EndLoadingAnim(bool pDestroy)
    {
        yield return Wait.For(PlayCurtain(EndClip));
        if (pDestroy) Node.Destroy();
    }

    public void ClickChildBtn(string pName)
    {
        if (pName != StartButton) return;
        JyxAnalysisManager.Instance?.SendEvent("Tap_start_game");
        GameManager.WaitPrivacyTip = false;
    }

    public void ClosePopup() => GameManager.WaitPrivacyTip = false;

    public void ShowAgeRatingPopup()
    {
        GameManager.WaitPrivacyTip = true;
        Run(WaitAgeRatingPopup());
    }

    protected override void OnCreate() => Node.OutlivesScenes = true;

    protected override void OnStart()
    {
        ShowTip();
        ShiftBackground();
        (AgeRatingBtn.Active, StartGameBtn.Active) = (true, false);
        SetProgress(0);
        ShowLayer(NormalCanvas, IsFirstLoading);
        ShowLayer(AnimCanvas, !IsFirstLoading);
        if (IsFirstLoading) GameManager.WaitPrivacyTip = true;
    }

    protected override void OnUpdate()
    {
        LoadingTimer += Clock.Delta;
        // A piece that comes back at the right keeps moving in the same frame, or every return would open a seam.
        foreach (var piece in ChildTrans)
            Slide(piece, (piece.LocalX < -BackgroundSpan / 2 ? BackgroundSpan : 0) - MoveSpeed * Clock.Delta);
    }

    // Each load starts the background at a place of its own.
    void ShiftBackground()
    {
        if (MoveRoot == null) return;
        ChildTrans = [.. MoveRoot.Children];
        float shift = Dice.Range(-BackgroundShift, BackgroundShift);
        foreach (var piece in ChildTrans) Slide(piece, shift);
    }

    static void Slide(Node pPiece, float pAlong) => pPiece.LocalPosition += Vector3.Transform(Vector3.UnitX, pPiece.LocalRotation) * pAlong;

    IEnumerable<Wait> PlayCurtain(string pClip)
    {
        LoadingAnim.Play(pClip);
        yield return Wait.Frame;
        yield return Wait.Seconds((LoadingAnim.Current?.Length ?? 0) + WaitMoreTime);
    }

    IEnumerable<Wait> WaitAgeRatingPopup()
    {
        var notice = JyxDialogManager.Instance is { } dialogs && Templates.TryDraft(AgeRatingPath) is { } draft
            ? dialogs.CreateNewDialogNoParent(draft, pAddToList: false)
            : null;
        yield return Wait.UntilGone(notice);
        if (!IsFirstLoading) GameManager.WaitPrivacyTip = false;
    }

    // Tips do not repeat until every one has been shown in this run.
    void ShowTip()
    {
        if (TipIndexList.Count == 0) TipIndexList.AddRange(Enumerable.Range(1, TotalTipCount));
        int tip = TipIndexList[Dice.Range(0, TipIndexList.Count)];
        TipIndexList.Remove(tip);
        TipText.Text = GameLocalization.Get($"txt_tip_{ComParse.Text(tip)}");
    }

    // A layer at alpha 0 would still take taps.
    static void ShowLayer(CanvasGroup pLayer, bool pShown) => (pLayer.Alpha, pLayer.BlocksRaycasts) = (pShown ? 1 : 0, pShown);
}
