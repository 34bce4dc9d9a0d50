using System.Globalization;

namespace SecondGear.Game;

/// <summary>What the task popup's rows share: how far a count is toward its target, and how a claim pays.</summary>
public static class TaskRows
{
    /// <summary>Fills the bar and writes "done / needed" with the count held to the target; tells whether the target is reached.</summary>
    public static bool ShowProgress(GameProgressBar pBar, Label pText, int pCount, int pNeed)
    {
        float ratio = pNeed > 0 ? pCount / (float)pNeed : 1;
        pBar.SetProgress(ratio);
        pText.Text = string.Create(CultureInfo.InvariantCulture, $"{JyxKeys.GetStringStr(Math.Clamp(pCount, 0, pNeed))} / {JyxKeys.GetStringStr(pNeed)}");
        return ratio >= 1;
    }

    const float SinkDelay = .375f;

    /// <summary>A row paid for the last time goes to the bottom of its list a moment after the tap.</summary>
    public static void SinkLater(Node pRow) => Tween.Value(pRow, 0, 1, SinkDelay, _ => { }).Then(pRow.BringToFront);

    /// <summary>A progress bar that reads "done / needed" in place of its percentage.</summary>
    public static Node CountBar(out GameProgressBar pBar, out Label pCount, float pWidth, float pHeight = Kit.BarHeight)
    {
        var node = Kit.ProgressBar(out pBar, pWidth, pHeight);
        pCount = pBar.ProgressText!;
        pBar.ProgressText = null;
        return node;
    }

    /// <summary>Pays through the currency's bar, saved at once, with its icons flying from the amount to the bar.</summary>
    public static void Pay(string pCurrency, int pAmount, Node pFrom)
    {
        if (pAmount <= 0 || JyxCurrencyBarControl.GetCurrencyBar(pCurrency) is not { } bar)
        {
            if (pAmount > 0) Log.Error("货币增加失败： " + pCurrency);
            return;
        }
        bar.AddValue(pAmount, true, GameData.Instance.ComFlyTime);
        ComFlyIconTool.FlyIcon(pCurrency, pFrom.Position, bar.IconTrans.Position, false);
    }
}
