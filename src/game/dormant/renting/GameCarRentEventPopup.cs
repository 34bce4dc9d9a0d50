/*
 * Shows the chance event a rented car is waiting on and takes the player's answer. ProcessStart
 * looks the event up by the car's RentEvent, sets the texts and picks the plain or the video
 * button, and ShowReward draws what is gained or lost. The answer comes from ClickChildBtn or, for
 * a video, from OnRvResultEvent, and ends in the inherited Answer. SelfEvent stays null when the
 * event is not found, and Decline and OnRvResultEvent then do nothing.
 */
namespace SecondGear.Game;

/// <summary>A chance event of a rented car: a gain to take, perhaps for a video, or a cost to pay or turn down.</summary>
public sealed partial class GameCarRentEventPopup : RentAnswerPopup
{
    public const string Path = "_Popup/GameCarRentEventPopup";
    public const int Closed = 0, Accepted = 1, Declined = 2;
    public const string VideoKey = "激励视频_租车随机事件", VideoPlace = "内容_租车随机事件";

    const float MinusTurn = 180;

    public RentEventData? SelfEvent;
    public Label TextEvent;
    public Node BtnNo;
    public Node BtnYes;
    public JyxAdsBtnRv RvBtn;
    public Label TextReward;
    public Image ImageReward;
    public Image ImageAddOrSub;
    /// <summary>
    /// Read by the same index as SpriteBg, 0 for a gain and 1 for a cost, so both arrays need at
    /// least two entries.
    /// </summary>
    public Color[] ColorReward = [];
    public Image ImageBg;
    public Sprite?[] SpriteBg = [];
    public Label TextNo;
    public Label TextYes;
    public Label? TextRv;

    public override void ProcessStart()
    {
        base.ProcessStart();
        var car = SelfCar!;
        Log.Error("随机事件id " + ComParse.Text(car.RentEvent));
        SelectResult = Closed;
        // An event number of 0 or below is read as event 1.
        if (!GameData.Instance.AllRentEventDic.TryGetValue(Math.Max(car.RentEvent, 1), out var row))
        {
            // An event the table no longer holds cannot be shown or answered: the car goes back to work unanswered.
            Log.Error($"租车随机事件不存在 {ComParse.Text(car.RentEvent)}");
            handleBackEvent = true;
            ClosePopup();
            return;
        }
        SelfEvent = row;
        TextEvent.Text = GameLocalization.Get(row.GetNameKey());
        BtnNo.Active = true;
        TextNo.Text = GameLocalization.Get(row.GetBtnTxtKey(1));
        TextYes.Text = GameLocalization.Get(row.GetBtnTxtKey(2));
        (BtnYes.Active, RvBtn.Node.Active) = (!row.IsRv, row.IsRv);
        if (row.IsRv)
        {
            SetVideo(RvBtn, VideoKey, VideoPlace, OnRvResultEvent);
            TextRv?.Text = TextYes.Text;
        }
        ShowReward(row);
    }

    void ShowReward(RentEventData pRow)
    {
        var line = TextReward.Node.Parent!;
        // A refit part is looked for first by its name and then by the icon its own data gives. An
        // unknown key gives no icon, and without one the whole reward line is hidden.
        Sprite? icon = pRow.RewardKey switch
        {
            JyxKeys.GoldKey or JyxKeys.GemKey or JyxKeys.PopKey => Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pRow.RewardKey, "s")),
            JyxKeys.RefitKey => Resources.Find<Sprite>($"_refit/ico_refit_{pRow.RewardName}") ?? PartIcon(pRow.RewardName),
            _ => null,
        };
        line.Active = icon != null;
        if (icon == null) return;
        ImageReward.Sprite = icon;
        SetRewardColor(pRow);
    }

    static Sprite? PartIcon(string pPart) =>
        GameData.Instance.PartDataAllDic.GetValueOrDefault(pPart) is { } part ? Resources.Find<Sprite>(part.GetIcon()) : null;

    /// <summary>A gain in the gain colour with a plus, anything else in the cost colour with the sign turned to a minus.</summary>
    public void SetRewardColor(RentEventData pRow)
    {
        bool gain = pRow.RewardType == RentEventData.Gain;
        int look = gain ? 0 : 1;
        (TextReward.Color, ImageAddOrSub.Color) = (ColorReward[look], ColorReward[look]);
        ImageAddOrSub.Node.LocalAngles = new(0, 0, gain ? 0 : MinusTurn);
        ImageBg.Sprite = SpriteBg[look];
        // The sign comes from the event's type, not from the number: an amount of 50 reads +50 for
        // a gain and -50 for a cost.
        TextReward.Text = (gain ? "+" : "-") + ComParse.Text(pRow.RewardVale);
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case OkButton: Answer(Accepted); break;
            case NoButton: Decline(); break;
            default: base.ClickChildBtn(pName); break;
        }
    }

    /// <summary>
    /// Turning down a gain, or an event of type 0, is free. Turning down a cost has to be paid for:
    /// if Pay fails, no answer is given and the popup stays open. Any other type is ignored.
    /// </summary>
    void Decline()
    {
        if (SelfEvent is not { } row) return;
        if (row.RewardType is 0 or RentEventData.Gain) Answer(Declined);
        else if (row.RewardType == RentEventData.Cost && Pay(row.RewardKey, row.RewardVale)) Answer(Declined);
    }

    public void OnRvResultEvent(bool pSuccess)
    {
        // A video that was not completed changes nothing, so the player can try again or decline.
        if (!pSuccess || SelfEvent is not { } row) return;
        if (row.RewardType == RentEventData.Gain)
        {
            // A part is added to the amount already held, so 3 in stock and a reward of 2 make 5;
            // any other key is paid as currency.
            if (row.RewardKey == JyxKeys.RefitKey) GameData.SetPartAmount(row.RewardName, GameData.GetPartAmount(row.RewardName) + row.RewardVale);
            else JyxCurrencyBarControl.AddCurrency(row.RewardKey, row.RewardVale, true, 0);
        }
        Answer(Accepted);
    }

    public override void DestroyPopup()
    {
        // Takes the handler off the video button before the popup goes. It also runs for events
        // without a video, where SetVideo was not called.
        LeaveVideo(RvBtn, OnRvResultEvent);
        base.DestroyPopup();
    }
}
