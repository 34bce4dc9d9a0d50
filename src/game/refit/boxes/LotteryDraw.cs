namespace SecondGear.Game;

/// <summary>
/// The draws of a part box: a weighted choice of group, then an even choice among its parts. Appearance parts come in every grade;
/// performance parts only up to the player's level. Only rows and groups that can give a part take part in a choice.
/// </summary>
public static class LotteryDraw
{
    public const string AppearanceTab = "外观件", PerformanceTab = "性能件";

    /// <summary>The box whose last draw is always a performance part.</summary>
    public const int GuaranteedBox = 2;

    /// <summary>
    /// The row a number in 0 .. total − 1 picks: the first whose running total of weights is at or above it, so that 0 picks the
    /// first row even before its weight is counted, and the last row gets one chance less.
    /// </summary>
    public static int PickRow(IReadOnlyList<int> pWeights, int pRoll)
    {
        int total = 0;
        for (int i = 0; i < pWeights.Count; i++)
        {
            total += pWeights[i];
            if (total >= pRoll) return i;
        }
        return pWeights.Count - 1;
    }

    /// <summary>The parts a group can give at a level, in sheet order.</summary>
    public static List<PartData> Candidates(int pGroup, int pLevel)
    {
        var parts = GameData.Instance.PartDataGroupDic.GetValueOrDefault(pGroup, []).Where(part => part.Star > 0).ToList();
        if (parts.Count == 0 || parts[0].Tab == AppearanceTab) return parts;
        return [.. parts.Where(part => part.Star <= pLevel)];
    }

    /// <summary>The rows of a box's table that can give a part at a level.</summary>
    public static List<GameLotteryWeight> LiveRows(int pBox, int pLevel) =>
        [.. GameData.Instance.AllGameLotteryWeughtDic.GetValueOrDefault(pBox, []).Where(row => Candidates(row.TypeId, pLevel).Count > 0)];

    /// <summary>The performance groups that can give a part at a level.</summary>
    public static List<int> LivePerformanceGroups(int pLevel) =>
        [.. GameData.Instance.PartDataGroupDic.Where(group => group.Value.FirstOrDefault()?.Tab == PerformanceTab && Candidates(group.Key, pLevel).Count > 0)
            .Select(group => group.Key)];

    /// <summary>Whether every draw of an opening of the box has something to give.</summary>
    public static bool CanOpen(GameLotteryType pBox, int pLevel) =>
        LiveRows(pBox.Id, pLevel).Count > 0 && (!HasGuaranteedDraw(pBox) || LivePerformanceGroups(pLevel).Count > 0);

    static bool HasGuaranteedDraw(GameLotteryType pBox) => pBox.Id == GuaranteedBox && pBox.RewardCount > 0;

    /// <summary>The draws of one opening, in order; the guaranteed box's last is a performance part. Empty when a draw cannot give.</summary>
    public static List<PartData> Open(GameLotteryType pBox, int pLevel)
    {
        var drawn = new List<PartData>();
        for (int i = 0; i < pBox.RewardCount; i++)
        {
            var part = GetIndex(pBox.Id, pLevel, HasGuaranteedDraw(pBox) && i == pBox.RewardCount - 1);
            if (part == null) return [];
            drawn.Add(part);
        }
        return drawn;
    }

    /// <summary>One draw: an ordinary one from the box's table, or a guaranteed performance part; none when nothing can be given.</summary>
    public static PartData? GetIndex(int pBox, int pLevel, bool pProp)
    {
        if (pProp)
        {
            var groups = LivePerformanceGroups(pLevel);
            return groups.Count == 0 ? null : Dice.Pick(Candidates(Dice.Pick(groups), pLevel));
        }
        var rows = LiveRows(pBox, pLevel);
        if (rows.Count == 0) return null;
        var weights = rows.Select(row => row.Weight).ToList();
        int total = weights.Sum();
        var chosen = rows[PickRow(weights, total > 0 ? Dice.Range(0, total) : 0)];
        return Dice.Pick(Candidates(chosen.TypeId, pLevel));
    }
}
