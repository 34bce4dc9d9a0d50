/*
 * Reads an app id and channel from the global settings, waits until the game has started, then
 * hands both to UsageService. InitAnalysis stores them in AppKey and ChannelId before it runs
 * StartWhenSdkStarted, which reads them only once the wait is over. The event and page methods
 * forward straight to UsageService whether or not that start has come; pLog only adds a line to
 * the log.
 */
using System.Text.Json;

namespace SecondGear.Game;

/// <summary>The analytics backend that forwards to the usage-analytics service, started once the publisher services are up.</summary>
public sealed class UsageAnalysisControl : Component, JyxAnalysisBase
{
    const string ConfigKey = "Usage";

    public string AppKey = "";
    public string ChannelId = "";

    /// <summary>
    /// With no settings entry under ConfigKey this returns silently, and with an empty app id it
    /// logs an error; either way the fields keep their old values and the wait never begins.
    /// </summary>
    public void InitAnalysis()
    {
        if (GlobalSettingData.Instance.HasDataByKey(ConfigKey) is not { } config)
            return;
        string appId = GlobalSettingData.Text(config["appId"]);
        if (appId.Length == 0)
        {
            Log.Error(ConfigKey + " SDK id 为空，功能未开启");
            return;
        }
        string channel = GlobalSettingData.Instance.CurChanelId;
        Log.Info("[" + ConfigKey + "] Chanel Id [" + channel + "] 功能已开启");
        (AppKey, ChannelId) = (appId, channel);
        Run(StartWhenSdkStarted());
    }

    public void SendEvent(string pName, bool pLog)
    {
        UsageService.Event(pName);
        if (pLog)
            Log.Info("UsageAnalysisControl -> SendEvent: " + JsonSerializer.Serialize(new Dictionary<string, string> { [pName] = "" }, EventJournal.Json));
    }

    public void SendEventByDic(string pName, IReadOnlyDictionary<string, string> pDic, bool pLog)
    {
        UsageService.Event(pName, pDic);
        if (pLog)
            Log.Info("UsageAnalysisControl -> SendEventByDic: " + JsonSerializer.Serialize(new Dictionary<string, object> { [pName] = pDic }, EventJournal.Json));
    }

    public void SendEventByValue(string pName, string pValue, bool pLog)
    {
        UsageService.Event(pName, pValue);
        if (pLog)
            Log.Info("UsageAnalysisControl -> SendEventByValue: " + JsonSerializer.Serialize(new Dictionary<string, string> { [pName] = pValue }, EventJournal.Json));
    }

    public void PageBegin(string pName, bool pLog)
    {
        UsageService.PageBegin(pName);
        if (pLog)
            Log.Info("UsageAnalysisControl -> PageBegin: " + pName);
    }

    public void PageEnd(string pName, bool pLog)
    {
        UsageService.PageEnd(pName);
        if (pLog)
            Log.Info("UsageAnalysisControl -> PageEnd: " + pName);
    }

    public void EndAnalysis() { }

    IEnumerable<Wait> StartWhenSdkStarted()
    {
        while (!GameData.gameIsStart)
            yield return Wait.FrameEnd;
        // The fields are read here, not when the wait began, so a change made to them meanwhile
        // reaches the service.
        UsageService.Start(AppKey, ChannelId);
        // A false setting makes no call, so it does not switch off a log flag that is already on.
        if (GlobalSettingData.Instance.EnableAnalysisLog)
            UsageService.SetLogEnabled(true);
    }
}
