using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// One owned car in detail: a view of it to turn by hand, its name, grade, age, mileage, condition and scores, its state, and the
/// ways on (repair it, refit it, sell it), with a photo mode that gives the view the whole screen.
/// </summary>
public sealed partial class GameShowCarMsgPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameShowCarMsgPopup";

    public const string RepairButton = "RepairBtn", RefitButton = "RemouldBtn", SellButton = "SellBtn", PhotoButton = "photograph", BackShowButton = "BackShow";

    /// <summary>The town corner the car is shown in.</summary>
    const int Backdrop = 1;

    const float ModelDrop = -20, ModelTurn = 45, PopTime = .1f, Percent = .01f;

    public OrbitRig? orbitControl;
    public GameOperationControl OpePanel;
    public Node? CarItem;
    public float moveY = 10;
    public Vector2 vectorY = new(10, -10);
    public CarData? SelfCar;

    /// <summary>The car's own little photo set, with the camera the view shows.</summary>
    public ComCarCreateRT? ShowCarmre;

    public Node RepairBtn, RemouldBtn, SellBtn;
    public Node[] CarStates = [];
    public Node CarMsgUIParent;
    public Node BackShowBtn;
    public GameEvaluateListItem[] gameEvaluateLists = [];
    public Label NameText, destxt, yearstxt, kmtxt;
    public Image LevelIcon;
    public Label TotalFunctionText, TotalPropertyText;
    public Node? ItemParent;
    public bool m_ScreenFull;
    public bool m_Draged;
    public Vector2 m_StartPoint;
    public string StartPlayPanel = "StartUiParent";
    public string BottomCenter = "BottomCenter_1";

    public override void ProcessStart()
    {
        base.ProcessStart();
        OpePanel.OnPressEvent += OnPressEvent;
        OpePanel.OnDragEvent += OnDragEvent;
        Run(InitCar());
        BackShowBtn.Active = false;
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case RepairButton:
                TakeToWorkshop(GameRepairRoomManager.RepairMode);
                break;
            case RefitButton:
                TakeToWorkshop(GameRepairRoomManager.RefitMode);
                break;
            case SellButton:
                GameAllCarsPopup.GameCarsPopuoCloseAc?.Invoke();
                ClosePopup();
                JyxEvents.SellCarFinshedEvent?.Invoke(SelfCar!);
                break;
            case PhotoButton:
                Run(ScreenFullPhotograph());
                break;
            case BackShowButton:
                Run(BackInitUIState());
                break;
        }
    }

    void TakeToWorkshop(int pMode)
    {
        GameAllCarsPopup.GameCarsPopuoCloseAc?.Invoke();
        ClosePopup();
        GameRepairRoomManager.CurSceneType = pMode;
        SetCarState();
    }

    /// <summary>Makes the car the current one, saving only when that changes, and enters the workshop in the mode set.</summary>
    public void SetCarState()
    {
        if (SelfCar == null) return;
        if (GameData.CurCar != SelfCar)
        {
            if (GameData.CurCar != null) GameData.CurCar.IsSelect = false;
            SelfCar.IsSelect = true;
            GameData.CurCar = SelfCar;
            GameData.Instance.SaveCarRecord();
        }
        GameManager.Instance?.EnterScene(SceneId.Repair);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        if (ShowCarmre != null) ShowCarmre.Node.Destroy();
        ShowCarmre = null;
    }

    IEnumerable<Wait> InitCar()
    {
        if (SelfCar == null) yield break;
        FillFacts(SelfCar);
        ShowCarmre = ComCarCreateRT.Create(SelfCar, Backdrop, pStatic: false);
        ShowCarmre.AutoRotate = false;
        m_View.Source = ShowCarmre.RenderTexture;
        CarItem = ShowCarmre.CarItem?.Node;
        orbitControl = ShowCarmre.CamYaw;
        var model = CarItem?.Find<GameCarHandler>(includeInactive: true);
        if (model != null) model.Node.LocalPosition = new(0, ModelDrop * Percent, 0);
        while (model is { Inited: false }) yield return Wait.FrameEnd;
        if (CarItem == null) yield break;
        if (CarItem.Children.Count > 0) CarItem.Children[0].LocalAngles = new(0, ModelTurn, 0);
        if (model != null) model.Node.LocalPosition = Vector3.Zero;
        CarItem.LocalScale = Vector3.Zero;
        CarItem.ScaleTo(1, PopTime);
    }

    // Everything but the view: buttons and marks by the car's state, the texts, the scores and their total.
    void FillFacts(CarData pCar)
    {
        RemouldBtn.Active = pCar.IsClear();
        RepairBtn.Active = !pCar.IsClear();
        GameAllCarsItem.ShowStates(CarStates, pCar);
        var config = pCar.Configuration();
        LevelIcon.Sprite = Resources.Load<Sprite>(CarGrade.Icon(config.Level));
        destxt.Text = GameLocalization.Get(config.DesKey());
        yearstxt.Text = Unit(pCar.carAttrition?.years ?? pCar.CarStar?.Years ?? 0, "txt_units_year", "");
        kmtxt.Text = Unit(pCar.carAttrition?.mileage ?? pCar.CarStar?.Km ?? 0, "txt_units_km", " ");
        NameText.Text = GameLocalization.Get(config.NameKey());
        TotalFunctionText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", CarRating.Condition(pCar));
        var keys = JyxKeys.CarScoreKeys;
        for (int i = 0; i < keys.Length && i < gameEvaluateLists.Length; i++)
        {
            var bar = gameEvaluateLists[i];
            bar.SelfCar = pCar;
            bar.InitUI(keys[i], pCar.GetBaseScoreByType(keys[i]), pCar.GetAddScoreByType(keys[i]));
            bar.UpdateUI(0);
        }
        TotalPropertyText.Text = ComParse.Text(CarRating.Total(pCar));
    }

    // The age's unit reads on from the number ("5-year-old"); the mileage's stands apart from it.
    static string Unit(int pAmount, string pUnitKey, string pGap) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", pAmount, pGap, GameLocalization.Get(pUnitKey).Trim().TrimEnd('，', ','));

    public void OnPressEvent(bool pDown, PointerEvent pPointer)
    {
        if (pDown) m_StartPoint = pPointer.Position;
        else m_Draged = false;
    }

    public void OnDragEvent(int pStage, PointerEvent pPointer)
    {
        if (pStage == GameOperationControl.DragBegin) m_Draged = true;
        orbitControl?.Turn(DragTurn(m_StartPoint, pPointer.Position, m_ScreenFull));
        m_StartPoint = pPointer.Position;
    }

    /// <summary>How a drag turns the view: across and up in the popup, and a quarter turned in photo mode, where the phone lies sideways.</summary>
    public static Vector2 DragTurn(Vector2 pFrom, Vector2 pTo, bool pScreenFull)
    {
        var d = pFrom - pTo;
        return pScreenFull ? new(d.Y, d.X) : new(-d.X, d.Y);
    }

    IEnumerable<Wait> ScreenFullPhotograph()
    {
        m_ScreenFull = true;
        SetViewPose(true);
        CarMsgUIParent.Active = false;
        yield return Wait.FrameEnd;
        BackShowBtn.Active = true;
    }

    IEnumerable<Wait> BackInitUIState()
    {
        m_ScreenFull = false;
        SetViewPose(false);
        BackShowBtn.Active = false;
        yield return Wait.FrameEnd;
        CarMsgUIParent.Active = true;
    }
}
