namespace SecondGear.Game;

// The developer keys: I rescales an old experience value into popularity, O opens the daily sign-in. Both work only in debug mode.
partial class GameManager
{
    public const string DailySignInPath = "_Popup/GameDailyReWardPopup";

    /// <summary>The cumulative thresholds of the earlier level scale, by level.</summary>
    static readonly int[] OldThresholds = [0, 0, 460, 1333, 3453, 6870, 10890, 16050, 24630, 34830, 46590, 63770, 88170];

    const int OldTopLevel = 12;
    const float OldTopSpan = 44800;

    void ReadDeveloperKeys()
    {
        // A key typed into a text field is the field's, not a command.
        if (!GlobalSettingData.Instance.isDebugMode || TextField.Focused != null) return;
        if (Input.WasPressed(Key.I)) RescaleOldExperience();
        if (Input.WasPressed(Key.O)) Open(DailySignInPath);
    }

    /// <summary>Sets popularity from <see cref="OldExp"/> at <see cref="OldLv"/>; a level below 1 or without a row changes nothing.</summary>
    public void RescaleOldExperience()
    {
        if (OldLv < 1 || !GameData.Instance.AllPopularityLvDic.TryGetValue(OldLv, out var row)) return;
        float value;
        if (OldLv < OldTopLevel)
        {
            float share = Math.Clamp((OldExp - OldThresholds[OldLv]) / Math.Max(1, OldThresholds[OldLv + 1] - OldThresholds[OldLv]), 0, 1);
            value = row.CarPopularity + MathF.Floor(share * row.Delta);
        }
        else
        {
            float share = Math.Clamp((OldExp - OldThresholds[OldTopLevel]) / OldTopSpan, 0, 1);
            value = row.CarPopularity + MathF.Floor(share * row.Delta - 1);
        }
        JyxKeys.SetCurrency(JyxKeys.PopKey, value);
        CurExp = value;
        CurLv = GameData.LevelGld?.Level ?? 1;
    }
}
