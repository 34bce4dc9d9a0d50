namespace SecondGear.Game;

/// <summary>
/// The race entry: the player's five-star and ace cars that are repaired, one chosen at a time and shown turning in a view of its
/// own; entering spends two race lives and goes on to the match.
/// </summary>
public sealed partial class GameRaceEnterPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameRaceEnterPopup";

    public const string EnterButton = "RefitRaceBtn";

    /// <summary>What an entry costs in race lives; nothing checks that they are there.</summary>
    public const int EntryLives = 2;

    const float ToastHeight = 300, CanvasSlide = .2f;
    static readonly Vector3 ViewPlace = new(200, 0, 0);

    public Node ItemRoot;
    public CarData? SelectCar;
    public List<GameRaceEnterItem> AllItemList = [];
    public RaceCarView? EnterCarRoot;
    public Vector3 RecordEulr;
    public bool AutoRotate = true;
    public float RotateSpeed = 20;
    public Label RankText;
    public StarRating RankStarRoot;
    public GameProgressBar CarProgressBar;
    public GameProgressBar RefitProgressBar;
    public Label TotalScoreText;
    public Label LoadingText;
    public Picture CarText;

    /// <summary>The cars that may race: five stars or an ace, with every repair done, in the order they were bought.</summary>
    public static List<CarData> Eligible() =>
        [.. GameData.Instance.SaveData!.AllCarDic.Values.Where(car => (car.CarStar?.Star > 4 || car.TrumpIndex >= 0) && car.IsClear())];

    public override void ProcessStart()
    {
        base.ProcessStart();
        GameRaceEnterItem.SelectAc += OnItemSelectEvent;
        var cars = Eligible();
        if (cars.Count == 0)
        {
            CarProgressBar.SetProgress(0);
            RefitProgressBar.SetProgress(0);
            TotalScoreText.Text = "0";
            LoadingText.Text = GameLocalization.Phrase("暂无五星车或王牌车\n请先去收车或兑换");
            return;
        }
        EnterCarRoot = RaceCarView.Create(ViewPlace);
        CarText.Enabled = false;
        RecordEulr = new(EnterCarRoot.CamYaw.AimPitch, EnterCarRoot.CamYaw.AimYaw, 0);
        foreach (var car in cars)
        {
            var item = Templates.Spawn<GameRaceEnterItem>(GameRaceEnterItem.Path, ItemRoot);
            item.InitUi(car);
            AllItemList.Add(item);
        }
        GameRaceEnterItem.SelectAc?.Invoke(AllItemList[0]);
    }

    public void OnItemSelectEvent(GameRaceEnterItem pItem)
    {
        if (EnterCarRoot == null || pItem.SelfCar == SelectCar) return;
        SelectCar = pItem.SelfCar;
        LoadingText.Text = "";
        ResetEulr();
        EnterCarRoot.ShowCar(SelectCar!, CarText);
    }

    public void ResetEulr() => EnterCarRoot?.CamYaw.Aim(RecordEulr.Y, RecordEulr.X, EnterCarRoot.CamYaw.AimDistance, instantly: true);

    protected override void OnUpdate()
    {
        if (AutoRotate && EnterCarRoot != null) EnterCarRoot.CamYaw.Turn(new(RotateSpeed * Clock.Delta, 0));
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName != EnterButton)
        {
            base.ClickChildBtn(pName);
            return;
        }
        if (SelectCar == null)
        {
            JyxTipMessage.Show(GameLocalization.Phrase("未选择车辆!"), "", ToastHeight);
            return;
        }
        JyxEvents.MoveCanvasAc?.Invoke(JyxKeys.AllCanvas, false, CanvasSlide);
        GameLifeControl.AddLife(-EntryLives);
        ClosePopup();
        GameData.CurCar = SelectCar;
        JyxDialogManager.Instance?.CreateNewDialog(GameRaceMatchPopup.Path);
    }

    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        EnterCarRoot?.Release();
        EnterCarRoot = null;
        GameRaceEnterItem.SelectAc -= OnItemSelectEvent;
        base.ClosePopup();
    }
}
