using System.Collections.Concurrent;

namespace SecondGear.Art;

/// <summary>
/// Where a car is shown in a picture: small corners of the toy town that surround a car standing at the origin, each one merged
/// mesh with its own sun, so that a turning camera finds scenery on every side; and the lighting environments of the ace cars,
/// which light and draw nothing.
/// </summary>
public static class CarScenery
{
    public const int Backdrops = 9;

    /// <summary>The environment that lights a car when it has no ace environment of its own.</summary>
    public const string RepairEnvironment = "Reflection_Repairscene";

    public const string ShowroomEnvironment = "Ebv_Showroom_01";

    const float Reach = 8.5f, WallHeight = 5;

    /// <summary>One corner: its ground, what rings it, and its light.</summary>
    sealed record Corner(string Title, uint Ground, Func<Shape> Ring, uint Sun, uint Sky, uint Below, float Pitch = 50, float Intensity = 1);

    static readonly Corner[] Corners =
    [
        new("studio", 0xEDEFF3, Studio, 0xFFF4E2, 0xB8C6DC, 0x8E8A86),
        new("garage", 0x9AA0A8, Garage, 0xFFE2B8, 0x8C9AB2, 0x6A6660),
        new("street", 0x6B7384, Street, 0xFFDEAB, 0x7C8BAE, 0x6A645E),
        new("park", 0x7CCB5B, Park, 0xFFE6B0, 0x86A4D2, 0x5E6A48),
        new("beach", 0xF2DDA6, Beach, 0xFFEBC4, 0x8CC4F0, 0xB8A47E, Pitch: 58),
        new("night", 0x2E3650, Night, 0x9FB4FF, 0x34406A, 0x1C2030, Pitch: 62, Intensity: .7f),
        new("snow", 0xF4F7FB, Snow, 0xFFF2E0, 0xA8C2E6, 0xC8D2E0, Pitch: 38),
        new("showroom", 0x2A2F3A, Showroom, 0xFFF0D8, 0xC0B49A, 0x3A3630, Pitch: 65),
        new("desert", 0xE0A764, Desert, 0xFFD9A0, 0xA6B8D6, 0x9A6A42, Pitch: 42),
    ];

    static readonly ConcurrentDictionary<int, Lazy<Mesh>> Meshes = new();

