namespace SecondGear.Game;

/// <summary>
/// The backdrops of the car previews in chats, "_Car/Scene_photo_001" to "_009": a round floor inside a curved wall that fades
/// into the sky, each in a palette of its own and dressed with a few things that belong there.
/// </summary>
public static class PhotoSets
{
    public const int Count = 9;

    const float FloorRadius = 6.5f, FloorHeight = .06f, WallSides = 40;

    /// <summary>Floor, wall foot, wall top and what stands about, per backdrop.</summary>
    static readonly (uint Floor, uint Foot, uint Top, Func<Shape> Dressing)[] Sets =
    [
        (0xD8DEE8, 0xC3CEDF, 0xEEF3FA, () => Garage(0xE2483E)),
        (0x9CCB6A, 0xB7E08A, 0x9ED6F5, () => Park(0x55B04A)),
        (0xC9B79C, 0xE9C48F, 0xF7E2B8, () => Street()),
        (0x4A5468, 0x2F9BF2, 0x9ACDF7, () => Garage(0xFFB81F)),
        (0xE8D7C0, 0xF3B9A4, 0xFFE3C7, () => Park(0x6DBE55)),
        (0x596173, 0x6B5AA8, 0xE79DB6, () => Street()),
        (0xF1EFEA, 0xFFFFFF, 0xE4ECF6, () => new Shape()),
        (0xB7C2C9, 0x8FB3C4, 0xD8ECF4, () => Garage(0x4CC552)),
        (0xA6CF86, 0xFFD98A, 0xFFC3A0, () => Park(0x3E9C48)),
    ];

    static readonly Dictionary<int, Mesh> Built = [];

    static PhotoSets() => App.Stopped += Built.Clear;

    static readonly Material Look = new() { Name = "Photo set" };

    [Template("_Car/Scene_photo_{n}")]
    static Node? Build(int pN)
    {
        if (pN < 1 || pN > Count) return null;
        if (!Built.TryGetValue(pN, out var mesh)) Built[pN] = mesh = Set(pN - 1).ToMesh($"Scene_photo_{pN:D3}");
        return new Node($"Scene_photo_{pN:D3}").With(new MeshRenderer(mesh, Look) { CastsShadows = false });
    }

    static Shape Set(int pIndex)
    {
        var (floor, foot, top, dressing) = Sets[pIndex];
        var ground = Shape.Cylinder(FloorRadius, FloorHeight, 48, .04f).At(0, -FloorHeight, 0).Paint(floor, gloss: .25f);
        return ground.Merge(Wall(Color.Hex(foot), Color.Hex(top))).Merge(dressing());
    }

    // A curve from the floor's edge up into the sky, seen from inside, its colour running from the foot to the top.
    static Shape Wall(Color pFoot, Color pTop)
    {
        const float height = 9;
        var wall = Shape.Lathe((int)WallSides, (FloorRadius, 0), (FloorRadius + 1.2f, .4f), (FloorRadius + 2, 1.6f), (FloorRadius + 2.3f, 3.5f), (FloorRadius + 2.3f, height));
        var vertices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(wall.Vertices);
        for (int i = 0; i < vertices.Length; i += 3)
        {
            (vertices[i + 1], vertices[i + 2]) = (vertices[i + 2], vertices[i + 1]);
            for (int corner = i; corner < i + 3; corner++)
            {
                ref var vertex = ref vertices[corner];
                float rise = Math.Clamp(vertex.Position.Y / height, 0, 1);
                (vertex.Normal, vertex.Color, vertex.Glow) = (-vertex.Normal, Color.Lerp(pFoot, pTop, MathF.Sqrt(rise)), .35f);
            }
        }
        return wall;
    }

    static Shape Garage(uint pBarrels)
    {
        var dressing = Props.Barrel(pBarrels).At(-4.6f, 0, 3.4f).Merge(Props.Barrel(0x2F9BF2).At(-3.9f, 0, 4.1f));
        for (int i = 0; i < 3; i++) dressing.Merge(Props.Tyre().Turn(0, 0, 90).At(4.4f, .12f + i * .25f, 3.6f));
        return dressing;
    }

    static Shape Park(uint pLeaves) =>
        Props.Tree(3, pLeaves).At(-4.8f, 0, 3.6f).Merge(Props.Tree(2.2f, pLeaves).At(4.9f, 0, 3.2f)).Merge(Props.Tree(2.6f, pLeaves).At(-5.2f, 0, -2.8f));

    static Shape Street() => Props.Lamp().At(-4.4f, 0, 3.8f).Merge(Props.Lamp().At(4.6f, 0, -3.6f));
}
