namespace SecondGear.Playtest;

/// <summary>
/// The parts that every car shares, laid out for the gallery: each sheet is a template of its own with its camera, its light and a
/// studio floor, drawn over the gallery's stage.
/// </summary>
static class PartPreviews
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
