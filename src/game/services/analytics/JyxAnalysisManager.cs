/*
 * Fans analytics events out to the backends and copies named events to GamePlovixEvent.
 * InitAnalysis must run first: it spawns the backend templates, collects the backends and starts
 * them. SendEvent and SendEventByDic do both the fan-out and the mirroring, while value and page
 * events go to the backends alone. The Cur...Place fields are shared state that ad code writes and
 * the event senders read.
 */
using System.Globalization;

namespace SecondGear.Game;

/// <summary>Sends analytics events to every backend found at start-up and mirrors each to the publisher channel.</summary>
public sealed class JyxAnalysisManager : JyxSingleton<JyxAnalysisManager>
{
    /// <summary>Events under this prefix are the publisher's own and are not mirrored again.</summary>
    public const string PublisherPrefix = "plovix_game_";

    /// <summary>
    /// Itself contains PublisherPrefix, so a mirrored name passed back in would not be mirrored a
    /// second time.
    /// </summary>
    public const string MirrorPrefix = "plovix_game_dovorod_";
    public const string PositionKey = "Position";
    public const string ReasonKey = "Reason";

    const string TimeKey = "Time";

    public static JyxAnalysisManager? Instance => Claimed;

    public string[] LoadPrefabs = ["DefaultAnalysisPrefab", "CustomAnalysisPrefab"];
    /// <summary>
    /// Empty until InitAnalysis has run; an event sent earlier reaches no backend but is still
    /// mirrored.
    /// </summary>
    public JyxAnalysisBase[] AnalysisBases = [];
    public string CurBannerAdPlace = "None";
    public string CurPageAdPlace = "None";
    public string CurFullScreenAdPlace = "None";
    public string CurRvAdPlace = "None";
    public string CurFeedAdsPlace = "None";
    public string CurPagePlace = "GameStartPage";

    static bool LogsEvents => GlobalSettingData.Instance.EnableAnalysisLog;

    public override void InitService() => InitAnalysis();

    /// <summary>Brings in the backends' templates and starts every backend on this object or below it.</summary>
    public void InitAnalysis()
    {
        // Spawned under this node before the search below, which would otherwise miss them. A path
        // without a template is skipped.
        foreach (string path in LoadPrefabs)
            Templates.TryDraft(path)?.Spawn(Node);
        AnalysisBases = [.. Node.FindAll<JyxAnalysisBase>(includeInactive: true)];
        // Only logged: with no backend the loops do nothing and the mirror still works.
        if (AnalysisBases.Length == 0)
            Log.Error("JyxAnalysisManager -> InitAnalysis: 未发现事件组件，注意检查预设");
        foreach (var backend in AnalysisBases)
            backend.InitAnalysis();
    }

    public void SendEvent(string pName)
    {
        foreach (var backend in AnalysisBases)
            backend.SendEvent(pName, LogsEvents);
        // Looks for the prefix anywhere in the name, not just at the start. "watch_rv_50" is
        // mirrored as "plovix_game_dovorod_watch_rv_50", while "plovix_game_button_tap" is not.
        // The time is text in the current culture's format, so it varies between machines.
        if (!pName.Contains(PublisherPrefix, StringComparison.Ordinal))
            GamePlovixEvent.SendEvent(MirrorPrefix + pName, new() { [TimeKey] = Clock.Now.ToString(CultureInfo.CurrentCulture) });
    }

    public void SendEventByDic(string pName, IReadOnlyDictionary<string, string> pDic)
    {
        foreach (var backend in AnalysisBases)
            backend.SendEventByDic(pName, pDic, LogsEvents);
        if (pName.Contains(PublisherPrefix, StringComparison.Ordinal))
            return;
        // A new map, because GamePlovixEvent.SendEvent adds its own "deep_event" entry, which must
        // not end up in the caller's pairs.
        var mirrored = new OrderedDictionary<string, object>();
        foreach (var (key, value) in pDic)
            mirrored[key] = value;
        GamePlovixEvent.SendEvent(MirrorPrefix + pName, mirrored);
    }

    /// <summary>An event with the placement of an ad, the form that the ad events share.</summary>
    public void SendPlacedEvent(string pName, string pPlace) => SendEventByDic(pName, new OrderedDictionary<string, string> { [PositionKey] = pPlace });

    /// <summary>
    /// Unlike SendEvent, this sends nothing to the publisher channel.
    /// </summary>
    public void SendEventByValue(string pName, string pValue)
    {
        foreach (var backend in AnalysisBases)
            backend.SendEventByValue(pName, pValue, LogsEvents);
    }

    public void SendPageBegin(string pName)
    {
        foreach (var backend in AnalysisBases)
            backend.PageBegin(pName, LogsEvents);
    }

    public void SendPageEnd(string pName)
    {
        foreach (var backend in AnalysisBases)
            backend.PageEnd(pName, LogsEvents);
    }

    public void EndAnalysis()
    {
        foreach (var backend in AnalysisBases)
            backend.EndAnalysis();
    }
}
