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

    /// <summary>The hand's countdown, run by the once-a-second pass: it counts the frame's time, not a second, as it always has.</summary>
    public void HideHandTip()
    {
        if (HandTip is not { IsLive: true } tip) return;
        HandTipTimer -= Clock.Delta;
        if (HandTipTimer < 0) tip.Active = false;
    }
}
