using System.Globalization;

namespace SecondGear.Game;

/// <summary>One car at a glance: its grade, name, description, age and mileage and stars, on a card of its own for ace cars.</summary>
public sealed partial class GameCarMsgItem : Component
{
    public Image m_Icon;
    public Label nametxt;
    public Label destxt;
    public Label yearstxt;
    public Label kmtxt;
    public Label popularitytxt;
    public Image[] StarState = [];

    /// <summary>Lit, then unlit.</summary>
    public Color[] StarColors = [Palette.Gold, Palette.Steel];

    public CarData? SelfCarMsg;

    /// <summary>The ordinary card, then the ace card.</summary>
    public Node[] BGs = [];

    public Label? CarKingMsg;

    public void Init(CarData pCar)
    {
        SelfCarMsg = pCar;
        var type = pCar.Configuration();
        m_Icon.Sprite = Resources.Find<Sprite>(CarGrade.Icon(type.Level));
        nametxt.Text = DisplayName(pCar);
        destxt.Text = GameLocalization.Get(type.DesKey());
        yearstxt.Node.Active = false;
        yearstxt.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", pCar.CarStar.Years, GameLocalization.Get("txt_units_year"));
        kmtxt.Text = CarGrade.AgeAndMileage(pCar);
        CarStar();
    }

    /// <summary>The ace car's own name when its row is found, else the car type's.</summary>
    public static string DisplayName(CarData pCar) =>
        GameData.Instance.AllCarKingGldDic.TryGetValue(pCar.Type, out var aces) && aces.FirstOrDefault(ace => ace.TypeId == pCar.TrumpIndex) is { } row
            ? row.CarName
            : GameLocalization.Get(pCar.Configuration().NameKey());

    public void CarStar()
    {
        int lit = SelfCarMsg?.CarStar.Star ?? 0;
        for (int i = 0; i < StarState.Length; i++) StarState[i].Color = StarColors[i < lit ? 0 : 1];
    }

    public void InitBG2()
    {
        if (BGs.Length <= 1 || SelfCarMsg is not { } car) return;
        bool ace = car.TrumpIndex != -1;
        BGs[0].Active = !ace;
        BGs[1].Active = ace;
        if (ace && CarKingMsg != null) CarKingMsg.Text = CarGrade.AgeAndMileage(car);
    }
}
