namespace SecondGear.Game;

/// <summary>
/// The guide's speech popup of every tutorial: her portrait slides in, each line types itself out, a tap completes a line and the
/// next moves on, and after the last line she slides away and the popup closes. A tutorial can hold it at a line and point at a
/// control with the hand inside a spotlight.
/// </summary>
public partial class GameDialogPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameDialogPopup", BgButton = "BgBtn", HandButton = "HandBtn";

    const string ClickSound = "_Sounds/click_001", IdleSetting = "IsIdle", CarNameMark = "XXX";
    const float SlideTime = .15f, TypeStep = .03f, TapMarkFade = .1f, SpotlightOpenRadius = 1000, SpotlightTime = .3f;

    /// <summary>A tap while typing lets this much of the line through; the next step passes any line up to a thousand.</summary>
    const int WholeLine = 999;

    public Node BottomRoot;
    public Node RoleRoot;
    public Image RoleImage;
    public Node DialogRoot;
    public Label DialogText;
    public List<string> DialogContents = [];
    public int CurState = -1;
    public TextWriterTool WriteTool;

    /// <summary>Who speaks: the role whose portrait shows.</summary>
    public string DialogRole = "";
    public string DialogPlace = "";
    public string? CarId;
    public bool UseMultiLanguage = true;
    public CanvasGroup TipCanvas;
    public float RoleShowPosX, RoleHidePosX = -650;
    public int CurDialog;
    public int WaitDialog = -1;
    public int ShouldStay = -1;
    public Spotlight SpotLight;

    /// <summary>The dimmer's own material, which no other popup shares, so that its hole is this popup's alone.</summary>
    public Material SpotMat;
    public Node TipRoot;
    public Node HandRoot;
    public bool UseAnim2D = true;
    public ClipPlayer RoleAnim;
    public bool HandClicked;

    /// <summary>Voice clips for the guide's lines; she speaks in text only, so there are none.</summary>
    public static readonly List<string> DialogAudios = [];

    Image m_animatedImage;

    /// <summary>The role's portrait, the script's place and its lines; called right after the popup is made.</summary>
    public void SetConfig(string pRole, string pPlace, List<string> pLines, bool pLocalized = true)
    {
        (ShouldStay, DialogRole) = (-1, pRole);
        var portrait = Resources.Load<Sprite>($"role/{pRole}");
        foreach (var image in new[] { RoleImage, m_animatedImage })
            (image.Sprite, image.Enabled) = (portrait, portrait != null);
        (DialogPlace, DialogContents, UseMultiLanguage) = (pPlace, [.. pLines], pLocalized);
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        handleBackEvent = false;
        RoleRoot.LocalX = RoleHidePosX;
        RoleImage.Node.Active = !UseAnim2D;
        RoleAnim.Node.Active = UseAnim2D;
        Run(Talk());
        TipCanvas.Alpha = 0;
        SpotMat = SpotLight.Material!;
        SpotLight.Radius = 0;
        SpotLight.Node.Active = false;
        TipRoot.Active = false;
    }

    /// <summary>The guide never leaves on the back key.</summary>
    public override bool ProcessBackKeyEvent() => true;

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case BgButton when CurState == 0 && !WriteTool.Finished:
                Click();
                WriteTool.SetIndex(WholeLine);
                WriteTool.Finished = true;
                break;
            case BgButton when CurState == 1:
                Click();
                CurState = 2;
                break;
            case HandButton:
                Click();
                HandClicked = true;
                break;
            default:
                base.ClickChildBtn(pName);
                break;
        }
    }

    /// <summary>
    /// Points at a place with the hand inside a closing spotlight and waits until the hand is tapped; the light holds the whole of a
    /// control given.
    /// </summary>
    public IEnumerable<Wait> ShowHandTip(Vector3 pTipWorld, Vector3 pHandOffset, float pRadius, Node? pFit = null)
    {
        SpotLight.Node.Active = SpotLight.RaycastTarget = true;
        bgCanvas.BlocksRaycasts = false;
        TipRoot.Position = pTipWorld;
        GameFtueSpotPopup.Orient(HandRoot, pTipWorld, pHandOffset);
        TipCanvas.Alpha = 0;
        SpotLight.Center = SpotLight.Box.WorldToLocal(TipRoot.Position);
        GameFtueSpotPopup.Fit(SpotLight, TipRoot, pFit, pRadius);
        StepAsideFrom(pFit);
        SpotLight.TransitionRange = 1;
        Tween.Value(SpotLight.Node, SpotlightOpenRadius, pRadius, SpotlightTime, radius => SpotLight.Radius = radius).Eased(Ease.OutQuad);
        yield return Wait.Seconds(SpotlightTime);
        TipRoot.Active = true;
        HandClicked = false;
        yield return Wait.Until(() => HandClicked);
        SpotLight.Radius = 0;
        SpotLight.Node.Active = SpotLight.RaycastTarget = false;
        TipRoot.Active = false;
        bgCanvas.BlocksRaycasts = true;
    }

    /// <summary>Her portrait slides away when it would stand over the control she points at; her speech stays.</summary>
    void StepAsideFrom(Node? pTarget)
    {
        if (pTarget == null || GameFtueSpotPopup.RectIn(SpotLight.Box, pTarget) is not { } lit) return;
        if (GameFtueSpotPopup.RectIn(SpotLight.Box, RoleRoot) is { } portrait && portrait.Intersect(lit) is { Width: > 0, Height: > 0 })
            RoleRoot.SlideX(RoleHidePosX, SlideTime).Eased(Ease.InQuad);
    }

    IEnumerable<Wait> Talk()
    {
        WriteTool = DialogText.Node.GetOrAdd<TextWriterTool>();
        WriteTool.SetIndex(0);
        (CurState, CurDialog) = (0, 0);
        RoleRoot.SlideX(RoleShowPosX, SlideTime).Eased(Ease.OutQuad);
        yield return Wait.Seconds(SlideTime);
        while (DialogContents.Count > 0)
        {
            yield return Wait.For(TypeLine());
            yield return Wait.Until(() => CurState == 2);
            SetIdle(true);
            yield return Wait.While(() => CurDialog == WaitDialog);
            TipCanvas.FadeTo(0, TapMarkFade);
            CurState = 0;
            DialogContents.RemoveAt(0);
        }
        yield return Wait.For(StayIfAsked());
        RoleRoot.SlideX(RoleHidePosX, SlideTime).Eased(Ease.InQuad);
        yield return Wait.Seconds(SlideTime);
        handleBackEvent = true;
        base.ClosePopup();
    }

    IEnumerable<Wait> TypeLine()
    {
        SetIdle(false);
        WriteTool.SetIndex(0);
        string line = ShownLine(DialogContents[0]);
        DialogText.Text = line;
        CurDialog++;
        WriteTool.Init(0, line.Length);
        while (WriteTool.curIndex < line.Length)
        {
            yield return Wait.Seconds(TypeStep);
            WriteTool.SetIndex(WriteTool.curIndex + 1);
        }
        TipCanvas.FadeTo(1, TapMarkFade);
        CurState = 1;
        SetIdle(true);
    }

    IEnumerable<Wait> StayIfAsked()
    {
        if (ShouldStay <= 0) yield break;
        ShouldStay = 0;
        yield return Wait.While(() => ShouldStay == 0);
    }

    string ShownLine(string pLine)
    {
        string text = UseMultiLanguage ? GameLocalization.Get(pLine) : pLine;
        if (!string.IsNullOrEmpty(CarId) && GameData.Instance.AllCarConfigurationDic.TryGetValue(CarId, out var car))
            text = text.Replace(CarNameMark, GameLocalization.Get(car.NameKey()));
        return text;
    }

    void SetIdle(bool pIdle)
    {
        if (UseAnim2D) RoleAnim.SetBool(IdleSetting, pIdle);
    }

    static void Click() => JyxSoundManager.Instance?.PlaySound(ClickSound, SoundLayer.Main);
}
