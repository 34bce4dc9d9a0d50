/*
 * Shows a price for the car in SelfCar and reports the choice as a number through RentAnswerPopup,
 * whose ClosePopup calls SelectResultAc. The opener must set SelfCar before ProcessStart, since
 * both prices are worked out there. SelectResult starts at 0, so a close without a choice reports
 * neither accepted nor refused.
 */
namespace SecondGear.Game;

/// <summary>Asks whether to call a rented car back early, for half the car's gem price or a video.</summary>
public sealed partial class GameCarRentRecallPopup : RentAnswerPopup
{
    public const string Path = "_Popup/GameCarRentRecallPopup";
    public const int Recalled = 1;
    public const string VideoKey = "激励视频_车辆召回", VideoPlace = "内容_出租车位车辆召回";

    const float CostShare = .5f;

    public Label TextRecall;
    public JyxAdsBtnRv RvBtn;
    public int RecallCost;

    public override void ProcessStart()
    {
        base.ProcessStart();
        SelectResult = 0;
        // Half the gem price, rounded down: 25 gems cost 12, and a price of 1 costs nothing.
        RecallCost = (int)MathF.Floor(SelfCar!.Configuration().Gem * CostShare);
        TextRecall.Text = ComParse.Text(RecallCost);
        SetVideo(RvBtn, VideoKey, VideoPlace, OnRvResultEvent);
    }

    public override void ClickChildBtn(string pName)
    {
        // When Pay finds too few gems it shows a message and returns false, so the popup stays
        // open and the video can still be chosen.
        if (pName != OkButton) base.ClickChildBtn(pName);
        else if (Pay(JyxKeys.GemKey, RecallCost)) Answer(Recalled);
    }

    public void OnRvResultEvent(bool pSuccess)
    {
        if (pSuccess) Answer(Recalled);
    }

    public override void DestroyPopup()
    {
        LeaveVideo(RvBtn, OnRvResultEvent);
        base.DestroyPopup();
    }
}

/// <summary>Asks whether to pay a tenth of a minute's rent for a rented car's upkeep; it charges nothing itself.</summary>
public sealed partial class GameCarRentUpkeepPopup : RentAnswerPopup
{
    public const string Path = "_Popup/GameCarRentUpkeepPopup";
    public const int Paid = 1, Refused = 2;

    const float UpkeepShare = .1f;

    public Label TextUpkeep;

    public override void ProcessStart()
    {
        base.ProcessStart();
        SelectResult = 0;
        // The cast drops the fraction: a rent of 125 shows 12, and a rent below 10 shows 0.
        TextUpkeep.Text = ComParse.Text((int)(SelfCar!.GetRentPrice() * UpkeepShare));
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case OkButton: Answer(Paid); break;
            case NoButton: Answer(Refused); break;
            default: base.ClickChildBtn(pName); break;
        }
    }
}
