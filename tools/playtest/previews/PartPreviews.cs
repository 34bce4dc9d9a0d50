namespace SecondGear.Playtest;

/// <summary>
/// The parts that every car shares, laid out for the gallery: each sheet is a template of its own with its camera, its light and a
/// studio floor, drawn over the gallery's stage.
/// </summary>
static partial class PartPreviews
{
    const float Gap = 1.05f;

    [Template("Gallery/Parts/Wheels")]
    static Node Wheels() => Sheet("Wheels", Grid(CarParts.WheelIds.Select(id => CarParts.Wheel(id)!), 3, Gap, wheel => wheel.Turned(0, 90, 0)),
        new(0, 2.8f, -6.6f), new(0, 2.8f, 0), 52);

    /// <summary>Four wheels large, at three quarters, with the light across their faces, as the wheel change sees them.</summary>
    [Template("Gallery/Parts/Wheels close up")]
    static Node WheelsCloseUp() => Sheet("Wheels close up",
        Grid(new[] { CarParts.WornWheel, "60006", "60009", "60013" }.Select(id => CarParts.Wheel(id)!), 2, .9f, wheel => wheel.Turned(0, 125, 0)),
        new(0, 1.05f, -2.6f), new(0, .82f, 0), 50);

    [Template("Gallery/Parts/Wheels on the street")]
    static Node StreetWheels() =>
        Sheet("Street wheels", Grid(CarParts.WheelIds.Select(id => CarParts.Wheel(id, CarDetail.Street)!), 3, Gap, wheel => wheel.Turned(0, 110, 0)),
            new(0, 2.8f, -6.6f), new(0, 2.8f, 0), 52);

    [Template("Gallery/Parts/Engines")]
    static Node Engines() => Sheet("Engines", Floor(CarParts.EngineIds.Select(id => CarParts.Engine(id)!), 3, 1.1f, 1.3f, engine => engine.Turned(0, 200, 0)),
        new(0, 3.6f, -5.2f), new(0, 0, -.2f), 55);

    [Template("Gallery/Parts/Exhausts")]
    static Node Exhausts() => Sheet("Exhausts",
        Floor(CarParts.ExhaustIds.Select(id => new Node($"Outlet {id}").At(0, .35f, 0).With(CarParts.Exhaust(id)!)), 2, .8f, .9f, tip => tip.Turned(0, 160, 0)),
        new(-.3f, 1.4f, -2.6f), new(0, .35f, -.3f), 50);

    /// <summary>The bay with its big engine, both lids up, the old filters lifted out of their seats and the coolant cap off.</summary>
    [Template("Gallery/Parts/Engine bay open")]
    static Node BayOpen()
    {
        var bay = Bay("70006");
        bay.Child($"{CarParts.Compartment}/{CarParts.AirChipCover}")!.LocalAngles = new(0, 0, -85);
        bay.Child($"{CarParts.Compartment}/{CarParts.GlassWaterCover}")!.LocalAngles = new(-85, 0, 0);
        bay.Child($"{CarParts.Compartment}/{CarParts.AirChipOld}")!.LocalPosition = CarParts.AirChipSeat with { Y = .29f };
        bay.Child($"{CarParts.Compartment}/{CarParts.AntiFreezeCover}")!.LocalPosition += new Vector3(.12f, .06f, 0);
        bay.Child($"{CarParts.Compartment}/{CarParts.OilChipOld}")!.LocalPosition += new Vector3(0, .035f, 0);
        bay.Child(CarParts.Spark)!.Get<Particles>()!.Play();
        return Sheet("Engine bay open", bay, new(.25f, 1.9f, -1.45f), new(0, .15f, .05f), 52);
    }

    [Template("Gallery/Parts/Engine bay shut")]
    static Node BayShut() => Sheet("Engine bay shut", Bay("70000"), new(-.35f, 1.9f, -1.45f), new(0, .15f, .05f), 52);

    // The bay turned so that its nose faces away from the camera, as the workshop sees it over the hood, with an engine in it.
    static Node Bay(string engine)
    {
        var bay = CarParts.EngineBay();
        bay.Child(CarParts.EnginePath)!.With(CarParts.Engine(engine)!);
        return bay.Turned(0, 180, 0);
    }

    /// <summary>
    /// A sheet: the content stands on a soft floor before a back wall, a camera looks at it from <paramref name="eye"/>, and a sun
    /// from over the left shoulder lights it.
    /// </summary>
    static Node Sheet(string name, Node content, Vector3 eye, Vector3 target, float fieldOfView)
    {
        var camera = new Node("Camera").At(eye).With(new Camera { Depth = 5, FieldOfView = fieldOfView, Background = Color.Hex(0xDDE3EC), Near = .1f });
        camera.Face(target);
        var studio = Shape.Box(30, .2f, 30, .05f, 1).At(0, -.1f, 0).Paint(0xE9ECF1, .1f)
            .Merge(Shape.Box(30, 14, .2f, .05f, 1).At(0, 7, 3.5f).Paint(0xD5DCE6, .05f));
        return new Node(name).With(
            new Node("Sun").Turned(48, 28, 0).With(new Light { ShadowReach = 8, ShadowCenter = target }),
            new Node("Studio").With(new MeshRenderer(studio.ToMesh("studio"), Material.Plain)),
            content,
            camera);
    }

    /// <summary>Items on the floor in rows from the back left, <paramref name="across"/> and <paramref name="deep"/> apart.</summary>
    static Node Floor(IEnumerable<Node> items, int columns, float across, float deep, Func<Node, Node> pose)
    {
        var floor = new Node("Items");
        var list = items.ToList();
        int rows = (list.Count + columns - 1) / columns;
        for (int i = 0; i < list.Count; i++)
        {
            int column = i % columns, row = i / columns;
            floor.With(new Node($"Place {i}").At((column - (columns - 1) / 2f) * across, 0, ((rows - 1) / 2f - row) * deep).With(pose(list[i])));
        }
        return floor;
    }

    /// <summary>Items in rows from the top left, <paramref name="step"/> apart, each turned as asked and standing on the floor.</summary>
    static Node Grid(IEnumerable<Node> items, int columns, float step, Func<Node, Node> pose)
    {
        var grid = new Node("Items");
        var list = items.ToList();
        int rows = (list.Count + columns - 1) / columns;
        for (int i = 0; i < list.Count; i++)
        {
            int column = i % columns, row = i / columns;
            var place = new Node($"Place {i}").At((column - (columns - 1) / 2f) * step, (rows - 1 - row) * step + CarParts.WheelRadius + .02f, 0);
            grid.With(place.With(pose(list[i])));
        }
        return grid;
    }
}
