namespace SecondGear.Game;

// The phone's inbox as data: messages arrive, leave and are counted while the phone is closed.
public sealed partial class ComDialogPopup
{
    const string ZabroSellThread = "R_Car_Zabro2", OrderThread = "R_Car_order2", DiscountThread = "R_Car_Discount";
    const string ZabroOfferedKey = "Refresh_R_Car_Zabro2";

    /// <summary>The non-story threads that stand in the upper list.</summary>
    public static readonly List<string> TopNormalGroupList = [OrderThread, DiscountThread];

    /// <summary>The delayed call that ends the buzz of a new message; -1 when none is pending.</summary>
    public static int NewMessageShakeId = -1;

    /// <summary>How a new message is felt while the phone lies closed: a light buzz of a second.</summary>
    const float ShakeIntensity = 1, ShakeSharpness = 1, ShakeSeconds = 1;

    static readonly StoredFlag m_haveNew = new("DialogHaveNewMessage", false);

    // The thread in hand belongs to this run of the game only.
    static ComDialogPopup() => App.Stopped += () => (Instance, CurMessage, TotalScore, NewMessageShakeId) = (null, null, 0, -1);

    /// <summary>The message of the thread being played or worked on outside the phone.</summary>
    public static MessageItem? CurMessage;

    /// <summary>A message arrived while the phone was closed.</summary>
    public static bool HaveNewMessage
    {
        get => m_haveNew.Value;
        set => m_haveNew.Value = value;
    }

    /// <summary>Seconds between loop messages: shorter while the opening tutorial runs.</summary>
    public static int MessageRefresDuration => GameData.FtueFinished ? 600 : 300;

    /// <summary>When the next loop message is due; stored in the one culture-free form of every timer.</summary>
    public static DateTime RefreshTime
    {
        get => StoredTime.Get("MessageRefreshTime", GameData.NowTime.AddDays(-1));
        set => StoredTime.Set("MessageRefreshTime", value);
    }

    static List<MessageItem> Messages => GameData.Instance.MessageItemList ??= [];

    /// <summary>Builds the thread's message and puts it in the inbox; null when the thread cannot be offered.</summary>
    public static MessageItem? AddMessage(string pId)
    {
        if (GetMessage(pId) is not { } message)
            return null;
        if (pId == ZabroSellThread && !Store.Has(ZabroOfferedKey))
        {
            Store.SetInt(ZabroOfferedKey, 1);
            GameData.ComSellOrderTime = GameData.Today;
        }
        message.CurGroup().AppearedCount++;
        MessageItem.CurMessageIndex++;
        Messages.Add(message);
        GameData.Instance.SaveMessages();
        GameManager.AddNewMessage = true;
        if (Instance is { } phone)
        {
            phone.AddMessageRow(message);
            phone.UpdateMessageLayout();
            GameManager.Instance?.CheckMessageCount();
            return message;
        }
        HaveNewMessage = true;
        GameManager.Instance?.CheckMessageCount();
        Buzz();
        return message;
    }

    static void Buzz()
    {
        if (NewMessageShakeId > 0)
            Tween.Cancel(NewMessageShakeId);
        GameVibrationTool.ShakeContinuous(ShakeIntensity, ShakeSharpness, ShakeSeconds, HapticKind.LightImpact);
        NewMessageShakeId = Tween.After(null, ShakeSeconds, () =>
        {
            GameVibrationTool.StopShakeCon();
            NewMessageShakeId = -1;
        }).Id;
    }

    /// <summary>Removes every open message of the thread.</summary>
    public static void RmMessage(string pId)
    {
        if (string.IsNullOrEmpty(pId))
        {
            Log.Info("信息id为空，跳过删除 " + pId);
            return;
        }
        var gone = Messages.Where(message => message.DialogGroup == pId).ToList();
        if (gone.Count == 0)
            return;
        Messages.RemoveAll(gone.Contains);
        GameData.Instance.SaveMessages();
        if (Instance is { } phone)
        {
            phone.RemoveRowsOf(gone);
            phone.UpdateMessageLayout();
        }
        GameManager.Instance?.CheckMessageCount();
    }

    /// <summary>Empties the inbox and restarts the loop timer from now.</summary>
    public static void CleanMessages()
    {
        GameData.Instance.MessageItemList = [];
        GameData.Instance.SaveMessages();
        RefreshTime = GameData.NowTime.AddSeconds(MessageRefresDuration);
        HaveNewMessage = false;
        GameManager.Instance?.CheckMessageCount();
    }

    /// <summary>Takes the message out of the inbox; false when it had already left.</summary>
    public static bool DropMessage(MessageItem pMessage)
    {
        if (!Messages.Remove(pMessage))
            return false;
        GameData.Instance.SaveMessages();
        if (Messages.Count(message => !IsStoryOrTop(message)) == 2)
            RefreshTime = GameData.NowTime.AddSeconds(MessageRefresDuration);
        GameManager.Instance?.CheckMessageCount();
        return true;
    }

    /// <summary>A story or a standing offer: it stands in the upper list and is no loop message.</summary>
    public static bool IsStoryOrTop(MessageItem pMessage) =>
        TopNormalGroupList.Contains(pMessage.DialogGroup) || IsStory(pMessage.DialogGroup);

    static bool IsStory(string pThread) => GameData.Instance.DialogGroupDic.GetValueOrDefault(pThread)?.IsStory == true;
}
