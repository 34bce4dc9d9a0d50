namespace SecondGear.Game;

/// <summary>
/// The backdrops of the car previews in chats, "_Car/Scene_photo_001" to "_009": a round floor inside a curved wall that fades
/// into the sky, each in a palette of its own and dressed with a few things that belong there.
/// </summary>
public static class PhotoSets
{
    public const int Count = 9;

    const float FloorRadius = 11, FloorHeight = .06f, WallSides = 48;

    /// <summary>Things stand this far out, near the wall, where a camera about the car never passes.</summary>
    const float Ring = 9;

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
        const float height = 14;
        var wall = Shape.Lathe((int)WallSides, (FloorRadius, 0), (FloorRadius + 1.4f, .5f), (FloorRadius + 2.4f, 2), (FloorRadius + 2.8f, 4.5f), (FloorRadius + 2.8f, height));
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

    /// <summary>A point of the ring about the car, by the angle from its nose.</summary>
    static Vector3 Around(float pDegrees, float pOut = 0)
    {
        float angle = float.DegreesToRadians(pDegrees);
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (Ring + pOut);
    }

    static Shape Garage(uint pBarrels)
    {
        var dressing = Props.Barrel(pBarrels).At(Around(100)).Merge(Props.Barrel(0x2F9BF2).At(Around(106, .4f))).Merge(Props.Barrel(pBarrels).At(Around(250)));
        for (int i = 0; i < 3; i++) dressing.Merge(Props.Tyre().Turn(0, 0, 90).At(Around(140) + new Vector3(0, .12f + i * .25f, 0)));
        return dressing;
    }

    static Shape Park(uint pLeaves) => Props.Tree(3.4f, pLeaves).At(Around(95)).Merge(Props.Tree(2.6f, pLeaves).At(Around(130, .8f)))
        .Merge(Props.Tree(3, pLeaves).At(Around(220))).Merge(Props.Tree(2.4f, pLeaves).At(Around(300, .5f)));

    static Shape Street() => Props.Lamp().At(Around(110)).Merge(Props.Lamp().At(Around(200))).Merge(Props.Lamp().At(Around(290)));
}
