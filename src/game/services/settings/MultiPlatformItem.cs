using System.Text.Json.Serialization;

namespace SecondGear.Game;

/// <summary>A distribution platform or channel; the member name keys its object in the app-info settings.</summary>
public enum MultiPlatformType
{
    iOS = 0,
    MainStore = 1,
    EmptyPack = 2,
    Sepparo = 3,
    Channel4 = 4,
    Channel5 = 5,
    Channel6 = 6,
    Channel7 = 7,
    Channel8 = 8,
    Channel10 = 10,
    Channel11 = 11,
    Channel20 = 20,
    Channel30 = 30,
    Channel40 = 40,
    Plovix = 50,
    Channel60 = 60,
    Channel70 = 70,
    Channel71 = 71,
    zorvy = 72,
    Channel80 = 80,
    Dorvane = 90,
    Channel100 = 100,
    Channel110 = 110,
}

/// <summary>One distribution platform of a build. The game reads only which it is, whether it is chosen, and its build number.</summary>
public sealed class MultiPlatformItem
{
    public bool foldout = true;
    public MultiPlatformType curPlatform;
    public bool isSelected;
    public string bundleId = "";
    public string bundleVersion = "0.0.1";
    public string OverrideChannel = "";
    public string NoteStr = "";
    public string iconFolder = "";
    public string scriptingDefs = "";
    public string rmDefs = "";
    public string CompanyName = "";
    public string ProductName = "";

    /// <summary>The build number; from 110 on the drive button shows.</summary>
    public int bundleVersionCode = 1;

    public int targetSdk = 28;

    // Signing belongs to the build tools alone: it is never read from nor written to the settings that ship.
    [JsonIgnore] public string keystoreName = "";
    [JsonIgnore] public string keystorePass = "";
    [JsonIgnore] public string keyaliasName = "";
    [JsonIgnore] public string keyaliasPass = "";

    public MultiPlatformItem() { }

    public MultiPlatformItem(MultiPlatformType pPlatform, bool pSelected)
    {
        (curPlatform, isSelected) = (pPlatform, pSelected);
        iconFolder = pPlatform == MultiPlatformType.iOS ? "_Game/UI/_Icons/iOS" : "_Game/UI/_Icons/Default";
    }
}

/// <summary>Names of the platforms as the developer tools show them.</summary>
public static class ExtensionMethods
{
    public static string GetName(this MultiPlatformType pPlatform) => pPlatform switch
    {
        MultiPlatformType.EmptyPack => "白包",
        MultiPlatformType.Channel4 => "渠道4",
        MultiPlatformType.Channel8 => "渠道8",
        MultiPlatformType.Channel10 => "渠道10",
        MultiPlatformType.Channel11 => "渠道11",
        _ => pPlatform.ToString(),
    };

    public static string GetVersionPlatform(this MultiPlatformType pPlatform) =>
        pPlatform == MultiPlatformType.EmptyPack ? "Empty" : pPlatform.ToString();
}
