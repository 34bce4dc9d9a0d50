using System.Globalization;

namespace SecondGear.Game;

/// <summary>How a car card is shown: on the sell-back page, or offered to the served customer.</summary>
public enum SellCarState
{
    Recyle = 0,
    Customer = 1,
}

/// <summary>
/// One owned car on the customers' popup: picture, name, grade, age, mileage, condition and score; offered to a customer it shows
/// how it meets the order and its worth, on the sell-back page the price it fetches back.
/// </summary>
public sealed partial class GameSellCarItem : Component
{
    public const string Path = "_Popup/GameSellCarItem", RecyclePath = "_Popup/GameSellCarItem2", SellPriceButton = "SellPriceBtn", RecycleButton = "RecyclePriceBtn";

    const int OfferButton = 0, RecycleButtonIndex = 1;

    /// <summary>A car is sold back at four fifths of its worth.</summary>
    public const float RecycleShare = .8f;

    public CarData SelfCar;
    public SellCarState SelfSellState;
    public int CarScore;
    public Label CarName, CarScoreTxt, CarProperty, CarYear, CarKm;
    public Image CarIcon, CarLevel;
    public Node[] Btns = [];
    public Label[] Prices = [];
    public int CarSellPrice = 2000;
    public int popvalue, Gemvalue;
    public Node? ParmParent;
    public bool IsRecycle;

    public static GameSellCarItem Create(Node pParent, CarData pCar, SellCarState pState)
    {
        var card = Templates.Spawn<GameSellCarItem>(pState == SellCarState.Recyle ? RecyclePath : Path, pParent);
        card.InitUI(pCar, pState);
        return card;
    }

    public void InitUI(CarData pCar, SellCarState pState)
    {
        (SelfCar, SelfSellState, CarScore) = (pCar, pState, 0);
        var config = pCar.Configuration();
        CarIcon.Sprite = Picture(pCar);
        CarName.Text = GameLocalization.Get(config.NameKey());
        CarLevel.Sprite = Resources.Load<Sprite>($"_carlevel/ico_carLevel_{config.Level}_s");
        CarYear.Text = Years(pCar.carAttrition?.years ?? pCar.CarStar?.Years ?? 0);
        CarKm.Text = CarParameterItem.Mileage(pCar.carAttrition?.mileage ?? pCar.CarStar?.Km ?? 0);
        CarProperty.Text = string.Create(CultureInfo.InvariantCulture, $"{CarRating.Condition(pCar)}%");
        CarScore = CarRating.Total(pCar);
        CarScoreTxt.Text = ComParse.Text(CarScore);
        Btns[OfferButton].Active = pState == SellCarState.Customer;
        Btns[RecycleButtonIndex].Active = pState == SellCarState.Recyle;
        if (pState == SellCarState.Customer) ShowOrderFit(pCar);
        else ShowRecyclePrice(pCar);
        (popvalue, Gemvalue) = SaleRewards(config);
    }

    /// <summary>The car's own picture, or its type's stock picture while none is cached.</summary>
    public static Sprite? Picture(CarData pCar) => GameCarScreenImage.LoadSprite(pCar) ?? Resources.Load<Sprite>($"cars/ico_{pCar.Type}");

    // The age reads on from the number ("5-year-old"); the unit's trailing comma belongs to running text.
    static string Years(int pYears) => ComParse.Text(pYears) + GameLocalization.Get("txt_units_year").Trim().TrimEnd('，', ',');

    /// <summary>The popularity and gems a sale of the type pays, drawn afresh each time.</summary>
    public static (int Popularity, int Gems) SaleRewards(CarConfiguration pConfig) =>
        ((int)(GameSelectCarManager.CommonParamRange(CommonParamType.SellCarGemPopularityRange) * pConfig.Popularity),
         (int)(pConfig.Gem * GameSelectCarManager.CommonParamRange(CommonParamType.SellCarGemRange)));

    void ShowOrderFit(CarData pCar)
    {
        CarSellPrice = (int)OrderTerms.Value(pCar);
        Prices[OfferButton].Text = ComParse.Text(CarSellPrice);
        if (ParmParent == null) return;
        var rows = CarParameterItem.CreateRows(ParmParent);
        if (GameCarSellSystemPopup.SelfCarOrder is not { } order) return;
        foreach (var (name, value) in order.carOrderTERMSTypeIndexList)
        {
            if (OrderTerms.Kind(name) is not { } kind) continue;
            var row = CarParameterItem.RowOf(rows, kind);
            // A car without a colour part has no paint to compare, and its colour row stays neutral.
            if (row == null || (kind == CarTERMSTyp.Color && OrderTerms.CarColour(pCar) == null)) continue;
            bool met = OrderTerms.Meets(pCar, kind, value);
            row.SetState(met, Fit(pCar, kind, met));
        }
    }

    string Fit(CarData pCar, CarTERMSTyp pKind, bool pMet) => pKind switch
    {
        CarTERMSTyp.CarLevel => GameLocalization.Phrase("{0} 级", pCar.Configuration().Level),
        CarTERMSTyp.Car => GameLocalization.Get(pCar.Configuration().NameKey()),
        CarTERMSTyp.Color => GameLocalization.Phrase(OrderTerms.CarColourName(pCar)),
        CarTERMSTyp.Property => CarParameterItem.Mileage(pCar.carAttrition?.mileage ?? pCar.CarStar?.Km ?? 0),
        CarTERMSTyp.Score => GameLocalization.Phrase("评分 {0}", CarScore),
        _ => GameLocalization.Phrase(pMet ? "符合" : "不符合"),
    };

    public void ClickBtn(string pName)
    {
        switch (pName)
        {
            case SellPriceButton:
                GameCarSellSystemPopup.OpenDealCarPriceAc?.Invoke(SelfCar);
                break;
            case RecycleButton:
                RecycleBtnOnClick();
                break;
        }
    }
}
