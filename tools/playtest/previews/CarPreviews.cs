using SkiaSharp;

namespace SecondGear.Playtest;

/// <summary>
/// The cars on a light studio floor, eight to a picture: every type from the front and the rear three-quarter, one with its hood open,
/// every refit part on its car and every ace livery, gathered on contact sheets.
/// </summary>
static class CarPreviews
{
    const int SettlingFrames = 4;
    const float CellWidth = 6.2f, CellDepth = 6.6f, Pitch = 27, FrontYaw = 215, RearYaw = 35, Reach = 60;

    static readonly Color[] Paints = [.. new uint[] { 0xD8322F, 0x2F7BE0, 0xF2B632, 0x3FA34D, 0xF4F4F0, 0x1FA1A0, 0xE4572E, 0x5B2A86 }.Select(Color.Hex)];
    static readonly Color Floor = Color.Hex(0xE3E6EC);

    /// <summary>How many cars a picture holds, and the half height of what it shows.</summary>
    public sealed record Layout(int Columns, int Rows, float Size)
    {
        public static readonly Layout Eight = new(2, 4, 10.6f), One = new(1, 1, 4.6f);
        public int PerShot => Columns * Rows;
    }

    /// <summary>One car on the floor: its type, paint, and what is done to it before the picture.</summary>
    public sealed record Pose(string Type, Color Paint, string Label, Action<Node>? Dress = null);

