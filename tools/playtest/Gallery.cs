using SkiaSharp;

namespace SecondGear.Playtest;

/// <summary>Draws every scene, and every template on a plain stage, in each language, one picture each and a contact sheet a language.</summary>
static class Gallery
{
    const int Columns = 6, ThumbnailScale = 4, LabelHeight = 44, LabelLines = 2, LabelMargin = 6;
    const float LabelSize = 15, LeastLabelSize = 10, HubSettle = 1, TitleSettle = .5f, LoadingShown = .6f;
    static readonly string[] Languages = ["en", "zh"];
    static readonly string[] StartUpScenes = [nameof(SceneId.Init), nameof(SceneId.Main)];

    /// <summary>Scenes that build many cars before their screen shows, and how long the gallery lets them.</summary>
    static readonly Dictionary<string, float> SceneSettles = new() { [GameSelectCarManager.SceneName] = 8 };

    public static int Draw(string folder, string only = "")
    {
        try
        {
            CarPreviews.Draw(folder, only);
            foreach (string language in Languages) DrawLanguage(folder, language, only);
            return 0;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Console.Error.WriteLine($"gallery: {exception.Message}");
            return 1;
        }
    }

    static void DrawLanguage(string folder, string language, string only)
    {
        string pictures = Path.Join(folder, language);
        var drawn = new List<(string Name, string File)>();
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path, Language = language });
        // Pictures ordered by a scene are drawn as a window draws them, so that no stock picture is kept empty for the later ones.
        Snapshots.HostDraws = true;
        bool Wanted(string name) => name.Contains(only, StringComparison.Ordinal);
        DrawStartUp(player, pictures, drawn);
        foreach (string scene in Scenes.Names.Except(StartUpScenes).Where(name => Wanted($"scene {name}")).ToList())
        {
            var load = Scenes.Load(scene);
            player.WaitUntil(() => load.IsDone, what: $"scene {scene}");
            drawn.Add(Keep(player, pictures, $"scene {scene}", SceneSettles.GetValueOrDefault(scene, PreviewAttribute.UsualSettle)));
        }
        foreach (string path in Templates.Paths.Where(path => Wanted($"template {path}")).ToList())
        {
            foreach (var preview in Previews.Of(path))
            {
                // The gallery takes the pictures that a template asks for, as a window would.
                Snapshots.HostDraws = true;
                if (Stage.Set(path) is { } spawned) preview.Fill(spawned);
                string name = preview.Variant.Length > 0 ? $"template {path}, {preview.Variant}" : $"template {path}";
                drawn.Add(Keep(player, pictures, name, preview.Settle));
            }
        }
        foreach (var (name, dress) in Previews.Sets.Where(set => Wanted($"set {set.Name}")))
        {
            dress(Stage.Clear());
            drawn.Add(Keep(player, pictures, $"set {name}", PreviewAttribute.UsualSettle));
        }
        string sheet = Path.Join(folder, $"contact-{language}.png");
        File.WriteAllBytes(sheet, ContactSheet(drawn));
        Console.WriteLine($"{drawn.Count} pictures in {pictures}, contact sheet {sheet}");
    }

    /// <summary>
    /// The start as a player meets it: the splash (up only while the start runs, so caught at once), the same with the failure panel,
    /// the title while its bar fills and once it offers the start button, the hub under its hud once that is tapped, and a later load
    /// behind the curtain with its bar half full.
    /// </summary>
    static void DrawStartUp(Player player, string pictures, List<(string, string)> drawn)
    {
        drawn.Add(Keep(player, pictures, "scene Init, splash", 0));
        JyxEvents.InitGameFailedAc?.Invoke("", "");
        drawn.Add(Keep(player, pictures, "scene Init, start failed", 0));
        player.WaitUntil(() => GameManager.Instance?.LoadingPopup?.FillAmount >= LoadingShown, what: "the title's bar");
        drawn.Add(Keep(player, pictures, "scene Main, title loading", 0));
        player.WaitUntil(() => Player.Sees(GameLoadingPopup.StartButton), what: "the title screen");
        drawn.Add(Keep(player, pictures, "scene Main, title", TitleSettle));
        player.Tap(GameLoadingPopup.StartButton);
        player.WaitUntil(() => GameManager.GameEntered, what: "the hub");
        drawn.Add(Keep(player, pictures, "scene Main, hub", HubSettle));
        GameManager.Instance!.EnterScene(SceneId.CarsSell);
        // The screen starts with an empty bar, which fills once the curtain has closed.
        player.WaitUntil(() => GameManager.Instance.LoadingPopup?.FillAmount < LoadingShown, what: "a loading screen");
        player.WaitUntil(() => GameManager.Instance.LoadingPopup?.FillAmount >= LoadingShown, what: "the loading screen's bar");
        drawn.Add(Keep(player, pictures, "scene Main, loading", 0));
        player.WaitUntil(() => !GameManager.InLoading, what: "the end of the load");
    }

    static (string, string) Keep(Player player, string folder, string name, float settle)
    {
        player.WaitSeconds(settle);
        // Steps gather what they show; a picture taken before any step of a new state shows the last one.
        if (settle <= 0) player.Step();
        player.Develop();
        string file = player.SaveShot(Path.Join(folder, string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '-')) + ".png"));
        Snapshots.HostDraws = true;
        return (name, file);
    }

    static byte[] ContactSheet(List<(string Name, string File)> drawn)
    {
        int width = Screen.Width / ThumbnailScale, height = Screen.Height / ThumbnailScale;
        int columns = Math.Clamp(drawn.Count, 1, Columns), rows = Math.Max(1, (drawn.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(columns * width, rows * (height + LabelHeight));
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x20, 0x22, 0x28));
        for (int i = 0; i < drawn.Count; i++)
        {
            var (x, y) = (i % columns * width, i / columns * (height + LabelHeight));
            using var picture = SKBitmap.Decode(drawn[i].File);
            canvas.DrawBitmap(picture, SKRect.Create(x, y, width, height), new SKSamplingOptions(SKFilterMode.Linear));
            DrawLabel(canvas, Label(drawn[i].Name), x, y + height, width, ink);
        }
        using var image = SKImage.FromBitmap(sheet);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A picture's label without the words that every label shares: the kind ("scene", "template") and the popup folder.</summary>
    static string[] Label(string name)
    {
        string[] parts = name.Split(' ', 2);
        string rest = parts[^1].Replace("_Popup/", "", StringComparison.Ordinal).Replace("_Framework/", "", StringComparison.Ordinal);
        return rest.Split(", ");
    }

    // Each label keeps to its own cell: its lines shrink until the widest fits, never below a legible size.
    static void DrawLabel(SKCanvas canvas, string[] lines, float x, float top, float width, SKPaint ink)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), LabelSize);
        float room = width - 2 * LabelMargin;
        float widest = lines.Max(line => font.MeasureText(line));
        if (widest > room) font.Size = Math.Max(LeastLabelSize, LabelSize * room / widest);
        float lineHeight = LabelHeight / (float)LabelLines;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(x, top, width, LabelHeight));
        for (int line = 0; line < Math.Min(lines.Length, LabelLines); line++)
            canvas.DrawText(lines[line], x + LabelMargin, top + (line + 1) * lineHeight - LabelMargin, SKTextAlign.Left, font, ink);
        canvas.Restore();
    }
}

