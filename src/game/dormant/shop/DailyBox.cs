namespace SecondGear.Game;

/// <summary>A part box of the sign-in: each one is opened as the first box of the part shop would be, at the player's level.</summary>
public static class DailyBox
{
    /// <summary>The parts that a number of boxes give; none when the tables hold no box or it cannot give.</summary>
    public static List<PartData> Open(int pBoxes)
    {
        if (GameData.Instance.AllGameLotteryTypeList.FirstOrDefault() is not { } box) return [];
        int level = GameCurPopularityLevel.CarPopularityLevel;
        return [.. Enumerable.Range(0, Math.Max(0, pBoxes)).SelectMany(_ => LotteryDraw.Open(box, level))];
    }
}
