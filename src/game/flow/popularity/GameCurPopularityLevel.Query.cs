namespace SecondGear.Game;

// The popularity level, read afresh from the stored experience on every call.
public partial class GameCurPopularityLevel
{
    /// <summary>The last level row whose threshold is at or below the stored experience; null only when the table is empty.</summary>
    public static CarPopularityLevelGLD? GetCurPopGld() => LevelFor(JyxKeys.GetCurrency(JyxKeys.PopKey), GameData.Instance.AllCarPopularityLevelGLDList);

    /// <summary>The game-wide player level.</summary>
    public static int CarPopularityLevel => GetCurPopGld()?.Level ?? 1;

    internal static CarPopularityLevelGLD? LevelFor(float pExperience, IReadOnlyList<CarPopularityLevelGLD> pLevels) =>
        pLevels.LastOrDefault(level => level.CarPopularity <= pExperience);
}
