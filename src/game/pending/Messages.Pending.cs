// TEMPORARY: the least of the phone that the message scheduler hands its messages to. Delete this file when the phone is merged.
namespace SecondGear.Game;

public sealed class ComDialogPopup : JyxPopupBase
{
    public static ComDialogPopup? Instance => null;

    public static bool HaveNewMessage => false;

    public static DateTime RefreshTime { get; set; } = DateTime.MinValue;

    public static int MessageRefresDuration => GameData.FtueFinished ? 600 : 300;

    public float TempTimer;

    /// <summary>The order message whose task the player is doing; none while the phone is not merged.</summary>
    public static MessageItem? CurMessage;

    /// <summary>The open chat's score: 2 is the best deal.</summary>
    public static int TotalScore;

    /// <summary>Shows the order's chat to its end and pays it; nothing to show yet.</summary>
    public IEnumerable<Wait> ProcessFinishTask()
    {
        CurMessage = null;
        yield break;
    }

    /// <summary>The message added, or null when its thread cannot be built.</summary>
    public static MessageItem? AddMessage(string pId) => null;
}
