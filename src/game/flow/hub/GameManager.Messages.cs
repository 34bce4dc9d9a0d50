/*
 * Decides when story, loop, order and price-off threads reach the phone through ComDialogPopup.
 * OnUpdate calls DeliverMessages every frame and RefreshMessages about once a second after the
 * game is entered, so the order and price-off waits count those calls, not clock time. The queue,
 * the delayed message and both waits are stored, while m_AddNewMessage and CurDelayMessage stay in
 * memory and spare the frame loop needless reads. AddNewMessage is the phone's answer, which
 * PlayNewMessageSound turns into one ring.
 */
using System.Text.Json;

namespace SecondGear.Game;

// The phone's scheduler: story messages queued for the next quiet moment, one delayed message, the refill of loop messages, the
// daily order and the price-off offer.
partial class GameManager
{
    public const string OrderMessage = "R_Car_order2", DiscountMessage = "R_Car_Discount";
    public const string ZabroMessage = "R_Car_Zabro2", SellMessage = "R_Car_sell2", ZabroRefreshKey = "Refresh_R_Car_Zabro2";
    public const string RefitTag = "[改装]", MessageSound = "_Sounds/message";

    const int OrderEverySeconds = 720, LoopVisitedFromStart = 4, MostLoopMessages = 3, DiscountLevel = 4;
    const int DiscountLeast = 900, DiscountMost = 1200, RefitStepsFrom = 90000;

    static readonly StoredText m_needAddMessages = new("NeedAddMessages", "{}");
    static readonly StoredText m_delayMessageId = new("DelayMessageId");
    static readonly StoredInt m_refreshOrderTime = new("RefreshOrderTime");
    static readonly StoredInt m_refreshPriceOffTime = new("RefreshPriceOffTime", -1, pLeast: -1);

    /// <summary>Set by the phone whenever a message was added; the hub rings for it.</summary>
    public static bool AddNewMessage;

    public float MessageTimer;
    /// <summary>
    /// Working copy of DelayMessageId: OnStart fills it from the store, and the two are then set
    /// and cleared together.
    /// </summary>
    public string CurDelayMessage = "";
    /// <summary>
    /// Starts true so that a queue stored by an earlier run is delivered as well.
    /// </summary>
    bool m_AddNewMessage = true;

    public static string NeedAddMessages { get => m_needAddMessages.Value; set => m_needAddMessages.Value = value; }

    public static string DelayMessageId { get => m_delayMessageId.Value; set => m_delayMessageId.Value = value; }

    /// <summary>When the delayed message is due; an unreadable time counts as due.</summary>
    public static DateTime DelayMessageTime { get => StoredTime.Get("DelayMessageTime", DateTime.MinValue); set => StoredTime.Set("DelayMessageTime", value); }

    /// <summary>
    /// Counts calls of OfferDailyOrder upwards to OrderEverySeconds; it is not a moment in time.
    /// </summary>
    public static int RefreshOrderTime { get => m_refreshOrderTime.Value; set => m_refreshOrderTime.Value = value; }

    /// <summary>Seconds left until the next price-off message; 0 or less draws a new wait.</summary>
    public static int RefreshPriceOffTime { get => m_refreshPriceOffTime.Value; set => m_refreshPriceOffTime.Value = value; }

    /// <summary>
    /// A message that already waits is not queued twice. The queue is stored at once, so it need
    /// not be delivered before the game closes.
    /// </summary>
    public void AddMessageInQue(string pMessage)
    {
        var queue = ReadQueue();
        if (queue.Contains(pMessage)) return;
        queue.Add(pMessage);
        NeedAddMessages = JsonSerializer.Serialize(queue);
        m_AddNewMessage = true;
    }

    /// <summary>
    /// There is one slot: a second call replaces the message still waiting, together with its due
    /// time.
    /// </summary>
    public void AddDelayMessage(string pMessage, int pTimeSecond)
    {
        DelayMessageId = CurDelayMessage = pMessage;
        DelayMessageTime = GameData.NowTime.AddSeconds(pTimeSecond);
    }

    /// <summary>
    /// The next loop message, walking the list from the stored place. Missing threads are passed over and the walk gives up after one
    /// lap, returning "" (which the phone ignores), so that a short or broken list never hangs the game.
    /// </summary>
    public static string GetRefreshDialog()
    {
        var data = GameData.Instance;
        var loop = data.RandomDialogList;
        int lap = Math.Max(1, loop.Count);
        for (int tries = 0; tries < lap; tries++)
        {
            // Past the end the walk resumes at index 4, so the first four entries are not
            // repeated: with 10 entries, 9 is followed by 4. A list of 3 resumes at its last
            // entry, 2.
            if (GameData.CurRandomDialogIndex >= loop.Count) GameData.CurRandomDialogIndex = Math.Min(LoopVisitedFromStart, Math.Max(0, loop.Count - 1));
            if (loop.Count == 0) return "";
            string id = loop[GameData.CurRandomDialogIndex];
            if (!data.DialogGroupDic.TryGetValue(id, out var group)) id = "";
            else if (GameData.CurFtueStep <= RefitStepsFrom && (group.Tag == RefitTag || id is SellMessage or ZabroMessage)) id = "";
            // Runs after the filters and overrides them: until the refresh key is stored, a car
            // fit for a sell order puts ZabroMessage in place of the entry, even one just blanked.
            // The index still moves on.
            if (!Store.Has(ZabroRefreshKey) && data.SaveData?.AllCarDic.Values.Any(car => car.CanInSellOrder()) == true) id = ZabroMessage;
            GameData.CurRandomDialogIndex++;
            if (id.Length > 0) return id;
        }
        return "";
    }

