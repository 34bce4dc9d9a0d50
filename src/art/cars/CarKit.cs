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

    // More than the street, the market, the workshop and an ace ask for at once, so that no kit in use is made twice; a long
    // career meets every type at every detail, and the trees that stand keep the meshes and textures they use.
    const int KeptKits = 16;

    // One maker a type and detail, so that different cars can be made at once on different threads and each only once.
    static readonly RecentCache<(string Type, CarDetail Detail), CarKit?> Made = new(KeptKits, key =>
        CarDesigns.Of(key.Type) is not { } design ? null : design.Type == CarDesigns.Snowmobile ? Snowmobile.Make(design, key.Detail) : Make(design, key.Detail));

    public static CarKit? For(string type, CarDetail detail) => Made.Get((type, detail));

    static CarKit Make(CarDesign d, CarDetail detail)
    {
        var builder = new CarBuilder(d, detail);
        // The textures need only the outlines, so they are painted while the pieces are cut.
        var painting = Task.Run(() => builder.Paint(detail == CarDetail.Street ? StreetTexture : WorkshopTexture));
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
            Bent(Around(builder.Bumper, bumperCentre, "ModBumper"), d), bumperCentre + lift, Bent(Around(builder.BumperTrim, bumperCentre, "Bumper trim"), d),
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

    /// <summary>
    /// Blend shape 0 of the bumper and of the lamps, grille and plate set in it: its left corner crumpled, pushed in and down and
    /// folded in creases, with the normals of the folded faces, so that the light shows the damage. Both meshes share one frame.
    /// </summary>
    static Mesh Bent(Mesh mesh, CarDesign d)
    {
        var offsets = new Vector3[mesh.Vertices.Length];
        for (int i = 0; i < offsets.Length; i++) offsets[i] = Crumple(mesh.Vertices[i].Position, d.HalfWidth);
        var shape = new BlendShape("Bent", offsets, NormalOffsets(mesh, offsets));
        return new Mesh(mesh.Vertices, mesh.Indices) { Name = mesh.Name, BlendShapes = [shape] };
    }

    const float CrumplePush = .14f, CrumpleDroop = .06f, CrumpleFold = .032f;
    static readonly Vector3 FoldAcross = Vector3.Normalize(new(-.5f, 0, 1));

    // Strongest at the corner and nothing past the middle: a push into the car, a droop, and creases running slantwise.
    static Vector3 Crumple(Vector3 p, float halfWidth)
    {
        float w = SmoothStep(.15f * halfWidth, halfWidth, -p.X);
        float fold = MathF.Sin(p.X * 21 - p.Y * 14 + p.Z * 9) * w;
        return new Vector3(.3f * CrumplePush * w, -CrumpleDroop * w * w, -CrumplePush * w) + FoldAcross * (CrumpleFold * fold);
    }

    /// <summary>How each vertex normal turns when the mesh takes the offsets, worked out from its triangles before and after.</summary>
    static Vector3[] NormalOffsets(Mesh mesh, Vector3[] offsets)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var (rest, moved) = (new Vector3[vertices.Length], new Vector3[vertices.Length]);
        for (int t = 0; t < indices.Length; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            Vector3 restFace = Face(vertices[a].Position, vertices[b].Position, vertices[c].Position);
            Vector3 movedFace = Face(vertices[a].Position + offsets[a], vertices[b].Position + offsets[b], vertices[c].Position + offsets[c]);
            foreach (int k in (ReadOnlySpan<int>)[a, b, c]) (rest[k], moved[k]) = (rest[k] + restFace, moved[k] + movedFace);
        }
        var turned = new Vector3[vertices.Length];
        for (int i = 0; i < turned.Length; i++)
        {
            if (rest[i] == Vector3.Zero || moved[i] == Vector3.Zero) continue;
            var n = vertices[i].Normal;
            var turn = Quaternion.Normalize(Rotation(Vector3.Normalize(rest[i]), Vector3.Normalize(moved[i])));
            turned[i] = Vector3.Transform(n, turn) - n;
        }
        return turned;

        static Vector3 Face(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);
    }

    /// <summary>The shortest turn from one unit direction to another.</summary>
    static Quaternion Rotation(Vector3 from, Vector3 to)
    {
        float dot = Vector3.Dot(from, to);
        return dot < -.999f ? Quaternion.Identity : new Quaternion(Vector3.Cross(from, to), 1 + dot);
    }
}
