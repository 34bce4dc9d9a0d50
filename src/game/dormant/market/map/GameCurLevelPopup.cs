namespace SecondGear.Game;

/// <summary>
/// The stage map: a road of numbered markets climbing upwards. Locked markets show what opening them costs, open ones the cars on
/// their spaces; a tap on an open market spends a point of stamina and goes to buy there.
/// </summary>
public sealed partial class GameCurLevelPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCurLevelPopup";
    public const string AddVITButton = "AddVITBtn", LotteryButton = "RefitLotteryBtn", PictorialButton = "PictorialBtn";
    public const string TopCenterGroup = "TopCenter";

    const int TopLayer = 90;
    const float GrowSeconds = .5f, RevealMargin = 100, ToastHeight = 300;

    /// <summary>The open map, or none.</summary>
    public static GameCurLevelPopup? Instance;

    /// <summary>Whether the map should open again when the workshop is left; written by the map, the market's tutorial and the workshop.</summary>
    public static bool OpenMap;

    /// <summary>Asks the open map to fit its road to the markets now open.</summary>
    public static Action? SetScrollViewSizeAc;

    public ScrollView scrollRect;
    public Box scrollView;
    public GameCurLevelBtn? cuuentbutton;
    public List<GameCurLevelBtn> levelButtons = [];
    public TextField? InputField;
    public Node? Could;
    public Vector2 MaxVec;
    public Label CurVITtxt;
    public bool ClickAddVIT;

    static GameCurLevelPopup() => App.Stopped += () => (Instance, OpenMap, SetScrollViewSizeAc) = (null, false, null);

    public override void ProcessAwake()
    {
        base.ProcessAwake();
        Instance = this;
    }

    public override void ProcessStart()
    {
        SetScrollViewSizeAc += SetScrollViewSize;
        MaxVec = scrollView.Size;
        Log.Info($"地图尺寸 {MaxVec}");
        JyxUiLayer.SetAsTopLayerByGroup(TopCenterGroup, TopLayer);
        base.ProcessStart();
        levelButtons = scrollView.Node.FindAll<GameCurLevelBtn>(includeInactive: true);
        var markets = GameData.Instance.AllCarMarketGLDDic;
        for (int i = 0; i < levelButtons.Count; i++)
        {
            int level = i;
            levelButtons[i].InitUI(i + 1);
            levelButtons[i].OnClickAc = () => ClickBtn(level);
            if (i < markets.Count) GameCurStateItem.Create(levelButtons[i].Node, markets[i + 1]);
        }
        if (InputField != null) InputField.Submitted += _ => SelectCur();
        SetScrollViewSize();
        InitUI();
        UpDateCurVITUI();
    }

    protected override void OnUpdate()
    {
        if (RefrushVIT()) UpDateCurVITUI();
    }

    /// <summary>Grows the road to show the open markets and the next one; with every market open it takes its whole length at once.</summary>
    public void SetScrollViewSize()
    {
        int open = GameUnLockCurLevel, count = levelButtons.Count;
        if (open >= count)
        {
            scrollView.Size = MaxVec;
            Log.Info($"地图全部解锁 {MaxVec}");
            return;
        }
        float height = open < count - 1 ? levelButtons[open + 1].Node.LocalY + RevealMargin : MaxVec.Y;
        Tween.Value(scrollView.Node, scrollView.Height, height, GrowSeconds, value => scrollView.Size = new(MaxVec.X, value));
    }

    /// <summary>Scrolls the road so that the chosen market stands where the view's middle is.</summary>
    public void InitUI()
    {
        if (lastSelectLevel < 0) lastSelectLevel = 0;
        scrollRect.Vertical = false;
        scrollRect.StopMovement();
        cuuentbutton = lastSelectLevel < levelButtons.Count ? levelButtons[lastSelectLevel] : levelButtons.LastOrDefault();
        if (cuuentbutton != null)
        {
            var view = scrollRect.Node;
            float content = view.ToLocal(scrollView.Node.Position).Y, button = view.ToLocal(cuuentbutton.Node.Position).Y;
            float y = content - button;
            Log.Info($"地图位置 {y} 按钮 {button}");
            if (y != scrollView.AnchoredPosition.Y) scrollView.AnchoredPosition = scrollView.AnchoredPosition with { Y = y };
        }
        scrollRect.Vertical = true;
    }

    public void UpDateCurVITUI() => CurVITtxt.Text = StaminaText();

    /// <summary>Chooses the market whose number was typed; text that is no whole number changes nothing.</summary>
    public void SelectCur()
    {
        if (InputField == null || !int.TryParse(InputField.Text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int number)) return;
        lastSelectLevel = number - 1;
        InitUI();
    }

    /// <summary>An open market: a point of stamina, and on to its cars.</summary>
    public void ClickBtn(int pLevel)
    {
        Log.Info("点击关卡 " + ComParse.Text(pLevel));
        if (pLevel > GameUnLockCurLevel - 1) return;
        if (CurLevelVITCount <= 0)
        {
            JyxTipMessage.Show(GameLocalization.Get("txt_tip_notenough_vit"), "", ToastHeight);
            return;
        }
        lastSelectLevel = pLevel;
        GameManager.Instance?.EnterScene(SceneId.BuyScene);
        SpendVIT();
        ClosePopup();
        OpenMap = true;
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case AddVITButton: Run(AddVITPopup()); break;
            case LotteryButton: JyxDialogManager.Instance?.CreateNewDialog(GameLotteryPopup.Path); break;
            case PictorialButton: JyxDialogManager.Instance?.CreateNewDialog(GamePictorialPopup.Path); break;
        }
    }

    IEnumerable<Wait> AddVITPopup()
    {
        if (ClickAddVIT) yield break;
        ClickAddVIT = true;
        yield return Wait.For(TopUp(UpDateCurVITUI));
        ClickAddVIT = false;
    }

    public override void ClosePopup()
    {
        JyxUiLayer.SetAsLowLayerByGroup(TopCenterGroup);
        base.ClosePopup();
        OpenMap = false;
        SetScrollViewSizeAc -= SetScrollViewSize;
    }

    public override void DestroyPopup()
    {
        base.DestroyPopup();
        if (Instance == this) Instance = null;
    }
}
