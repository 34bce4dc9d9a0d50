namespace SecondGear.Game;

/// <summary>How the workshop's car panels rate and grade an owned car.</summary>
public static class CarRating
{
    /// <summary>A car with no wear record is rated as sound: only cars of the market lot carry one.</summary>
    public const int SoundCondition = 100;

    const float Percent = .01f;

    public static int Condition(CarData pCar) => pCar.carAttrition?.ReallyAttrition ?? SoundCondition;

    /// <summary>One score: the parts' bonus plus the base score worn down by the car's condition.</summary>
    public static int Score(CarData pCar, string pScoreKey) =>
        pCar.GetAddScoreByType(pScoreKey) + (int)MathF.Floor(pCar.GetBaseScoreByType(pScoreKey) * Condition(pCar) * Percent);

    /// <summary>The sum of the car's scores.</summary>
    public static int Total(CarData pCar) => JyxKeys.CarScoreKeys.Sum(key => Score(pCar, key));

    /// <summary>The grade's letter, as the list's filters know it: "A+" is "A", "SS" and "SSS" are "S".</summary>
    public static string Grade(CarData pCar) => Grade(pCar.Configuration().Level);

    public static string Grade(string pLevel) => CarGrade.Family(pLevel).ToString();
}
