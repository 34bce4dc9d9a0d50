using SkiaSharp;

namespace SecondGear.Playtest;

/// <summary>Draws every scene, and every template on a plain stage, in each language, one picture each and a contact sheet a language.</summary>
static class Gallery
{
    const int SettlingFrames = 30, Columns = 6, ThumbnailScale = 4, LabelHeight = 28;
    static readonly string[] Languages = ["en", "zh"];

    public static int Draw(string folder, string only = "")
    {
        try
        {
            CarPreviews.Draw(folder);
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
        bool Wanted(string name) => name.Contains(only, StringComparison.Ordinal);
        foreach (string scene in Scenes.Names.Where(name => Wanted($"scene {name}")).ToList())
        {
            var load = Scenes.Load(scene);
            player.WaitUntil(() => load.IsDone, what: $"scene {scene}");
            drawn.Add(Keep(player, pictures, $"scene {scene}"));
        }
        foreach (string path in Templates.Paths.Where(path => Wanted($"template {path}")).ToList())
        {
            float seconds = Stage.Set(path) is { } spawned ? Previews.Fill(path, spawned) : 0;
            drawn.Add(Keep(player, pictures, $"template {path}", seconds));
        }
        foreach (var (name, dress) in Previews.Sets.Where(set => Wanted($"set {set.Name}")))
        {
            dress(Stage.Clear());
            drawn.Add(Keep(player, pictures, $"set {name}"));
        }
        string sheet = Path.Join(folder, $"contact-{language}.png");
        File.WriteAllBytes(sheet, ContactSheet(drawn));
        Console.WriteLine($"{drawn.Count} pictures in {pictures}, contact sheet {sheet}");
    }

    static (string, string) Keep(Player player, string folder, string name, float seconds = 0)
    {
        player.WaitSeconds(MathF.Max(seconds, (float)SettlingFrames / Clock.StepsPerSecond));
        string file = player.SaveShot(Path.Join(folder, string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '-')) + ".png"));
        return (name, file);
    }

    static byte[] ContactSheet(List<(string Name, string File)> drawn)
    {
        int width = Screen.Width / ThumbnailScale, height = Screen.Height / ThumbnailScale;
        int columns = Math.Clamp(drawn.Count, 1, Columns), rows = Math.Max(1, (drawn.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(columns * width, rows * (height + LabelHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x20, 0x22, 0x28));
        for (int i = 0; i < drawn.Count; i++)
        {
            var (x, y) = (i % columns * width, i / columns * (height + LabelHeight));
            using var picture = SKBitmap.Decode(drawn[i].File);
            canvas.DrawBitmap(picture, SKRect.Create(x, y, width, height), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(drawn[i].Name, x + 4, y + height + LabelHeight - 9, SKTextAlign.Left, font, ink);
        }
        using var image = SKImage.FromBitmap(sheet);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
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
