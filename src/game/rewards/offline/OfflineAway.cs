namespace SecondGear.Game;

/// <summary>What a time away is worth: its clock, the fill of the bar and the free take, all capped at two hours.</summary>
public readonly record struct OfflineAway(string Clock, float Fill, int Minutes, int Reward)
{
    public static OfflineAway Of(TimeSpan pAway, int pRatePerMinute)
    {
        bool over = pAway.TotalMinutes > GameOfflinePopup.MaxTimer;
        int minutes = over ? GameOfflinePopup.MaxTimer : (int)pAway.TotalMinutes;
        var shown = over ? TimeSpan.FromMinutes(GameOfflinePopup.MaxTimer) : pAway;
        string clock = $"{(int)shown.TotalHours:D2}:{shown.Minutes:D2}:{shown.Seconds:D2}";
        float fill = Math.Clamp((float)(pAway.TotalMinutes / GameOfflinePopup.MaxTimer), 0, 1);
        return new(clock, fill, minutes, pRatePerMinute * minutes);
    }
}
