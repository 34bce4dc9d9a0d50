using System.Text.Json;
using System.Text.Json.Nodes;
using SecondGear.Game;

namespace Hexwright.Tandrel;

/// <summary>The publisher's app log: each event goes to the local event journal with the common header before its own pairs.</summary>
public static class QBAppLogService
{
    public const string Channel = "publisher";

    static readonly OrderedDictionary<string, string> m_header = [];
    static readonly List<Action<bool, string>> m_abListeners = [];

    static QBAppLogService() => App.Stopped += () =>
    {
        m_header.Clear();
        m_abListeners.Clear();
    };

    public static void SetCommonHeader(string pKey, string pValue) => m_header[pKey] = pValue;

    /// <summary>Records one event; a text that is not a JSON object is refused with a line in the log.</summary>
    public static void SendJsonEvent(string pLabel, string pJson)
    {
        JsonObject? pairs;
        try
        {
            pairs = JsonNode.Parse(pJson) as JsonObject;
        }
        catch (JsonException)
        {
            pairs = null;
        }
        if (pairs == null)
        {
            Log.Error($"QBAppLogService: event {pLabel} is not a JSON object");
            return;
        }
        var header = m_header.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value));
        EventJournal.Write(pLabel, Channel, header.Concat(pairs));
    }

    /// <summary>No AB configuration exists here: the default always comes back.</summary>
    public static string GetAbConfig(string pKey, string pDefault) => pDefault;

    public static void AddAbConfigListener(Action<bool, string> pListener) => m_abListeners.Add(pListener);
}

/// <summary>The outcome of the anti-addiction check; with <see cref="AutoPopup"/> the game must stop.</summary>
public sealed record QBAntiAddictionResult(bool AutoPopup);

/// <summary>The publisher's anti-addiction rules. The local stand-in has none, so its callback is never called.</summary>
public static class QBAbsRealName
{
    static QBAbsRealName() => App.Stopped += () => GlobalAntiAddictionCallback = null;

    public static Action<QBAntiAddictionResult>? GlobalAntiAddictionCallback { get; set; }
}

/// <summary>The publisher's policy pages, which are stand-in screens of this game.</summary>
public static class QBDevKitService
{
    public const string PrivacyScreen = "_Popup/QBPrivacyProtocolPopup";
    public const string UserScreen = "_Popup/QBUserProtocolPopup";

    public static void OpenPrivacyProtocol() => JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(PrivacyScreen);

    public static void OpenUserProtocol() => JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(UserScreen);
}
