namespace SecondGear.Game;

/// <summary>One car to choose for a rent slot: its picture, name and rent a minute, or a note that it needs work first.</summary>
public sealed partial class GameCarRentSelectItem : JyxCommButtonView
{
    public const string Path = "_Popup/GameCarRentSelectItem";

    /// <summary>Raised with the car chosen in any row; every row and the select popup listen.</summary>
    public static Action<CarData>? SelectAc;

    static GameCarRentSelectItem() => App.Stopped += () => SelectAc = null;

    public CarData SelfCar = new();
    public Image ImageBg;
    public Sprite?[] SpriteBg = [];
    public Label TextName;
    public Color[] ColorName = [];
    public Image ImageIcon;
    public Label TextRentPrice;
    public Color[] ColorPrice = [];
    public Label[] TextArrayPrice = [];
    public Label TextNeedRepair;
    public bool IsSelect;

    public void Init(CarData pCar)
    {
        SelfCar = pCar;
        TextName.Text = GameLocalization.Get(pCar.Configuration().NameKey());
        bool repaired = pCar.IsClear();
        (TextRentPrice.Node.Active, TextNeedRepair.Node.Active) = (repaired, !repaired);
        RentPictures.Show(ImageIcon, pCar);
        TextRentPrice.Text = ComParse.Text(pCar.GetRentPrice());
        Show(false);
        SelectAc += OnSelectEvent;
    }

    public override void OnBtnClickEvent()
    {
        base.OnBtnClickEvent();
        if (!IsSelect) SelectAc?.Invoke(SelfCar);
    }

    public void OnSelectEvent(CarData pCar) => Show(pCar.BuyCarNum == SelfCar.BuyCarNum);

    void Show(bool pSelected)
    {
        IsSelect = pSelected;
        int look = pSelected ? 1 : 0;
        ImageBg.Sprite = SpriteBg[look];
        TextName.Color = ColorName[look];
        foreach (var price in TextArrayPrice) price.Color = ColorPrice[look];
    }

    /// <summary>Shows every row for "All", otherwise only the rows of cars of that grade.</summary>
    public void ShowType(string pLevel) => Node.Active = pLevel == "All" || SelfCar.Configuration().Level == pLevel;

    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        SelectAc -= OnSelectEvent;
    }
}
