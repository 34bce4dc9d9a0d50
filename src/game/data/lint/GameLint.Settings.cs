/*
 * Checks the tuning and the build settings, and reports what it finds instead of stopping at the
 * first failure. The selected platform links the steps: its version code is tested first, then its
 * name picks the section of the app-info that is checked. Without a current platform neither of
 * these steps runs.
 */
using System.Text.Json.Nodes;

namespace SecondGear.Game;

// The tuning and the build settings with their app-info.
public sealed partial class GameLint
{
    /// <summary>The build number from which the drive button and fuel bar show.</summary>
    const int DriveBuild = 110;

    const int ChannelRateTotal = 100;

    void CheckSettings()
    {
        if (m_text(GameConfig.ResourceName) is not { } tuning)
            Report(GameConfig.ResourceName, 0, "", "the tuning settings are missing");
        else
        {
            foreach (string name in GameConfigJson.MissingAuthored(tuning))
                Report(GameConfig.ResourceName, 0, name, "must be authored");
        }
        var settings = GlobalSettingData.Load(m_text(GlobalSettingData.ResourceName));
        var platforms = settings.allPlatformItems.Where(item => item.isSelected).ToList();
        // Zero or several selected platforms are reported, yet the checks go on with whatever
        // CurPlatform gives.
        if (platforms.Count != 1)
            Report(GlobalSettingData.ResourceName, 0, "isSelected", "exactly one platform must be selected");
        if (settings.CurPlatform is not { } platform)
            return;
        if (platform.bundleVersionCode < DriveBuild)
            Report(GlobalSettingData.ResourceName, 0, "bundleVersionCode", $"below {DriveBuild}, the drive button never shows");
        // A missing text is passed on as null, so CheckAppInfo reports it in one place.
        CheckAppInfo(m_text(settings.AppInfoTxt) is { } text ? GlobalSettingData.ParseAppInfo(text) : null, platform.curPlatform.ToString());
    }

    void CheckAppInfo(JsonObject? pInfo, string pPlatform)
    {
        void Fail(string pPath, string pMessage) => Report("appInfo", 0, pPath, pMessage);
        if (pInfo == null)
        {
            Fail("", "the app-info settings are missing");
            return;
        }
        // The type test also catches a missing key and a JSON null; an empty list passes.
        if (pInfo["PreLoadPrefabs"] is not JsonArray)
            Fail("PreLoadPrefabs", "needs the list of service templates");
        if (GlobalSettingData.Text(pInfo["appInfo"]?["gameAppId"]).Length == 0)
            Fail("appInfo.gameAppId", "empty");
        var platform = pInfo[pPlatform];
        // A missing or non-array list counts as empty and sums to 0, which is reported too. Rates
        // of 60 and 30 are reported as 90, not 100.
        int rates = (platform?["chanelIds"] as JsonArray ?? []).Sum(entry => ComParse.ToInt(GlobalSettingData.Text(entry?["rate"])));
        if (rates != ChannelRateTotal)
            Fail(pPlatform + ".chanelIds", $"the rates sum to {rates}, not {ChannelRateTotal}");
        if (GlobalSettingData.Text(platform?["Plovix"]?[0]?["rv"]).Length == 0)
            Fail(pPlatform + ".Plovix[0].rv", "empty: no video would ever be ready");
        if (GlobalSettingData.Text(platform?["Usage"]?["appId"]).Length == 0)
            Fail(pPlatform + ".Usage.appId", "empty");
    }
}