    /// <summary>
    /// Gives a fresh list on each call, so a change lasts only once it is serialized back into
    /// NeedAddMessages.
    /// </summary>
    static List<string> ReadQueue()
    {
        try
        {
            return JsonSerializer.Deserialize<List<string>>(NeedAddMessages) ?? [];
        }
        catch (JsonException)
        {
            // The stored default "{}" is no list: it reads as an empty queue.
            return [];
        }
    }

    void DeliverMessages()
    {
        // Nothing is lost by waiting here: the queue and the delayed message stay stored and are
        // tried again next frame.
        if (InLoading || !GameEntered || GameCarsSellManager.Instance == null || ComDialogPopup.Instance != null) return;
        if (m_AddNewMessage)
        {
            var queue = ReadQueue();
            if (queue.Count > 0) JyxAnalysisManager.Instance?.SendEvent("Phone_message_send");
            queue.ForEach(id => ComDialogPopup.AddMessage(id));
            // Emptied only after the hand-over, so a failure in the loop above leaves the queue
            // stored.
            NeedAddMessages = "[]";
            m_AddNewMessage = false;
        }
        // The empty check comes first, so the stored time is read only while a message waits.
        if (CurDelayMessage.Length == 0 || DelayMessageTime >= GameData.NowTime) return;
        ComDialogPopup.AddMessage(CurDelayMessage);
        CurDelayMessage = DelayMessageId = "";
        JyxAnalysisManager.Instance?.SendEvent("Phone_message_send");
    }

    void RefreshMessages()
    {
        RefillLoopMessages();
        OfferDailyOrder();
        OfferPriceOff();
    }

    static void RefillLoopMessages()
    {
        if (!GameData.FtueFinished || ComDialogPopup.RefreshTime >= GameData.NowTime) return;
        var open = GameData.Instance.MessageItemList ?? [];
        // Story, order and price-off threads, and those with no known group, take up none of the
        // three places.
        int ordinary = open.Count(message => GameData.Instance.DialogGroupDic.TryGetValue(message.DialogGroup ?? "", out var group)
            && !group.IsStory && message.DialogGroup is not (OrderMessage or DiscountMessage));
        // Also keeps the upper bound of the clamp below at 1 or more; Math.Clamp throws when it
        // falls under the lower one.
        if (ordinary > MostLoopMessages - 1) return;
        int period = ComDialogPopup.MessageRefresDuration;
        long elapsed = (long)(GameData.NowTime - ComDialogPopup.RefreshTime).TotalSeconds;
        // One message is due at once and one more for each full period since. With 1 open and 2.5
        // periods gone, 2 + 1 = 3 is cut to the 2 free places.
        int count = (int)Math.Clamp(elapsed / period + 1, 0, MostLoopMessages - ordinary);
        for (int i = 0; i < count; i++) ComDialogPopup.AddMessage(GetRefreshDialog());
        // Moves on by the periods used, not to the present, so time beyond the free places still
        // counts later.
        ComDialogPopup.RefreshTime = ComDialogPopup.RefreshTime.AddSeconds((double)count * period);
    }

    static void OfferDailyOrder()
    {
        if (++RefreshOrderTime < OrderEverySeconds) return;
        RefreshOrderTime = 0;
        // The day is marked only when the phone took the message; otherwise the next try comes
        // after another 720 calls.
        if (GameData.ComSellOrderTime < GameData.Today && ComDialogPopup.AddMessage(OrderMessage) != null)
            GameData.ComSellOrderTime = GameData.Today;
    }

    static void OfferPriceOff()
    {
        // Returns before the countdown, so the wait stands still during a sale or below level 4.
        if (GameTaskControl.CarSaleTask.State != CarSale.None || (GameData.LevelGld?.Level ?? 0) < DiscountLevel) return;
        if (--RefreshPriceOffTime > 0) return;
        bool pending = GameData.Instance.MessageItemList?.Any(message => message.DialogGroup == DiscountMessage) == true;
        // Only a countdown that lands on 0 offers the message: 1 becomes 0 and offers, while the
        // default -1 goes below 0 and just draws a first wait. An offer still open in the phone is
        // not doubled.
        if (RefreshPriceOffTime == 0 && !pending) ComDialogPopup.AddMessage(DiscountMessage);
        RefreshPriceOffTime = Dice.Range(DiscountLeast, DiscountMost + 1);
    }

    static void PlayNewMessageSound()
    {
        if (!AddNewMessage) return;
        // Cleared even when the street is not there to ring, so an old message does not ring
        // later.
        AddNewMessage = false;
        if (GameCarsSellManager.Instance != null) JyxSoundManager.Instance?.PlaySound(MessageSound, SoundLayer.Main);
    }
}