/// <summary>A plain stage for showing one template: a camera, a sun, and a canvas for what belongs to the interface.</summary>
static class Stage
{
    static readonly Vector3 Eye = new(0, 1.2f, -6);
    const float SunPitch = 50, SunYaw = 30;

    /// <summary>Clears the world and spawns the template on a fresh stage; returns it, or null when it does not draft.</summary>
    public static Node? Set(string template)
    {
        var stage = Clear();
        var camera = stage.Children.First(child => child.Name == "Camera").Need<Camera>();
        if (Templates.Draft(template) is not { } draft) return null;
        // A template with a canvas of its own, such as the loading screen, faces the stage's camera as it would the game's.
        if (draft.Get<Canvas>() is { Camera: null } own)
        {
            own.Camera = camera;
            return draft.Spawn(stage);
        }
        var canvas = stage.Children.First(child => child.Name == "Canvas");
        return draft.Spawn(draft.Get<Box>() != null ? canvas : stage);
    }

    /// <summary>Clears the world and puts up a fresh, empty stage.</summary>
    public static Node Clear()
    {
        foreach (var root in World.Roots.ToList()) root.Destroy();
        var stage = new Node("Stage");
        var eye = new Node("Camera", stage) { LocalPosition = Eye };
        var camera = eye.Add<Camera>();
        eye.Tag = "MainCamera";
        var sun = new Node("Sun", stage) { LocalRotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(SunYaw), float.DegreesToRadians(SunPitch), 0) };
        sun.Add<Light>();
        var canvas = new Node("Canvas", stage).Add<Canvas>();
        canvas.Camera = camera;
        stage.Spawn();
        return stage;
    }
}
