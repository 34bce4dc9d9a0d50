using System.Globalization;

namespace SecondGear.Game;

/// <summary>How the workshop's popups show a car's grade and its age and mileage.</summary>
public static class CarGrade
{
    /// <summary>The grade's badge, large or small.</summary>
    public static string Icon(string pGrade, bool pSmall = false) => $"_carlevel/ico_carLevel_{pGrade}{(pSmall ? "_s" : "")}";

    /// <summary>The title bar of a grade's family: D, C, B, A or S, the S family holding every grade above A.</summary>
    public static string TitleBar(string pGrade) => $"_carlevel/bg_item_titBar_{Family(pGrade)}";

    /// <summary>The grade's letter family: "A+" is A, "SS+" is S.</summary>
    public static char Family(string pGrade) => pGrade.Length > 0 && "DCBA".Contains(pGrade[0]) ? pGrade[0] : 'S';

    /// <summary>The car's age and mileage in one line, with the units of the language.</summary>
    public static string AgeAndMileage(CarData pCar) => string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}{3}",
        pCar.CarStar?.Years ?? 0, GameLocalization.Get("txt_units_year"), pCar.CarStar?.Km ?? 0, GameLocalization.Get("txt_units_km"));
}
