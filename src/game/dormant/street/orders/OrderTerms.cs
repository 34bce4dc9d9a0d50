using System.Globalization;
using System.Text.Json;

namespace SecondGear.Game;

/// <summary>The terms of a customer order as they are stored and shown, and what a car is worth to a customer.</summary>
public static class OrderTerms
{
    /// <summary>The sale-price factor of a car without a wear record: only cars of the market lot carry one.</summary>
    public const float PlainFactor = 1;

    /// <summary>Term name → required value, as stored; text that is no such map reads as no terms.</summary>
    public static OrderedDictionary<string, string> Read(string pJson)
    {
        if (pJson.Length == 0) return [];
        try
        {
            return JsonSerializer.Deserialize<OrderedDictionary<string, string>>(pJson) ?? [];
        }
        catch (JsonException)
        {
            Log.Error("订单条件无法读取：" + pJson);
            return [];
        }
    }

    public static string Write(OrderedDictionary<string, string> pTerms) => JsonSerializer.Serialize(pTerms);

    /// <summary>The kind a term name stands for, or none for a name that is no kind.</summary>
    public static CarTERMSTyp? Kind(string pName) => Enum.TryParse<CarTERMSTyp>(pName, out var kind) && Enum.IsDefined(kind) ? kind : null;

    /// <summary>A term's number; an empty or unreadable value counts as 0.</summary>
    public static int Number(string pValue) => ComParse.ToInt(pValue);

    /// <summary>A paint colour as the terms write it: eight upper-case hexadecimal digits, red, green, blue and alpha, without "#".</summary>
    public static string ColourText(Color pColour)
    {
        Pixel pixel = pColour;
        return string.Create(CultureInfo.InvariantCulture, $"{pixel.R:X2}{pixel.G:X2}{pixel.B:X2}{pixel.A:X2}");
    }

    /// <summary>The name the colour table gives a colour written as the terms write it; black when the text is no colour.</summary>
    public static string ColourName(string pValue)
    {
        if (!Color.TryParse("#" + pValue, out var colour)) colour = Color.Black;
        return GameData.Instance.AllCarColorsDic.GetValueOrDefault(colour, "");
    }

    /// <summary>The car's paint: its bought colour when it has one, else its type's colour at its index; none without a colour part.</summary>
    public static Color? CarColour(CarData pCar) =>
        pCar.CurPartDic.TryGetValue(ComParse.Text((int)PartType.Color), out var part) ? GameCarHandler.ColourOf(pCar, part) : null;

    public static string CarColourName(CarData pCar) =>
        CarColour(pCar) is { } colour ? GameData.Instance.AllCarColorsDic.GetValueOrDefault(colour, "") : "";

    /// <summary>The sale-price factor of the car's wear, read the same in every region.</summary>
    public static float PriceFactor(CarData pCar) =>
        pCar.carAttrition is { } wear && ComParse.TryFloat(wear.SellCarPriceRange, out float factor) ? factor : PlainFactor;

    /// <summary>What the car is worth to a customer, in single precision.</summary>
    public static float Value(CarData pCar) => PriceFactor(pCar) * GameData.Instance.CarReallyPrice(pCar);

    /// <summary>Whether the car meets one term of an order.</summary>
    public static bool Meets(CarData pCar, CarTERMSTyp pKind, string pValue)
    {
        var config = pCar.Configuration();
        return pKind switch
        {
            CarTERMSTyp.CarLevel => config.Level == pValue,
            CarTERMSTyp.Car => pCar.Type == pValue,
            CarTERMSTyp.Color => CarColour(pCar) != null && ColourName(pValue) == CarColourName(pCar),
            // A car without a wear record has no wear to show, so it cannot meet a wear term.
            CarTERMSTyp.Property => pCar.carAttrition != null && pCar.carAttrition.attrition >= Number(pValue),
            CarTERMSTyp.Score => CarRating.Total(pCar) >= Number(pValue),
            CarTERMSTyp.Refit => pCar.CurPartDic.TryGetValue(ComParse.Text(Number(pValue)), out var part) && part.Star >= 1,
            _ => false,
        };
    }

    /// <summary>What meeting a term of its kind adds to the deal chance, by the order's star row.</summary>
    public static int Weight(CarOrderTERMSStarLevel pStars, CarTERMSTyp pKind) => pKind switch
    {
        CarTERMSTyp.CarLevel or CarTERMSTyp.Car => pStars.typePCT,
        CarTERMSTyp.Color or CarTERMSTyp.Property => pStars.TERMSCount1PCT,
        _ => pStars.TERMSCount2PCT,
    };
}
