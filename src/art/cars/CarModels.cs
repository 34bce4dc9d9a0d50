namespace SecondGear.Art;

/// <summary>
/// How closely a car is built: the workshop shows every detail, the street and the lists a coarser mesh; a car of the market's yard,
/// seen whole from a few metres, keeps every lamp and trim on a body cut at a middle step.
/// </summary>
public enum CarDetail { Workshop, Street, Yard }

/// <summary>
/// Where a type keeps what other models must fit to, in the space of its body root (+z is the nose): the centre of the engine bay's
/// floor and the room above it (the shared bay fits where the room is as large as its own), and the body root's height.
/// </summary>
public sealed record CarLayout(Vector3 BayCentre, Vector3 BaySize, bool RearEngine, float RideHeight);

/// <summary>
/// Every car of the game, each made from a short description. The trees are named as the car templates expect them (CarModelRoot,
/// CarBodyRoot, ModBody, ModHood and the rest), so that the game finds its pieces by name and adds its own components.
/// </summary>
public static partial class CarModels
{
    /// <summary>Angles of the hood when open: ordinary hoods lift their front edge, rear lids their back edge.</summary>
    public const float HoodOpen = -55, RearHoodOpen = 60;

    static readonly string[] HoodNames = ["ModHood", "ModHood_2", "ModHood_3"];

    /// <summary>The type ids of every car that can be built.</summary>
    public static IReadOnlyList<string> Types { get; } = [.. CarDesigns.All.Select(design => design.Type)];

    public static CarLayout? Layout(string type) => CarKit.For(type, CarDetail.Street)?.Layout;

    /// <summary>The description that a type is built from; null for a type that has none.</summary>
    public static CarDesign? Design(string type) => CarDesigns.Of(type);

    /// <summary>Makes a type's meshes and textures ahead of its first tree, as a scene's warm-up may, off the main thread.</summary>
    public static void Prepare(string type, CarDetail detail = CarDetail.Workshop) => CarKit.For(type, detail);

    /// <summary>The meshes of a type that are painted and met by rays: body, hoods, window, shelf and bumper, where it has them.</summary>
    public static IEnumerable<Mesh> PaintedMeshes(string type, CarDetail detail = CarDetail.Workshop)
    {
        if (CarKit.For(type, detail) is not { } kit) return [];
        if (kit.Design.Type == CarDesigns.Snowmobile) return [kit.Body];
        return [kit.Body, .. kit.Hoods.Select(hood => hood.Panel), kit.Window, kit.Shelf, kit.Bumper];
    }

    /// <summary>A new tree of the whole car; null for a type that has no description.</summary>
    public static Node? Build(string type, CarDetail detail = CarDetail.Workshop)
    {
        if (CarKit.For(type, detail) is not { } kit) return null;
        var root = new Node($"Car_{type}");
        var model = new Node("CarModelRoot", root).Turned(0, 90, 0);
        var body = new Node("CarBodyRoot", model).At(0, kit.Layout.RideHeight, 0);
        Painted(body, "ModBody", kit.Body, kit);
        if (kit.Design.Type == CarDesigns.Snowmobile)
        {
            body.With(Plain("SnowmobileTrim", kit.Trim));
            Finish(root, model, kit);
            return root;
        }
        for (int i = 0; i < kit.Hoods.Count; i++)
        {
            var hood = Painted(body, HoodNames[i], kit.Hoods[i].Panel, kit).At(kit.Hoods[i].Hinge);
            hood.With(Plain("HoodTrim", kit.Hoods[i].Trim));
        }
        Painted(body, "ModWindow", kit.Window, kit);
        Painted(body, "ModShelf", kit.Shelf, kit);
        Painted(body, "ModBumper", kit.Bumper, kit).At(kit.BumperCentre).With(Plain("BumperTrim", kit.BumperTrim));
        if (kit.Inside is { } inside) Painted(body, "ModInside", inside, kit);
        if (kit.BumperInside is { } mask) body.With(Plain("ModBumperInside", mask));
        body.With(new Node("light_root"), Plain("CarTrim", kit.Trim), Plain("CarHidden", kit.Hidden, shadows: false));
        for (int i = 0; i < kit.Outlets.Count; i++) body.With(new Node($"weiyan_{i + 1}").At(kit.Outlets[i]).Turned(0, 180, 0));
        var wheels = new Node("CarWheelRoot", model);
        var d = kit.Design;
        float track = d.HalfWidth - CarParts.WheelWidth / 2 - .05f;
        (float X, float Z)[] slots = [(-track, d.FrontAxle), (track, d.FrontAxle), (-track, d.RearAxle), (track, d.RearAxle)];
        for (int i = 0; i < slots.Length; i++)
            new Node($"WheelSlot_{i}", wheels).At(slots[i].X, CarParts.WheelRadius, slots[i].Z).Turned(0, slots[i].X < 0 ? 180 : 0, 0);
        Finish(root, model, kit);
        return root;
    }

    static readonly Dictionary<Color, Material> SnowmobileSkins = [];

    /// <summary>The snowmobile's body material in one colour: its atlas with the paint already in it, as it has no colour step.</summary>
    public static Material SnowmobileMaterial(Color paint)
    {
        var skin = CarKit.For(CarDesigns.Snowmobile, CarDetail.Workshop)!.Skin;
        lock (SnowmobileSkins)
        {
            if (!SnowmobileSkins.TryGetValue(paint, out var made))
            {
                var pixels = skin.Main.Pixels.Select(pixel => (Pixel)(pixel.Color * paint)).ToArray();
                var main = new Texture(skin.Main.Width, skin.Main.Height, pixels) { Name = "Snowmobile paint" };
                SnowmobileSkins[paint] = made = new Material { Name = "Snowmobile", MainTexture = main, BumpTexture = skin.Bump, GlossTexture = skin.Gloss };
            }
            return made.Copy();
        }
    }

    /// <summary>The angle that a hood of this type turns to when it opens.</summary>
    public static float OpenAngle(string type) => CarDesigns.Of(type)?.RearEngine == true ? RearHoodOpen : HoodOpen;

    static Node Painted(Node body, string name, Mesh mesh, CarKit kit)
    {
        var material = new Material { Name = name, MainTexture = kit.Skin.Main, BumpTexture = kit.Skin.Bump, GlossTexture = kit.Skin.Gloss };
        return new Node(name, body).With(new MeshRenderer(mesh, material));
    }

    static Node Plain(string name, Mesh mesh, bool shadows = true) =>
        new Node(name).With(new MeshRenderer(mesh, Material.Plain) { CastsShadows = shadows });

    static void Finish(Node root, Node model, CarKit kit)
    {
        var d = kit.Design;
        new Node("CarShadow", model).With(new BlobShadow { Size = new(d.Width + .45f, d.Length + .35f) });
        root.With(Sparkle.Make(d.Length, d.Width, d.Height));
    }
}
