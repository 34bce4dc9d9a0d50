using Hexwright.Tandrel;
namespace SecondGear.Game;

/// <summary>
/// The rewarded video: a short animated break for a local business. It counts down in game time; running out is a watch that
/// earns the reward, and <see cref="Skip"/> forfeits it. Its screen, opened from <see cref="ScreenPath"/>, reads the break from
/// <see cref="Current"/>, shows the sponsor and the seconds left, blocks the game's input and takes the back key.
/// </summary>
public sealed class SponsorBreak
{
    public const string ScreenPath = "_Popup/SponsorBreakPopup";

    public const float Seconds = 3;

    /// <summary>The businesses that buy the breaks, as text keys: "txt_sponsor_{n}_name" and "txt_sponsor_{n}_line".</summary>
    public const int SponsorCount = 4;

    readonly QBAbsRewardVideoAd m_ad;

    static SponsorBreak() => App.Stopped += () => Current = null;

    SponsorBreak(QBAbsRewardVideoAd pAd, int pSponsor) => (m_ad, Sponsor) = (pAd, pSponsor);

    /// <summary>The break on screen, or null.</summary>
    public static SponsorBreak? Current { get; private set; }

    /// <summary>Raised when a break opens, for a screen that wants to follow it without being a popup.</summary>
    public static event Action<SponsorBreak>? Opened;

    /// <summary>From 1 to <see cref="SponsorCount"/>.</summary>
    public int Sponsor { get; }

    public float SecondsLeft { get; private set; } = Seconds;

    /// <summary>Whole seconds for the countdown, 3, 2, 1.</summary>
    public int CountdownNumber => (int)MathF.Ceiling(SecondsLeft);

    /// <summary>0 at the start, 1 at the end: for the screen's animation.</summary>
    public float Progress => 1 - SecondsLeft / Seconds;

    public bool IsOver { get; private set; }

    /// <summary>Ends the break without the reward.</summary>
    public void Skip() => End(watched: false);

    /// <summary>The player tapped the sponsor.</summary>
    public void Click()
    {
        if (!IsOver)
            m_ad.Clicked();
    }

    internal static void Open(QBAbsRewardVideoAd pAd)
    {
        Current?.Skip();
        Current = new SponsorBreak(pAd, Dice.Range(1, SponsorCount + 1));
        JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(ScreenPath);
        Opened?.Invoke(Current);
    }

    internal void Step(float pSeconds)
    {
        SecondsLeft = Math.Max(0, SecondsLeft - pSeconds);
        if (SecondsLeft <= 0)
            End(watched: true);
    }

    void End(bool watched)
    {
        if (IsOver)
            return;
        IsOver = true;
        if (Current == this)
            Current = null;
        if (watched)
            m_ad.Watched();
        else
            m_ad.Skipped();
    }
}
