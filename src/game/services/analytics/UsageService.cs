/*
 * Turns each call into one EventJournal.Write on the "usage" channel and keeps the service's state
 * in static properties. Start and SetLogEnabled only record values, which the event and page
 * methods do not consult.
 */
using System.Text.Json.Nodes;

namespace SecondGear.Game;

/// <summary>The usage-analytics service: a local one, which records each event in the event journal and sends nothing anywhere.</summary>
public static class UsageService
{
    public const string Channel = "usage";

    /// <summary>
    /// Being in the static constructor, the handler is added once per process, however often the
    /// app stops; each stop puts the state back to its defaults.
    /// </summary>
    static UsageService() => App.Stopped += () => (IsStarted, IsLogEnabled, AppKey, ChannelId) = (false, false, "", "");

    public static bool IsStarted { get; private set; }

    public static bool IsLogEnabled { get; private set; }

    public static string AppKey { get; private set; } = "";

    public static string ChannelId { get; private set; } = "";

    public static void Start(string pAppKey, string pChannelId) => (IsStarted, AppKey, ChannelId) = (true, pAppKey, pChannelId);

    public static void SetLogEnabled(bool pEnabled) => IsLogEnabled = pEnabled;

    /// <summary>Events that come before the start are kept all the same.</summary>
    public static void Event(string pName) => EventJournal.Write(pName, Channel, []);

    public static void Event(string pName, IReadOnlyDictionary<string, string> pDic) =>
        EventJournal.Write(pName, Channel, pDic.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));

    /// <summary>
    /// The value goes under a fixed key: Event("level", "3") writes "level" with value = "3".
    /// </summary>
    public static void Event(string pName, string pValue) => EventJournal.Write(pName, Channel, [KeyValuePair.Create("value", (JsonNode?)pValue)]);

    /// <summary>
    /// The page name travels as data, not as the event name: PageBegin("Shop") writes "page_begin"
    /// with page = "Shop".
    /// </summary>
    public static void PageBegin(string pName) => EventJournal.Write("page_begin", Channel, [KeyValuePair.Create("page", (JsonNode?)pName)]);

    public static void PageEnd(string pName) => EventJournal.Write("page_end", Channel, [KeyValuePair.Create("page", (JsonNode?)pName)]);
}
