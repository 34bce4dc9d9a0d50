namespace SecondGear.Game;

/// <summary>A car's card in the workshop's car list: picture, name, grade, rating and state; a tap takes the car to the workshop.</summary>
public sealed partial class GameAllCarsItem : Component
{
    public const string Path = "_Popup/GameAllCarsItem";
    public const string ShowButton = "ShowCarMsg";

    /// <summary>The state marks: chosen, needs repair, repaired, rented out or coming back, on the road.</summary>
    public const int SelectedMark = 0, RepairMark = 1, RepairedMark = 2, RentMark = 3, RentRoadMark = 4;

    const float FullBgHeight = 300, TabBgHeight = 220, FullIconY = -165, TabIconY = -100;

    public CarData SelfCar;
    public Node[] CarStates = [];
    public Label NameText;
    public Image IconImage;
    public Label ScoreText;
    public Image LevelIcon;
    public Image LevelIconBG;
    public Image ImageBg;
    public Sprite?[] ImageSprites = [];
    public bool IsSelect;

    public static GameAllCarsItem Create(CarData pCar, Node pParent)
    {
        var item = Templates.Spawn<GameAllCarsItem>(Path, pParent);
        item.SelfCar = pCar;
        item.Init();
        return item;
    }

    public void Init()
    {
        ShowStates(CarStates, SelfCar);
        var level = SelfCar.Configuration().Level;
        LevelIcon.Sprite = Resources.Load<Sprite>(CarGrade.Icon(level, pSmall: true));
        LevelIconBG.Sprite = Resources.Load<Sprite>(CarGrade.TitleBar(level));
        NameText.Text = GameLocalization.Get(SelfCar.Configuration().NameKey());
        ScoreText.Text = ComParse.Text(CarRating.Total(SelfCar));
        SetIcon();
        UpdateSelectState();
        GameAllCarsPopup.CarItemSelectAc += UpdateSelectState;
    }

    protected override void OnDestroy() => GameAllCarsPopup.CarItemSelectAc -= UpdateSelectState;

    /// <summary>Lights the marks of a car's state, as the list's cards and the detail popup show them.</summary>
    public static void ShowStates(Node[] pMarks, CarData pCar)
    {
        pMarks[SelectedMark].Active = pCar.IsSelect;
        pMarks[RepairMark].Active = !pCar.IsClear();
        pMarks[RepairedMark].Active = pCar.IsClear();
        pMarks[RentMark].Active = pCar.RentState is 1 or 3;
        pMarks[RentRoadMark].Active = pCar.RentState == 2;
    }

    public void SetIcon() => IconImage.Sprite = GameCarScreenImage.LoadSprite(SelfCar) ?? Resources.Find<Sprite>($"cars/ico_{SelfCar.Type}");

    public void UpdateIcon()
    {
        if (GameData.CurCar?.BuyCarNum == SelfCar.BuyCarNum) SetIcon();
    }

    public void UpdateSelectState()
    {
        IsSelect = GameData.CurCar != null && GameData.CurCar.BuyCarNum == SelfCar.BuyCarNum;
        ImageBg.Sprite = ImageSprites[IsSelect ? 0 : 1];
    }

    public void ShowType(string Type) => Node.Active = Type == GameAllCarsPopup.AllGrades || CarRating.Grade(SelfCar) == Type;

    public void SetLayoutType(bool pShow)
    {
        ScoreText.Node.Parent!.Active = pShow;
        IconImage.Node.LocalPosition = new(0, pShow ? FullIconY : TabIconY, 0);
        var bg = ImageBg.Node.Need<Box>();
        bg.Height = pShow ? FullBgHeight : TabBgHeight;
    }

    /// <summary>The card's tap: the list shows the car's tab and lowers, and the workshop takes the car.</summary>
    public void ClickBtn(string pName)
    {
        if (pName != ShowButton || GameAllCarsPopup.Instance is not { } list) return;
        list.SetCurState(SelfCar.IsClear() ? GameAllCarsPopup.RefitTab : GameAllCarsPopup.RepairTab);
        list.ProcessMoveTop(false);
        GameRepairRoomManager.Instance?.ProcessChangeCar(SelfCar);
    }
}