    /// <summary>Draws the sheets whose name ("cars-front" and the like) holds <paramref name="only"/>, every sheet when it is empty.</summary>
    public static void Draw(string folder, string only = "")
    {
        var sheets = Sheets().Where(sheet => sheet.Name.Contains(only, StringComparison.Ordinal)).ToList();
        if (sheets.Count == 0) return;
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path });
        foreach (var (name, poses, yaw, layout) in sheets) Sheet(player, folder, name, poses(), yaw, layout);
    }

    /// <summary>Each sheet by name, with the poses it shows (made only when it is drawn), the side it is seen from and its layout.</summary>
    static IEnumerable<(string Name, Func<IReadOnlyList<Pose>> Poses, float Yaw, Layout Layout)> Sheets()
    {
        var types = CarModels.Types;
        var cars = types.Where(type => type != Snowmobile).ToList();
        List<Pose> All() => [.. types.Select((type, i) => new Pose(type, Paints[i % Paints.Length], type))];
        yield return ("cars-front", All, FrontYaw, Layout.Eight);
        yield return ("cars-rear", All, RearYaw, Layout.Eight);
        yield return ("cars-hoods", () => [.. cars.Where((_, i) => i % 4 == 0).Select((type, i) => new Pose(type, Paints[i], $"{type} open", OpenHoods))], FrontYaw, Layout.Eight);
        yield return ("cars-refits", () => [.. Parts.Select((part, i) => RefitPose(cars[i * 7 % cars.Count], part, Paints[i % Paints.Length]))], FrontYaw, Layout.Eight);
        yield return ("cars-refits-rear", () => [.. Parts.Where(part => part.StartsWith('2')).Select((part, i) => RefitPose(cars[i * 5 % cars.Count], part, Paints[i % Paints.Length]))], RearYaw, Layout.Eight);
        yield return ("cars-aces", () => [.. cars.Select(type => new Pose(type, Color.White, $"{type} ace", car => Skin(car, type, type == "1035000" ? "Mat_Ace_Gold" : "Mat_Ace_Chrome")))], FrontYaw, Layout.Eight);
        yield return ("cars-ace-rows", () => [.. AceRows().Select(row => new Pose(row.CarId, Color.White, $"{row.CarId} {row.CarName}", car => DressAce(car, row)))], FrontYaw, Layout.Eight);
        yield return ("cars-ace-skins", () => [.. OwnSkins.Select(skin => new Pose(skin.Type, Color.White, skin.Name, car => Skin(car, skin.Type, skin.Name)))], FrontYaw, Layout.Eight);
        string[] close = ["1019000", "1033000", "1034000", "1025000"];
        yield return ("cars-close", () => [.. close.Select((type, i) => new Pose(type, Paints[i % Paints.Length], type)), new(close[0], Paints[2], "open", OpenHoods), new(close[0], Paints[3], "dented", Damage)], FrontYaw, Layout.One);
        yield return ("cars-close-rear", () => [.. close.Select((type, i) => new Pose(type, Paints[i % Paints.Length], type)), new(close[0], Paints[3], "dented", Damage)], RearYaw, Layout.One);
    }

    const string Snowmobile = "1034000";

    /// <summary>Every hood cover, rear wing, decal and front lip.</summary>
    static readonly string[] Parts =
    [
        .. Enumerable.Range(10001, 6).Select(id => $"{id}"), .. Enumerable.Range(20001, 6).Select(id => $"{id}"),
        .. Enumerable.Range(40001, 14).Select(id => $"{id}"), .. Enumerable.Range(110001, 5).Select(id => $"{id}"),
    ];

    static readonly (string Type, string Name)[] OwnSkins =
    [
        ("1001000", "Mat_Ace_Chrome"), ("1002000", "Car_1002_P_01"), ("1009000", "Car_1009_Body_D_001"), ("1011000", "Car_1011_P_01"),
        ("1013000", "Car_1013_Body_D_001"), ("1030000", "Car_1030_Body_D_001"), ("1035000", "Car_1035_001_01"), ("1036000", "Car_1036_P_01"),
    ];

    static Pose RefitPose(string type, string part, Color paint) => new(type, paint, $"{type} {part}", car => FitRefit(car, type, part));

    static void FitRefit(Node car, string type, string part)
    {
        if (CarModels.Refit(type, part) is not { } model) return;
        model.SetParent(car.Tree().First(node => node.Name == "CarBodyRoot"));
        // The game stamps decals into the paint; here each brush casts its picture as a mark, which shows the same.
        foreach (var node in model.Tree().ToList())
            if (node.Get<DecalBrush>() is { Texture: { } picture } brush)
                new Node("Mark", node).With(new Mark(picture, new(2 * brush.Radius, 2 * brush.Radius, 2)) { Material = { Blend = Blend.Transparent } });
    }

    static IEnumerable<CarKingGld> AceRows()
    {
        if (GameData.Instance.AllCarKingGldDic.Count == 0) GameData.Instance.LoadAllTables();
        return GameData.Instance.AllCarKingGldDic.Values.SelectMany(rows => rows);
    }

    /// <summary>An ace car of the table: its skin, and the wing, lip, cover and wheels that its row fits.</summary>
    static void DressAce(Node car, CarKingGld row)
    {
        Skin(car, row.CarId, row.Material);
        foreach (string id in row.RefitPartDic.Values)
        {
            if (CarParts.Wheel(id) is not null && car.Tree().FirstOrDefault(node => node.Name == "CarWheelRoot") is { } wheels)
            {
                foreach (var slot in wheels.Children)
                {
                    foreach (var old in slot.Children.ToList()) old.Destroy();
                    CarParts.Wheel(id)!.SetParent(slot);
                }
            }
            else FitRefit(car, row.CarId, id);
        }
    }

    /// <summary>Dresses an ace in its skin as the game does: body, hood and bumper, and the glass and the extra model where it has them.</summary>
    static void Skin(Node car, string type, string name)
    {
        foreach (string surface in (ReadOnlySpan<string>)["ModBody", "ModHood", "ModBumper", "ModShelf", "ModInside"])
            if (car.Tree().FirstOrDefault(node => node.Name == surface)?.Get<MeshRenderer>() is { } renderer && CarModels.AceMaterial(type, name) is { } skin)
                renderer.Material = skin;
        string glass = name.Replace("_01", "_01_Glass", StringComparison.Ordinal);
        if (car.Tree().FirstOrDefault(node => node.Name == "ModWindow")?.Get<MeshRenderer>() is { } window && CarModels.AceMaterial(type, glass) is { } tinted)
            window.Material = tinted;
        if (CarModels.AceModel(type, "Car_1001_Body_P_001") is { } extra) extra.SetParent(car.Tree().First(node => node.Name == "CarBodyRoot"));
    }

    /// <summary>Lifts every hood and, under the main one, stands the shared engine bay where the type leaves room for it.</summary>
    static void OpenHoods(Node car)
    {
        string type = car.Name["Car_".Length..];
        float angle = CarModels.OpenAngle(type);
        foreach (var hood in car.Tree().Where(node => node.Name.StartsWith("ModHood", StringComparison.Ordinal) && node.Get<MeshRenderer>() != null))
            hood.LocalAngles = new(angle, 0, 0);
        if (car.Tree().FirstOrDefault(node => node.Name == "ModBumperInside") is { } mask) mask.Active = false;
        if (CarModels.Layout(type) is not { } layout || CarModels.Design(type)?.Electric == true) return;
        var fit = layout.BaySize / CarParts.BaySize;
        var bay = CarParts.EngineBay().At(layout.BayCentre).Turned(0, layout.RearEngine ? 180 : 0, 0);
        bay.LocalScale = new(MathF.Min(1, MathF.Min(fit.X, fit.Z)));
        bay.SetParent(car.Tree().First(node => node.Name == "CarBodyRoot"));
        if (CarParts.Engine("70001") is { } engine) engine.SetParent(bay.Child(CarParts.EnginePath));
    }

    /// <summary>Pictures of the poses, eight at a time, and a contact sheet of them all.</summary>
    public static void Sheet(Player player, string folder, string name, IReadOnlyList<Pose> poses, float yaw, Layout layout)
    {
        var shots = new List<string>();
        for (int first = 0; first < poses.Count; first += layout.PerShot)
        {
            Stage(poses.Skip(first).Take(layout.PerShot).ToList(), yaw, layout);
            for (int i = 0; i < SettlingFrames; i++) player.Step();
            shots.Add(player.SaveShot(Path.Join(folder, "cars", $"{name}-{first / layout.PerShot + 1}.png")));
        }
        File.WriteAllBytes(Path.Join(folder, $"contact-{name}.png"), Combine(shots));
        Console.WriteLine($"{poses.Count} cars on {Path.Join(folder, $"contact-{name}.png")}");
    }

    static void Stage(IReadOnlyList<Pose> poses, float yaw, Layout layout)
    {
        foreach (var root in World.Roots.ToList()) root.Destroy();
        var stage = new Node("CarStage");
        var turn = Angle.ToRotation(new(Pitch, yaw, 0));
        var centre = new Vector3(0, .6f, 0);
        var eye = new Node("Camera", stage) { LocalPosition = centre - Vector3.Transform(Vector3.UnitZ, turn) * Reach, LocalRotation = turn, Tag = "MainCamera" };
        eye.With(new Camera { Orthographic = true, OrthographicSize = layout.Size, Background = Floor, Far = 200 });
        new Node("Sun", stage) { LocalRotation = Angle.ToRotation(new(52, yaw - 35, 0)) }.With(new Light { ShadowReach = 18, ShadowStrength = .55f });
        new Node("Floor", stage).With(new MeshRenderer(Shape.Box(60, .1f, 60, .01f).At(0, -.05f, 0).Paint(Floor).ToMesh("Floor"), Material.Plain));
        var right = Vector3.Transform(Vector3.UnitX, turn) with { Y = 0 };
        var back = Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, turn) with { Y = 0 });
        for (int i = 0; i < poses.Count; i++)
        {
            var pose = poses[i];
            if (CarModels.Build(pose.Type) is not { } car) continue;
            float column = i % layout.Columns - (layout.Columns - 1) / 2f, row = i / layout.Columns - (layout.Rows - 1) / 2f;
            car.LocalPosition = Vector3.Normalize(right) * column * CellWidth + back * row * CellDepth;
            Dress(car, pose);
            car.SetParent(stage);
        }
        stage.Spawn();
    }

    /// <summary>Paints the car as the game would and fits its own wheels in the slots.</summary>
    static void Dress(Node car, Pose pose)
    {
        foreach (var name in (ReadOnlySpan<string>)["ModBody", "ModHood", "ModBumper"])
            if (car.Tree().FirstOrDefault(node => node.Name == name)?.Get<MeshRenderer>() is { } renderer) renderer.Material.Color = pose.Paint;
        string wheel = GameData.Instance.AllCarConfigurationDic.TryGetValue(pose.Type, out var config) && !string.IsNullOrEmpty(config.DefaultWheel) ? config.DefaultWheel : "60001";
        if (car.Tree().FirstOrDefault(node => node.Name == "CarWheelRoot") is { } wheels)
            foreach (var slot in wheels.Children) CarParts.Wheel(wheel)?.SetParent(slot);
        if (pose.Type == Snowmobile && car.Tree().First(node => node.Name == "ModBody").Get<MeshRenderer>() is { } sled) sled.Material = CarModels.SnowmobileMaterial(pose.Paint);
        pose.Dress?.Invoke(car);
    }

    /// <summary>Every dent pressed in and the bumper bent, as a car comes in for body work.</summary>
    static void Damage(Node car)
    {
        var body = car.Tree().First(node => node.Name == "ModBody").Get<MeshRenderer>()!;
        for (int dent = 0; dent < 3; dent++) body.SetBlendWeight(dent, 100);
        car.Tree().FirstOrDefault(node => node.Name == "ModBumper")?.Get<MeshRenderer>()?.SetBlendWeight(0, 100);
    }

    static byte[] Combine(List<string> shots)
    {
        const int scale = 2;
        int width = Screen.Width / scale, height = Screen.Height / scale;
        using var sheet = new SKBitmap(shots.Count * width, height);
        using var canvas = new SKCanvas(sheet);
        for (int i = 0; i < shots.Count; i++)
        {
            using var picture = SKBitmap.Decode(shots[i]);
            canvas.DrawBitmap(picture, SKRect.Create(i * width, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear));
        }
        using var image = SKImage.FromBitmap(sheet);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
