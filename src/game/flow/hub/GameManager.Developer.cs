namespace SecondGear.Game;

// The developer keys: I rescales an old experience value into popularity, O opens the daily sign-in. Both work only in debug mode.
partial class GameManager
{
    public const string DailySignInPath = "_Popup/GameDailyReWardPopup";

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
        float value = OldLevelScale.Rescaled(Math.Min(OldLv, OldLevelScale.TopLevel), OldExp, row);
        JyxKeys.SetCurrency(JyxKeys.PopKey, value);
        CurExp = value;
        CurLv = GameData.LevelGld?.Level ?? 1;
    }
}
