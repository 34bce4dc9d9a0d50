using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The hud's level: the number, and the progress through the level as a bar and "done/needed". Every saved change of experience
/// animates it, and a moment later asks the street whether a level-up is due, in whatever scene the change happened.
/// </summary>
public partial class GameCurPopularityLevel : Component
{
    const float ProgressDelay = 1, LevelUpTime = 1.5f, FillOldTime = .2f, FillNewDelay = 1.2f, FillNewTime = .3f, PlainFillTime = .5f;
    const float LevelUpCheckDelay = 1.5f;

    /// <summary>Raised by a currency bar once it has saved a change of any currency: its name and the amount stored before.</summary>
    public static Action<string, float>? UpdateCurPopularityLevelAc;

    public static GameCurPopularityLevel? Instance;

    public Label? levelTxt;
    public GameProgressBar? ProgressBar;
    public Label? ProgressText;

    static GameCurPopularityLevel() => App.Stopped += () => (UpdateCurPopularityLevelAc, Instance) = (null, null);

    protected override void OnStart()
    {
        Instance = this;
        levelTxt = Node.Get<Label>();
        UpdateCurPopularityLevelAc += OnCurrencyChangedEvent;
        UpdateLevelTxt();
    }

    protected override void OnDestroy() => UpdateCurPopularityLevelAc -= OnCurrencyChangedEvent;

    public void OnCurrencyChangedEvent(string pName, float pOldAmount)
    {
        if (pName == JyxKeys.PopKey) UpdateLevelTxt(pOldAmount);
    }

    /// <summary>Shows the stored experience at once.</summary>
    public void UpdateLevelTxt()
    {
        if (GetCurPopGld() is not { } row) return;
        float amount = JyxKeys.GetCurrency(JyxKeys.PopKey);
        ShowLevel(row.Level);
        if (ProgressText != null)
            ProgressText.Text = $"{Math.Clamp(amount - row.CarPopularity, 0, row.Delta).ToString(CultureInfo.InvariantCulture)}/{row.Delta}";
        ProgressBar?.SetProgress(Fraction(amount, row));
    }

    /// <summary>Counts up from <paramref name="pOldAmount"/>: across a level-up the old level fills first, then the new one climbs.</summary>
    public void UpdateLevelTxt(float pOldAmount)
    {
        var levels = GameData.Instance.AllCarPopularityLevelGLDList;
        if (GetCurPopGld() is not { } now || LevelFor(pOldAmount, levels) is not { } before) return;
        float amount = JyxKeys.GetCurrency(JyxKeys.PopKey);
        if (before.Level < now.Level) Tween.Value(levelTxt?.Node, before.Level, now.Level, LevelUpTime, _ => { }).Then(() => ShowLevel(now.Level));
        else ShowLevel(now.Level);
        StopCounting();
        if (before.Level < now.Level)
        {
            Count(pOldAmount, amount, before, FillOldTime, ProgressDelay);
            Count(pOldAmount, amount, now, FillNewTime, FillNewDelay);
        }
        else Count(pOldAmount, amount, now, PlainFillTime, ProgressDelay);
        After(LevelUpCheckDelay, GameCarsSellManager.CurGamePopup);
    }

    void ShowLevel(int pLevel)
    {
        if (levelTxt != null) levelTxt.Text = pLevel.ToString(CultureInfo.InvariantCulture);
    }

    void StopCounting()
    {
        if (ProgressText != null) ProgressText.Node.CancelTweens();
        if (ProgressBar != null) ProgressBar.Node.CancelTweens();
    }

    // Each step shows the value against one level row: its progress in whole points, and the bar's share.
    void Count(float pFrom, float pTo, CarPopularityLevelGLD pRow, float pTime, float pDelay)
    {
        if (ProgressText is { } text)
            Tween.Value(text.Node, pFrom, pTo, pTime, value => text.Text = $"{Math.Clamp((int)(value - pRow.CarPopularity), 0, pRow.Delta)}/{pRow.Delta}")
                .Delayed(pDelay);
        if (ProgressBar is { } bar) Tween.Value(bar.Node, pFrom, pTo, pTime, value => bar.SetProgress(Fraction(value, pRow))).Delayed(pDelay);
    }

    // A level of no width is shown full rather than divided by zero.
    static float Fraction(float pAmount, CarPopularityLevelGLD pRow) =>
        pRow.Delta == 0 ? 1 : Math.Clamp((pAmount - pRow.CarPopularity) / pRow.Delta, 0, 1);
}
