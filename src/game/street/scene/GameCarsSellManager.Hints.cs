namespace SecondGear.Game;

// The hand beside the market button: shown when something asks for it, with the button pulsing twice, and gone after a while.
public partial class GameCarsSellManager
{
    const float HandTipSeconds = 5, MarketPulse = 1.5f, MarketBeat = .17f, HandTipShift = 80;
    const int MarketPulses = 2;

    /// <summary>The hand beside the market button, made the first time it is asked for.</summary>
    public Node? HandTip;

    /// <summary>Shows the hand beside the market button and pulses the button; raised through <see cref="CurHandTipAc"/>.</summary>
    void CurViewTips()
    {
        HandTipTimer = HandTipSeconds;
        var button = Hub!.Btn_CarMarket;
        if (button.Parent is not { Parent: { } holder } place) return;
        HandTip ??= Templates.TryDraft(ComOpeBase.HandTipPath)?.Spawn(holder);
        if (HandTip == null) return;
        HandTip.LocalScale = Vector3.Zero;
        HandTip.Active = true;
        HandTip.LocalPosition = place.LocalPosition + new Vector3(HandTipShift, 0, 0);
        GameBtnAnimControl.AnimStateAc?.Invoke(false);
        Run(BtnAnimTime());
    }

    IEnumerable<Wait> BtnAnimTime()
    {
        var button = Hub!.Btn_CarMarket;
        for (int pulse = 0; pulse < MarketPulses; pulse++)
        {
            button.ScaleTo(MarketPulse, MarketBeat);
            yield return Wait.Seconds(MarketBeat);
            button.ScaleTo(1, MarketBeat);
            yield return Wait.Seconds(MarketBeat);
        }
        GameBtnAnimControl.AnimStateAc?.Invoke(true);
        HandTip?.LocalScale = Vector3.One;
    }

    /// <summary>
    /// At the one step of free play the way to the market is being shown: the guide's word waits for a settled street, then the hand
    /// by the market button stays until she is followed.
    /// </summary>
    bool m_MarketLeading, m_MarketLead;

    /// <summary>
    /// Free play: once the street has settled and every side tutorial has had its turn, the hand by the market button shows, and a
    /// player who then lets the street be a while hears from the guide where the next car is. Whatever else the player does first,
    /// the street simply waits again.
    /// </summary>
    IEnumerable<Wait> LeadToTheMarket()
    {
        yield return Wait.Until(StreetSettled);
        // A side tutorial, such as the tasks', comes a moment after the street settles.
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.Until(StreetSettled);
        if (GameData.CurFtueStep != GameData.FtueFinishedStep) yield break;
        m_MarketLead = true;
        if (m_MarketLeadSaid) yield break;
        for (float idle = 0; idle < LeadIdleSeconds; idle = Input.WentDown || !StreetSettled() ? 0 : idle + Clock.Delta)
            yield return Wait.Frame;
        if (GameData.CurFtueStep != GameData.FtueFinishedStep) yield break;
        m_MarketLeadSaid = true;
        GuideEvent(GameData.FtueFinishedStep, MarketLeadPlace);
        Say(MarketLeadPlace, NoHold, "车市里有个新车场提前为我们开放啦！快去看看，收一辆五星好车回来改装吧！");
    }

    const string MarketLeadPlace = "FTUE_提示去第四关";
    const float SettleSeconds = 2, LeadIdleSeconds = 6;

    /// <summary>The guide's words on the way to the market are said once a run; the hand comes back on every visit to the street.</summary>
    static bool m_MarketLeadSaid;

    public static bool MarketLeadSaid => m_MarketLeadSaid;

    /// <summary>Nothing lies over the street: no popup, no loading screen, no tutorial of its own.</summary>
    bool StreetQuiet() => !HasPopup && !GameManager.InLoading && !InNewFtue;

    /// <summary>Quiet, with nothing queued to pop up and no side tutorial on the way.</summary>
    bool StreetSettled() => StreetQuiet() && m_PopQue.Count == 0 && GameTaskControl.Instance?.FtueBusy != true;

    /// <summary>Run by the once-a-second pass: the hand of the free play stays while the street is free and hides under any popup.</summary>
    void KeepMarketLead()
    {
        bool freePlay = GameData.CurFtueStep == GameData.FtueFinishedStep;
        // The step may come while the street is up, at the end of a phone order.
        if (freePlay && !m_MarketLeading)
        {
            m_MarketLeading = true;
            Run(LeadToTheMarket());
        }
        if (!m_MarketLead) return;
        if (!freePlay)
        {
            m_MarketLead = false;
            HandTip?.Active = false;
            return;
        }
        if (!StreetQuiet())
        {
            HandTip?.Active = false;
            return;
        }
        if (HandTip is not { IsLive: true }) CurViewTips();
        HandTipTimer = HandTipSeconds;
    }

    /// <summary>The hand's countdown, run by the once-a-second pass: it counts the frame's time, not a second, as it always has.</summary>
    public void HideHandTip()
    {
        if (HandTip is not { IsLive: true } tip) return;
        HandTipTimer -= Clock.Delta;
        if (HandTipTimer < 0) tip.Active = false;
    }
}
