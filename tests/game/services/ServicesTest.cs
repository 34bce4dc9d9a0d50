using System.Text.Json.Nodes;

namespace SecondGear.Game.Tests;

/// <summary>A run with the game's and the art's resources, settings made here, and the services object of the start-up chain.</summary>
public abstract class ServicesTest : WorldTest
{
    public const string AppInfo = """
        {
          "appInfo": { "gameAppId": "9100" },
          "MainStore": {
            "chanelIds": [ { "id": "local", "rate": 100 } ],
            "Plovix": [ { "rv": "rv-local-1" } ],
            "Usage": { "appId": "usage-local" }
          }
        }
        """;

    protected readonly GlobalSettingData Settings = GlobalSettingData.Load("""{ "allPlatformItems": [ { "curPlatform": 1, "isSelected": true } ] }""");

    protected ServicesTest()
    {
        Settings.UseAppInfo(JsonNode.Parse(AppInfo)!.AsObject());
        GlobalSettingData.Use(Settings);
    }

    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(JyxAdsManager).Assembly, typeof(Palette).Assembly];

    /// <summary>The services as the start-up chain lays them out: the SDK adapter under the ads manager, the analytics backend under its manager.</summary>
    protected static Node SpawnServices()
    {
        var services = new Node("Services") { OutlivesScenes = true };
        var ads = services.Add<JyxAdsManager>();
        new Node("Tandrel", services).Add<TandrelAdsControl>();
        var analysis = services.Add<JyxAnalysisManager>();
        new Node("Usage", services).Add<UsageAnalysisControl>();
        services.Spawn();
        ads.InitService();
        analysis.InitService();
        _ = GameAnalysicTool.Instance;
        return services;
    }

    protected static void Play(int pFrames = 1)
    {
        for (int i = 0; i < pFrames; i++)
            App.Step();
    }

    protected static void PlaySeconds(float pSeconds) => Play((int)Clock.FramesIn(pSeconds));

    /// <summary>Steps until the condition holds, failing after <paramref name="pSeconds"/> of game time.</summary>
    protected static void PlayUntil(Func<bool> pCondition, float pSeconds = 10)
    {
        for (long frame = 0; !pCondition(); frame++)
        {
            Assert.True(frame < Clock.FramesIn(pSeconds), "the condition never held");
            App.Step();
        }
    }

    /// <summary>The lines of the event journal, newest last, as JSON objects.</summary>
    protected static List<JsonObject> Journal(string pName = EventJournal.FileName) =>
        [.. (DataFolder.ReadText(pName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!.AsObject())];

    protected static List<JsonObject> Events(string pEvent) => [.. Journal().Where(line => (string?)line[EventJournal.EventMember] == pEvent)];
}
