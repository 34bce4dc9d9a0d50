using System.Text.Json;
using System.Text.Json.Nodes;

namespace SecondGear.Game;

/// <summary>The build and channel settings: debug switches, the platforms with the one chosen, and the parsed app-info.</summary>
public sealed class GlobalSettingData
{
    public const string ResourceName = "GlobalSettingData";

    const string ChannelKey = "GameCurChanelId";
    const string ChannelsMember = "chanelIds";

    /// <summary>The channel draw is over the whole numbers 0 to this, both ends included.</summary>
    const int DrawTop = 100;

    static GlobalSettingData? instance;

    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip };

    static GlobalSettingData() => App.Stopped += () => instance = null;

    /// <summary>The reader's contract of the settings is made by reflection; made on a worker, it no longer holds the start-up screen's first frame.</summary>
    static readonly WorkAhead Contract = new(() => Options.GetTypeInfo(typeof(GlobalSettingData)));

    [WarmUp(nameof(SceneId.Init))]
    static void WhileStarting() => Contract.Start();

    public GameLanguage CurLanguage = GameLanguage.ChineseSimplified;
    public bool isDebugMode;
    public bool EnableSdkSandbox;
    public bool EnableGUIDebug;
    public bool IsEmptyPackage;
    public bool EnableAnalysisLog;
    public List<MultiPlatformItem> allPlatformItems = [new(MultiPlatformType.iOS, false), new(MultiPlatformType.MainStore, true)];
    public string AppInfoTxt = "appInfo";

    JsonObject? m_AppInfoData;
    JsonObject? m_CurPlatformData;
    MultiPlatformItem? m_CurPlatform;

    /// <summary>The settings, read once; the defaults, and a fault, when the file is missing or damaged. A start with the debug switch is in debug mode.</summary>
    public static GlobalSettingData Instance => instance ??= InDebugModeWhenAsked(Load(Resources.Text(ResourceName)));

    static GlobalSettingData InDebugModeWhenAsked(GlobalSettingData pSettings)
    {
        pSettings.isDebugMode |= App.Options.Debug;
        return pSettings;
    }

    public static GlobalSettingData Load(string? pText)
    {
        var settings = new GlobalSettingData();
        try
        {
            settings = pText == null ? settings : JsonSerializer.Deserialize<GlobalSettingData>(pText, Options) ?? settings;
        }
        catch (JsonException error)
        {
            Log.Fault($"Settings \"{ResourceName}\" cannot be read: {error.Message}");
        }
        if (pText == null)
            Log.Fault($"Missing settings \"{ResourceName}\".");
        settings.InitForRunning();
        return settings;
    }

    /// <summary>Empties the caches. There is no editor, so a platform switch never draws a new channel here.</summary>
    public void InitForRunning()
    {
        (m_AppInfoData, m_CurPlatform, m_CurPlatformData) = (null, null, null);
        Log.Error("GlobalSettingData -> InitForRunning ");
    }

    /// <summary>The first selected platform; none when no item is selected.</summary>
    public MultiPlatformItem? CurPlatform => m_CurPlatform ??= allPlatformItems.FirstOrDefault(item => item.isSelected);

    public static string LastSelectPlatform
    {
        get => Store.GetText("LastSelectPlatform");
        set => Store.SetText("LastSelectPlatform", value);
    }

    /// <summary>The app-info settings, parsed on first use.</summary>
    public JsonObject AppInfoData => m_AppInfoData ??= ParseAppInfo(Resources.Text(AppInfoTxt));

    /// <summary>Puts these settings in place of the resource's for the rest of the run.</summary>
    internal static void Use(GlobalSettingData pSettings) => instance = pSettings;

    /// <summary>Takes app-info settings in place of the resource's.</summary>
    internal void UseAppInfo(JsonObject pInfo) => (m_AppInfoData, m_CurPlatformData) = (pInfo, null);

    /// <summary>The chosen platform's object of the app-info, or null with a line in the log.</summary>
    public JsonObject? CurPlatformData
    {
        get
        {
            if (m_CurPlatformData != null || CurPlatform is not { } platform)
                return m_CurPlatformData;
            m_CurPlatformData = AppInfoData[platform.curPlatform.ToString()] as JsonObject;
            if (m_CurPlatformData == null)
                Log.Error($"未发现平台[{platform.curPlatform}]的配置，请检查appinfo文件！");
            return m_CurPlatformData;
        }
    }

    public JsonNode? HasDataByKey(string pKey)
    {
        if (CurPlatformData is not { } data)
            return null;
        if (data[pKey] is { } value)
            return value;
        Log.Error($"当前平台[{CurPlatform!.curPlatform}]未配置 {pKey} 的key，功能未开启");
        return null;
    }

    /// <summary>The distribution channel of this installation, drawn once by the weights of the app-info and then kept.</summary>
    public string CurChanelId => ChooseChannel(Dice.Range);

    /// <param name="pDraw">Gives a whole number from its first argument up to, not including, its second.</param>
    internal string ChooseChannel(Func<int, int, int> pDraw)
    {
        string stored = Store.GetText(ChannelKey);
        string platform = CurPlatform?.curPlatform.ToString() ?? "";
        if (stored.Length > 0)
        {
            Log.Info($"Chanel Id 已经存在 为[{stored}]");
            LastSelectPlatform = platform;
            return stored;
        }
        if (CurPlatformData is not { } data)
            return "None_EmptyPlatform";
        if (data[ChannelsMember] is not { } channels)
        {
            Log.Error($"未发现平台[{platform}]的ChanelId配置，请检查appinfo文件！");
            return "None_EmptyChanelKey";
        }
        if (channels is not JsonArray list)
        {
            Log.Error($"平台[{platform}]的ChanelId配置不是数组，请检查appinfo文件！");
            return "None_EmptyChanelArray";
        }
        int draw = pDraw(0, DrawTop + 1), sum = 0;
        foreach (var (id, rate) in Weights(list))
        {
            sum += rate;
            if (sum < draw)
                continue;
            Log.Info($"随机到了 Chanel Id 为[{id}]");
            Store.SetText(ChannelKey, id);
            LastSelectPlatform = platform;
            return id;
        }
        return "";
    }

    /// <summary>The channel ids with their weights in order; a repeated id is left out.</summary>
    static List<(string Id, int Rate)> Weights(JsonArray pList)
    {
        var weights = new List<(string Id, int Rate)>();
        foreach (var entry in pList)
        {
            string id = Text(entry?["id"]);
            if (weights.Any(weight => weight.Id == id))
                Log.Error("Chanel Id 出现重复，检查appinfo文件");
            else
                weights.Add((id, ComParse.ToInt(Text(entry?["rate"]))));
        }
        return weights;
    }

    /// <summary>A value of the app-info as text; a number reads as its digits.</summary>
    public static string Text(JsonNode? pNode) => pNode switch
    {
        null => "",
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => pNode.ToJsonString(),
    };

    internal static JsonObject ParseAppInfo(string? pText)
    {
        if (pText == null)
        {
            Log.Fault("Missing settings \"appInfo\".");
            return [];
        }
        try
        {
            return JsonNode.Parse(pText) as JsonObject ?? [];
        }
        catch (JsonException error)
        {
            Log.Fault($"Settings \"appInfo\" cannot be read: {error.Message}");
            return [];
        }
    }
}
