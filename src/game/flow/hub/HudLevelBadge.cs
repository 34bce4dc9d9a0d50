namespace SecondGear.Game;

/// <summary>The hud's level badge: the popularity level's number and the way to the next, kept up with every change of popularity.</summary>
public sealed class HudLevelBadge : Component
{
    public Label LevelText;
    public Image Fill;
    public Label ProgressText;

    protected override void OnStart()
    {
        Show();
        JyxEvents.CurrencyValueChangedAc += OnCurrencyChanged;
        JyxEvents.CurrencyForceInitAc += Show;
    }

    protected override void OnDestroy()
    {
        JyxEvents.CurrencyValueChangedAc -= OnCurrencyChanged;
        JyxEvents.CurrencyForceInitAc -= Show;
    }

    void OnCurrencyChanged(string pName)
    {
        if (pName != JyxKeys.PopKey) return;
        Show();
        // As the level widget does: a moment after the gain, the street is asked whether a level-up is due.
        After(LevelUpCheckDelay, GameCarsSellManager.CurGamePopup);
    }

    const float LevelUpCheckDelay = 1.5f;

    void Show()
    {
        var row = GameCurPopularityLevel.GetCurPopGld();
        float experience = JyxKeys.GetCurrency(JyxKeys.PopKey) - (row?.CarPopularity ?? 0);
        LevelText.Text = ComParse.Text(row?.Level ?? 1);
        // A row with no way to the next level shows a full bar.
        Fill.FillAmount = row is { Delta: > 0 } ? experience / row.Delta : 1;
        ProgressText.Text = row is { Delta: > 0 } ? $"{ComParse.Text((int)experience)}/{ComParse.Text(row.Delta)}" : "MAX";
    }
}
