using static SecondGear.Art.Outline;

namespace SecondGear.Art;

/// <summary>A panel that swings on a hinge, its mesh around the hinge and the trim that swings with it.</summary>
sealed record HoodKit(Mesh Panel, Mesh Trim, Vector3 Hinge);

/// <summary>A damage spot on the body: where it is and which way is out, in the space of the model root.</summary>
readonly record struct Spot(Vector3 Point, Vector3 Normal);

/// <summary>Everything that the trees of one type and detail share: meshes in the body root's space, textures, places.</summary>
sealed record CarKit(CarDesign Design, Mesh Body, IReadOnlyList<HoodKit> Hoods, Mesh Window, Mesh Shelf, Mesh Bumper, Vector3 BumperCentre,
    Mesh BumperTrim, Mesh Trim, Mesh Hidden, Mesh? Inside, Mesh? BumperInside, IReadOnlyList<Vector3> Outlets, Spot[] Spots, CarSkin Skin,
    CarLayout Layout, CarBuilder? Builder)
{
    const int WorkshopTexture = 512, StreetTexture = 256;
    const float DentRadius = .3f, DentDepth = .11f;

    // One maker a type and detail, so that different cars can be made at once on different threads and each only once.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(string, CarDetail), Lazy<CarKit?>> Made = new();

    public static CarKit? For(string type, CarDetail detail) => Made.GetOrAdd((type, detail), key => new(() =>
        CarDesigns.Of(key.Item1) is not { } design ? null : design.Type == CarDesigns.Snowmobile ? Snowmobile.Make(design, key.Item2) : Make(design, key.Item2))).Value;

    static CarKit Make(CarDesign d, CarDetail detail)
    {
        var builder = new CarBuilder(d, detail);
        // The textures need only the outlines, so they are painted while the pieces are cut.
        var painting = Task.Run(() => builder.Paint(detail == CarDetail.Workshop ? WorkshopTexture : StreetTexture));
        var body = builder.Build();
        var lift = new Vector3(0, -d.Sill, 0);
        var spots = SpotsOf(builder);
        var hoods = builder.Opening.Select(hood => new HoodKit(Around(hood.Panel, hood.Hinge, "ModHood"), Around(hood.Trim, hood.Hinge, "Hood trim"), hood.Hinge + lift)).ToList();
        var bumperCentre = Centre(builder.Bumper);
        var bay = builder.Bay;
        var bumperInside = builder.BayMask?.At(lift).ToMesh("ModBumperInside");
        var layout = new CarLayout(builder.Sculpt(bay.Floor) + lift, bay.Size, d.RearEngine, d.Sill);
        var skin = painting.GetAwaiter().GetResult();
        return new(d, Dent(body.At(lift).ToMesh("ModBody"), spots, lift), hoods, builder.Glass.At(lift).ToMesh("ModWindow"), builder.Shelf.At(lift).ToMesh("ModShelf"),
            Bent(Around(builder.Bumper, bumperCentre, "ModBumper"), d), bumperCentre + lift, Around(builder.BumperTrim, bumperCentre, "Bumper trim"),
            builder.Trims.At(lift).ToMesh("Car trim"), builder.Hidden.At(lift).ToMesh("Car hidden"), builder.Inside?.At(lift).ToMesh("ModInside"),
            bumperInside, [.. builder.Outlets.Select(outlet => outlet + lift)], spots, skin, layout, builder);
    }

    static Mesh Around(Shape shape, Vector3 pivot, string name) => shape.At(-pivot).ToMesh(name);

    static Vector3 Centre(Shape shape)
    {
        var box = Bounds.Empty;
        foreach (var v in shape.Vertices) box = box.Including(v.Position);
        return box.Center;
    }

    /// <summary>Three spots on the flanks: the right front door, the left side's middle and the right rear door.</summary>
    static Spot[] SpotsOf(CarBuilder builder)
    {
        var d = builder.Design;
        // Clear of the arches, and of the flank scoops that mid-engined cars have ahead of their rear wheels.
        float rear = MathF.Max(d.Cabin.Rear + .1f, d.RearAxle + (d.Intakes ? 1.15f : .54f)), front = MathF.Min(d.Cabin.Front - .12f, d.FrontAxle - .54f);
        float y = d.Sill + (d.Belt - d.Sill) * .52f;
        (int Side, float Share)[] places = [(1, .72f), (-1, .45f), (1, .2f)];
        return [.. places.Select(place =>
        {
            var point = new Vector3(place.Side * d.HalfWidth, y, float.Lerp(rear, front, place.Share));
            var (bent, normal) = BendPoint(builder.Sculpt, point, new(place.Side, 0, 0));
            return new Spot(bent, normal);
        })];
    }

    /// <summary>The body with a dent at each spot as blend shapes 0, 1 and 2: a crumpled dish that tilts the normals round its rim.</summary>
    internal static Mesh Dent(Mesh mesh, Spot[] spots, Vector3 lift)
    {
        var shapes = spots.Select((spot, index) =>
        {
            var centre = spot.Point + lift;
            var offsets = new Vector3[mesh.Vertices.Length];
            var normals = new Vector3[mesh.Vertices.Length];
            for (int i = 0; i < offsets.Length; i++)
            {
                var (p, n) = (mesh.Vertices[i].Position, mesh.Vertices[i].Normal);
                var away = p - centre;
                float r = away.Length();
                if (r >= DentRadius || Vector3.Dot(n, spot.Normal) < .3f) continue;
                var across = away - n * Vector3.Dot(away, n);
                float angle = MathF.Atan2(across.Y, across.Z + across.X);
                float t = r / DentRadius, wrinkle = 1 + .4f * MathF.Sin(angle * 5 + index) * t;
                float depth = DentDepth * (1 - SmoothStep(0, 1, t)) * wrinkle;
                offsets[i] = -n * depth;
                float slope = DentDepth * 6 * t * (1 - t) / DentRadius * wrinkle;
                var bent = Vector3.Normalize(n - (r > 1e-5f ? across / r : default) * slope);
                normals[i] = bent - n;
            }
            return new BlendShape($"Dent{index}", offsets, normals);
        }).ToArray();
        return new Mesh(mesh.Vertices, mesh.Indices) { Name = mesh.Name, BlendShapes = shapes };
    }

    /// <summary>The bumper with blend shape 0 knocked back and down at its right corner.</summary>
    static Mesh Bent(Mesh mesh, CarDesign d)
    {
        var offsets = new Vector3[mesh.Vertices.Length];
        for (int i = 0; i < offsets.Length; i++)
        {
            var p = mesh.Vertices[i].Position;
            float w = SmoothStep(-.2f * d.HalfWidth, d.HalfWidth, p.X);
            offsets[i] = new(-.03f * w, -.05f * w, -.15f * w * w - .018f * MathF.Sin(p.X * 23) * w);
        }
        return new Mesh(mesh.Vertices, mesh.Indices) { Name = mesh.Name, BlendShapes = [new BlendShape("Bent", offsets)] };
    }
}
