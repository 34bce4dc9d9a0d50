using System.Text.Json;
using Hexwright.Tandrel;

namespace SecondGear.Game;

/// <summary>Publisher events: a label and a map of text or whole-number values, sent as JSON through the publisher's app log.</summary>
public static class GamePlovixEvent
{
    public const string DeepEventKey = "deep_event";
    public const int DeepEventValue = 1;

    /// <summary>Sends the event; "deep_event" is appended to the caller's fresh map.</summary>
    public static void SendEvent(string pLabel, OrderedDictionary<string, object> pDic)
    {
        pDic[DeepEventKey] = DeepEventValue;
        string json = JsonSerializer.Serialize(pDic, EventJournal.Json);
        if (GlobalSettingData.Instance.isDebugMode)
            Log.Info("GamePlovixEvent SendEvent " + pLabel + " -> " + json);
        QBAppLogService.SendJsonEvent(pLabel, json);
    }
}
