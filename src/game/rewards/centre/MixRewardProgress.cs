namespace SecondGear.Game;

/// <summary>A milestone row's claim state and progress.</summary>
public static class MixRewardProgress
{
    /// <summary>The ace car that only migrated saves may still be waiting for: its order row is hidden then.</summary>
    public const string TutorialAce = "1035000";

    public static string UniqueId(this MixRewardGld pRow) => $"MixReward_{ComParse.Text(pRow.Type)}_{ComParse.Text(pRow.Id)}";

    extension(MixRewardGld pRow)
    {
        /// <summary>Above 0 once the row's reward has been claimed; stored under the row's own key.</summary>
        public int GainState
        {
            get => Store.GetInt(pRow.UniqueId());
            set => Store.SetInt(pRow.UniqueId(), value);
        }
    }

    public static bool Claimed(this MixRewardGld pRow) => pRow.GainState > 0;

    /// <summary>An order row that gives the tutorial's ace car stays out of sight while the street tutorial owes or gave it.</summary>
    public static bool Hidden(this MixRewardGld pRow) =>
        pRow.Type == MixRewardGld.OrderCount && GameData.GiveGoldenSuvState != 0 && pRow.RewardList.Any(reward => reward.AssetId == TutorialAce);

    /// <summary>The row's own progress, as its list shows it: the level-up rows read the street's level.</summary>
    public static int ListProgress(this MixRewardGld pRow) => pRow.Type switch
    {
        MixRewardGld.OrderCount => GameData.MixOrderFinishNum,
        MixRewardGld.SellChallenge => GameData.GetMixCarTotalSellNum,
        _ => GameCarsSellManager.CurLevel,
    };

    /// <summary>The progress that the red points count with: the level-up rows read the popularity level.</summary>
    public static int PointProgress(this MixRewardGld pRow) =>
        pRow.Type == MixRewardGld.LevelUp ? GameData.LevelGld?.Level ?? 1 : pRow.ListProgress();

    /// <summary>Whether a red point counts the row: reached, not claimed, and in sight.</summary>
    public static bool Lights(this MixRewardGld pRow) => pRow.TargetNum <= pRow.PointProgress() && !pRow.Claimed() && !pRow.Hidden();
}