    /// <summary>Backdrop n (1 to 9) for a car picture, named as its template "Scene_photo_00n"; null outside that range.</summary>
    public static Node? Backdrop(int index)
    {
        if (index < 1 || index > Backdrops) return null;
        var corner = Corners[index - 1];
        var mesh = Meshes.GetOrAdd(index, _ => new(() => Build(corner).ToMesh($"backdrop {corner.Title}"), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
        return new Node($"Scene_photo_{index:D3}").With(
            new Node("Scenery").With(new MeshRenderer(mesh, Material.Plain)),
            Sun(corner));
    }

    /// <summary>A lighting environment by name: a sun and a sky, and nothing to see. Null for a name that has none.</summary>
    public static Node? Environment(string name) => name switch
    {
        RepairEnvironment => new Node(name).With(new Node("Sun").Turned(52, -30, 0).With(new Light
        {
            Color = Color.Hex(0xFFE9C8),
            SkyColor = Color.Hex(0x8595B4),
            GroundColor = Color.Hex(0x5C5852),
            CastsShadows = false,
        })),
        ShowroomEnvironment => new Node(name).With(new Node("Sun").Turned(64, 20, 0).With(new Light
        {
            Color = Color.Hex(0xFFF1D6),
            Intensity = 1.1f,
            SkyColor = Color.Hex(0xC2B594),
            GroundColor = Color.Hex(0x3E3932),
            CastsShadows = false,
        })),
        _ => null,
    };

    static Node Sun(Corner corner) => new Node("Sun").Turned(corner.Pitch, 35, 0).With(new Light
    {
        Color = Color.Hex(corner.Sun),
        SkyColor = Color.Hex(corner.Sky),
        GroundColor = Color.Hex(corner.Below),
        Intensity = corner.Intensity,
        ShadowReach = Reach + 2,
    });

    static Shape Build(Corner corner)
    {
        var scene = Shape.Cylinder(Reach + 3, .1f, 40, .04f).At(0, -.1f, 0).Paint(corner.Ground, .1f);
        return scene.Merge(corner.Ring());
    }

    /// <summary>The same thing at even steps round the car, at a radius, each turned to face the middle.</summary>
    internal static Shape Around(int count, float radius, Func<int, Shape> thing, float offset = 0)
    {
        var ring = new Shape();
        for (int i = 0; i < count; i++)
        {
            float angle = 360f * i / count + offset;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            ring.Merge(thing(i).Turn(0, angle, 0).At(sin * radius, 0, cos * radius));
        }
        return ring;
    }

    // A curved paper wall all round, with softboxes on stands.
    static Shape Studio()
    {
        var studio = Shape.Lathe(48, (Reach + .2f, WallHeight), (Reach, WallHeight), (Reach, .6f), (Reach - .4f, .1f), (Reach - 1.4f, 0)).Paint(0xDCE4EF, .05f);
        studio.Merge(Around(3, Reach - 1.2f, _ => Softbox(), 30));
        return studio;
    }

    static Shape Softbox()
    {
        var stand = Shape.Cylinder(.04f, 2.4f, 8, .01f).Paint(0x2A2D33, .4f);
        stand.Merge(Shape.Box(1.2f, .9f, .3f, .08f, 1).Turn(-15, 0, 0).At(0, 2.6f, 0).Paint(0x1E2126, .3f));
        return stand.Merge(Shape.Box(1.1f, .8f, .05f, .04f, 1).Turn(-15, 0, 0).At(0, 2.6f, -.16f).Paint(0xFFFBF0, 0, 1));
    }

    // Walls of a workshop with tool boards, tyre stacks, red cabinets and barrels.
    static Shape Garage() => Around(8, Reach, i =>
    {
        var bay = Wall(0xE8DCC4, 0x2F7BE0);
        bay.Merge(i % 2 == 0
            ? Shape.Box(2.4f, 1.4f, .08f, .03f, 1).At(0, 2.2f, -.1f).Paint(0x2B2F36, .2f).Merge(Tools())
            : Shape.Box(2.2f, 1, .7f, .06f, 1).At(0, .5f, -.5f).Paint(0xD8322B, .6f));
        for (int t = 0; t < 4; t++) bay.Merge(Props.Tyre().Turn(0, 0, 90).At(2.2f, t * .25f + .13f, -.6f));
        return bay.Merge(Props.Barrel(i % 3 == 0 ? 0x4CC552u : 0x2F9BF2u).At(-2.2f, 0, -.7f));
    });

    static Shape Tools()
    {
        var tools = new Shape();
        for (int k = 0; k < 7; k++) tools.Merge(Shape.Box(.06f, .5f + .1f * (k % 3), .04f, .02f, 1).At(-.9f + k * .3f, 2.1f, -.16f).Paint(k == 3 ? 0xFF8A1Fu : 0xC9CED6u, .6f));
        return tools;
    }

    // Shop fronts of many colours with striped awnings, and trees and lamps before them.
    static Shape Street()
    {
        uint[] walls = [0xF2C14E, 0xF07C6A, 0x66B8F0, 0x8ED08A, 0xE98BB0, 0xF5B36B];
        var street = Around(6, Reach, i => Shop(walls[i], i % 2 == 0 ? 0xF0483Eu : 0x2F9BF2u));
        street.Merge(Around(6, Reach - 1.2f, i => i % 2 == 0 ? Props.Tree(2.6f) : Props.Lamp(), 30));
        for (int i = 0; i < 8; i++) street.Merge(Shape.Box(.18f, .02f, 1.2f, .005f, 0).At(0, .005f, -7 + i * 2).Paint(0xFFF8EC));
        return street;
    }

    static Shape Shop(uint wall, uint awning)
    {
        var shop = Shape.Box(5.6f, 4.5f, 1.5f, .15f, 1).At(0, 2.25f, .7f).Paint(wall);
        shop.Merge(Shape.Box(4, 1.7f, .1f, .04f, 1).At(0, 1.3f, -.06f).Paint(0x6FB8EE, .9f));
        for (int s = 0; s < 7; s++) shop.Merge(Shape.Box(.8f, .08f, 1.2f, .03f, 1).Turn(-25, 0, 0).At(-2.4f + s * .8f, 2.6f, -.4f).Paint(s % 2 == 0 ? awning : 0xFFFFFFu, .3f));
        return shop;
    }

    static Shape Park()
    {
        var park = Around(10, Reach, _ => Shape.Box(5.4f, 1.4f, 1, .45f, 2).At(0, .7f, 0).Paint(0x3E9A48, .1f));
        park.Merge(Around(7, Reach + 1.6f, i => Props.Tree(3 + i % 3 * .5f), 12));
        park.Merge(Around(5, Reach - 1.4f, i => Flowers(i % 2 == 0 ? 0xF0483Eu : 0xFFB81Fu), 36));
        return park;
    }

    static Shape Flowers(uint rgb)
    {
        var bed = Shape.Cylinder(.9f, .25f, 16, .06f).Paint(0x8A5A3C);
        for (int k = 0; k < 6; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / 6);
            bed.Merge(Shape.Ball(.2f, 1).At(sin * .55f, .35f, cos * .55f).Paint(k % 2 == 0 ? rgb : 0xFFF8ECu, .2f));
        }
        return bed;
    }

    // Sand to a low sea wall with the sea behind, palms and striped umbrellas.
    static Shape Beach()
    {
        var beach = Shape.Lathe(48, (Reach + 40, .55f), (Reach + .5f, .6f), (Reach + .5f, 0)).Paint(0x3FA7E8, .9f);
        beach.Merge(Around(5, Reach - 1, _ => Palm(), 20));
        beach.Merge(Around(4, Reach - 1.6f, i => Umbrella(i % 2 == 0 ? 0xF0483Eu : 0x2F9BF2u), 60));
        return beach;
    }

    static Shape Palm()
    {
        var palm = new Shape();
        for (int k = 0; k < 6; k++) palm.Merge(Shape.Cylinder(.14f - k * .01f, .55f, 8, .03f).At(k * .06f, k * .5f, 0).Paint(0x9A6A3C));
        for (int k = 0; k < 6; k++)
            palm.Merge(Shape.Box(1.6f, .06f, .45f, .03f, 1).Turn(0, k * 60, -20).At(.36f, 3.1f, 0).Paint(0x4FA845, .2f));
        return palm;
    }

    static Shape Umbrella(uint rgb)
    {
        var umbrella = Shape.Cylinder(.03f, 2, 6, .01f).Paint(0xF2F2EE);
        return umbrella.Merge(Shape.Lathe(12, (0, 2.3f), (1.1f, 1.9f), (1.1f, 1.85f), (0, 2.2f)).Paint(rgb, .3f));
    }

    // Tall blocks with lit windows under a dark sky, and glowing lamps.
    static Shape Night()
    {
        var night = Around(7, Reach + 1, i =>
        {
            float height = 7 + i % 3 * 2.5f;
            var block = Shape.Box(4.6f, height, 2, .2f, 1).At(0, height / 2, 1).Paint(i % 2 == 0 ? 0x3A4466u : 0x46406Au);
            for (float y = 1.2f; y < height - 1; y += 1.4f)
                for (float x = -1.6f; x < 1.7f; x += 1.05f)
                    block.Merge(Shape.Box(.6f, .7f, .05f, .01f, 0).At(x, y, -.02f).Paint(Noise(i, x, y) ? 0xFFD37Au : 0x232A40u, 0, Noise(i, x, y) ? 1 : 0));
            return block;
        });
        return night.Merge(Around(4, Reach - 1.2f, _ => Props.Lamp(), 45));

        static bool Noise(int i, float x, float y) => ((int)(x * 7) * 31 + (int)(y * 5) * 17 + i * 13) % 5 < 3;
    }

    // Pines on snow, with white-capped peaks beyond.
    static Shape Snow()
    {
        var snow = Around(9, Reach + 8, i => Peak(6 + i % 3 * 2), 10);
        snow.Merge(Around(11, Reach - .5f, i => Pine(2.4f + i % 3 * .6f)));
        return snow;
    }

    static Shape Pine(float height)
    {
        var pine = Shape.Cylinder(.12f, height * .3f, 8, .03f).Paint(0x7A5234);
        for (int k = 0; k < 3; k++)
            pine.Merge(Shape.Lathe(10, (0, 0), (height * (.34f - k * .08f), 0), (0, height * .42f)).At(0, height * (.22f + k * .22f), 0).Paint(k == 2 ? 0xF4F7FBu : 0x2E7D4Au, .1f));
        return pine;
    }

    static Shape Peak(float height) =>
        Shape.Lathe(10, (0, 0), (height * .8f, 0), (height * .25f, height * .7f), (0, height)).Paint(0x8E9AB0, .1f)
            .Merge(Shape.Lathe(10, (height * .27f, height * .68f), (0, height * 1.01f)).Paint(0xF4F7FB, .2f));

    // A polished floor under glass walls, gold banners between them and lamps on the ceiling's edge.
    // Bays of tall windows with banners and lamps, potted palms between them, and the car on a pale stage ringed in gold.
    static Shape Showroom()
    {
        var room = Around(8, Reach, i =>
        {
            var bay = Shape.Box(6.6f, WallHeight, .2f, .05f, 1).At(0, WallHeight / 2, .2f).Paint(0x3B4356, .3f);
            bay.Merge(Shape.Box(5.2f, 3.4f, .05f, .02f, 0).At(0, 2, .06f).Paint(0x8FB8E0, .95f));
            bay.Merge(Shape.Box(.9f, 3.2f, .06f, .03f, 1).At(2.9f, 2.6f, 0).Paint(i % 2 == 0 ? 0xFFB81Fu : 0xF0483Eu, .5f));
            return bay.Merge(Shape.Box(.6f, .12f, .4f, .04f, 1).At(0, WallHeight - .3f, -.3f).Paint(0xFFF4D6, 0, 1));
        });
        room.Merge(Around(4, Reach - 1.6f, _ => Art.Showroom.Palm(), 22.5f));
        return room.Merge(Stage());
    }

    // Flat on the floor, so that the car's wheels stand on it wherever the car is set down.
    static Shape Stage()
    {
        const float Radius = 3.3f, Rim = .25f, Thin = .008f;
        var stage = Shape.Cylinder(Radius + Rim, Thin, 48, .002f).Paint(0xFFB81F, .6f, .35f);
        stage.Merge(Shape.Cylinder(Radius, Thin, 48, .002f).At(0, Thin / 2, 0).Paint(0xD9DFE8, .8f));
        return stage.Merge(Around(24, Radius - .3f, _ => Shape.Box(.08f, .004f, .3f, .001f, 0).At(0, Thin * 1.5f + .002f, 0).Paint(0xFFF4D6, .2f, .8f)));
    }

    // Red mesas at the edge of an ochre plain, and cacti.
    static Shape Desert()
    {
        var desert = Around(6, Reach + 5, i => Shape.Box(6 + i % 2 * 3, 4 + i % 3 * 1.5f, 4, .8f, 2).At(0, 2 + i % 3 * .75f, 0).Paint(i % 2 == 0 ? 0xC7653Au : 0xB4552F), 15);
        return desert.Merge(Around(7, Reach - 1.5f, i => Cactus(1.6f + i % 3 * .4f)));
    }

    static Shape Cactus(float height)
    {
        var cactus = Shape.Box(new Vector3(.4f, height, .4f), new Vector3(.2f), .3f, 2).At(0, height / 2, 0).Paint(0x4E9A4A, .2f);
        cactus.Merge(Shape.Box(new Vector3(.26f, height * .4f, .26f), new Vector3(.13f), .3f, 2).At(.42f, height * .6f, 0).Paint(0x4E9A4A, .2f));
        return cactus.Merge(Shape.Box(.5f, .22f, .22f, .1f, 1).At(.26f, height * .42f, 0).Paint(0x4E9A4A, .2f));
    }

    // A stretch of wall in a band of colour, with a skirting, for a room that rings the car.
    static Shape Wall(uint rgb, uint band)
    {
        var wall = Shape.Box(6.4f, WallHeight, .2f, .05f, 1).At(0, WallHeight / 2, .2f).Paint(rgb, .1f);
        return wall.Merge(Shape.Box(6.4f, 1, .22f, .05f, 1).At(0, .5f, .19f).Paint(band, .2f));
    }
}
