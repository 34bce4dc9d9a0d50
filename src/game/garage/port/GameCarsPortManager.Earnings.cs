namespace SecondGear.Game;

// The show room's view of the earnings: the selected car's rate and tick, the gold waiting in all slots, collecting it plainly or
// doubled by a video, and the boost video.
public sealed partial class GameCarsPortManager
{
    const float RefreshSeconds = .5f, AnimBlend = 1;
    const string EarningClip = "AddEarning";

    /// <summary>Counts down to the next refresh of the total.</summary>
    public float Timer;

    void FillEarnings(CarRefitPort pSlot, CarData pCar)
    {
        EarningsTxt.Text = ShowEarnings.IsCapped(pSlot) ? GameLocalization.Phrase("最多60分钟") : GameLocalization.Phrase("{0}/分钟", ShowEarnings.ShownRate(pCar));
        AddMoneyText.Text = GameLocalization.Phrase("+{0}", (int)ShowEarnings.PerTick(pCar));
    }

    void RefreshEarningPanel()
    {
        Timer -= Clock.Delta;
        if (Timer < 0)
        {
            Timer = RefreshSeconds;
            if (ShowEarnings.Total() > 0) SetEarningState(true);
        }
        var slot = Selected;
        if (slot.State != CarRefitPort.Occupied) return;
        if (ShowEarnings.IsCapped(slot))
        {
            EProgress.FillAmount = 1;
            EarningsTxt.Text = GameLocalization.Phrase("最多60分钟");
        }
        else EProgress.FillAmount = slot.EarningTimer / ShowEarnings.TickSeconds;
    }

    /// <summary>Shows or hides the panel of the gold waiting in all slots.</summary>
    public void SetEarningState(bool pState)
    {
        AllEarningBG.Active = pState;
        if (pState) AllEarningsTxt.Text = JyxKeys.GetStringStr(ShowEarnings.Total());
    }

    /// <summary>Collects every slot's gold, times a ratio: 1 plainly, 2 after a video.</summary>
    public void GetEarning(int pRatio)
    {
        ShowEarnings.Collect(pRatio, AllEarningsTxt.Node.Position);
        SetEarningState(false);
        GameRefitEarningsControl.UpdateRefitEaringStateAc?.Invoke();
    }

    /// <summary>The tick of the selected car: its gain floats up and coins burst, while the view is up and the slot still earns.</summary>
    public void ComAddMoneyParticle()
    {
        var slot = Selected;
        if (slot.State != CarRefitPort.Occupied || ShowEarnings.IsCapped(slot) || !m_InMoveCamAnim) return;
        AddMoneyTextAnim.Enabled = true;
        AddMoneyTextAnim.SetFloat("Blend", AnimBlend);
        AddMoneyTextAnim.Play(EarningClip);
        moneyParticle?.Play();
    }

    public void OnRvResult(bool pSuccess)
    {
        if (!pSuccess || Selected.Car is not { } car) return;
        BtnRv.Node.Active = false;
        car.IsEarnRV = true;
        GameData.Instance.SaveCarRecord();
        InitUI();
    }

    public void OnRvEarnResult(bool pSuccess)
    {
        if (pSuccess) GetEarning(2);
    }
}
