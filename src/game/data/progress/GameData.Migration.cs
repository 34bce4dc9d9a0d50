using System.Reflection;

namespace SecondGear.Game;

// Adapts stored progress when the app's version changes: experience moves to the current level table, and early players get a gift.
public sealed partial class GameData
{
    /// <summary>Builds from the first with the earlier table that the migration leaves alone.</summary>
    const int FirstRescaledBuild = 70;

    /// <summary>The version whose experience was already on today's scale.</summary>
    const string UnscaledVersion = "0.8.1";

    const int FirstGiftBuild = 100, OldestGiftedBuild = 80, NewestGiftedBuild = 99, GiftLevel = 2;

    /// <summary>The app's version text; it must stay stable, since every change of it rescales experience.</summary>
    public static string AppVersion =>
        typeof(GameData).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.1";

    /// <summary>Flags the gift, rescales experience and records this version, for a build number and version text of the app.</summary>
    public void MigrateVersion(int pBundleCode, string pVersion)
    {
        int level = GameCarsSellManager.CurLevel;
        bool isUpdate = GameVersion != pVersion;
        if (GameVersion.Length > 0 && isUpdate)
            FlagGift(pBundleCode, level);
        Log.Error($"----{GameVersion}  +++  {pVersion}  {ComParse.Text(level)}  {ComParse.Text(pBundleCode)}");
        if (isUpdate && GameVersion != UnscaledVersion && pBundleCode >= FirstRescaledBuild)
            Rescale(level);
        GameVersion = pVersion;
        BundleCode = pBundleCode;
        Log.Error("QQQQQ " + ComParse.Text(GiveGoldenSuvState));
    }

    /// <summary>The build number of a version text: "0.8.1" gives 81 and "0.9.12" gives 102.</summary>
    public static int BundleCodeOf(string pVersion)
    {
        string[] parts = pVersion.Split('.');
        return parts.Select((part, i) => ComParse.ToInt(part) * (int)Math.Pow(10, parts.Length - 1 - i)).Sum();
    }

    void FlagGift(int pBundleCode, int pLevel)
    {
        if (BundleCode == 0)
            BundleCode = BundleCodeOf(GameVersion);
        bool isEarlyPlayer = BundleCode is >= OldestGiftedBuild and <= NewestGiftedBuild;
        if (pBundleCode >= FirstGiftBuild && pLevel >= GiftLevel && isEarlyPlayer && GiveGoldenSuvState == 0)
            GiveGoldenSuvState = 1;
    }

    void Rescale(int pLevel)
    {
        if (pLevel > OldLevelScale.TopLevel || !AllPopularityLvDic.TryGetValue(pLevel, out var row))
            return;
        float experience = JyxKeys.GetCurrency(JyxKeys.PopKey);
        bool isTop = pLevel == OldLevelScale.TopLevel;
        // The top level once lost one point here and dropped the player a level; the level's own threshold is the floor.
        float stored = Math.Max(OldLevelScale.Rescaled(pLevel, experience, row), row.CarPopularity);
        JyxKeys.SetCurrency(JyxKeys.PopKey, stored);
        Log.Error((isTop ? "---- aa" : "---- bb") + $"{ComParse.Text(pLevel)}  +++  {experience}  rate {OldLevelScale.Share(pLevel, experience)}  - {stored}");
    }
}
