/*
 * Checks the wheels, engines, exhausts and engine bay that CarParts builds: their tree shape,
 * names, sizes and textures. The wheel test goes deepest. AssertUvsApart rasters the fine mesh's
 * UVs into a map of texel owners, and AssertLaysOn uses that map to find, through FineAt, where
 * each coarse triangle should lie. Both must use the same raster size and the same count from 1,
 * with 0 for a free texel.
 */
namespace SecondGear.Game.Tests;

public sealed class CarPartsTests
{
    public static TheoryData<string> WheelIds => [.. CarParts.WheelIds];

    /// <summary>The wheel change reaches the meshes and the nails by position, and painting needs each texel in one place only.</summary>
    [Theory]
    [MemberData(nameof(WheelIds))]
    public void EveryWheelHasTheTreeThatAssemblyAndTheWheelChangeWalk(string id)
    {
        var wheel = CarParts.Wheel(id)!;
        // The path is by position: the first child's first child holds the meshes, and its first
        // two children are the painted ones. Another node put before them would shift what is
        // tested and painted.
        var meshes = wheel[0][0];
        foreach (var painted in new[] { meshes[0], meshes[1] })
        {
            var renderer = painted.Need<MeshRenderer>();
            Assert.Single(renderer.Mesh!.Parts);
            foreach (string property in new[] { Material.MainTex, Material.BumpMap, Material.GlossMap })
                Assert.NotNull(renderer.Material.GetTexture(property));
            // The owners come from the fine mesh and are handed on, so the coarse copy is measured
            // against the texels the fine mesh really covers.
            var owners = AssertUvsApart(renderer.Mesh!);
            AssertLaysOn(renderer.Coarse!, renderer.Mesh!, owners);
            var bounds = renderer.Mesh!.Bounds;
            // The wheel is centred on x 0, so half the width is allowed to each side, with .001
            // for rounding.
            Assert.True(bounds.Max.X <= CarParts.WheelWidth / 2 + .001f && bounds.Min.X >= -CarParts.WheelWidth / 2 - .001f, $"{painted.Name} is {bounds}");
            Assert.True(MathF.Max(bounds.Max.Y, bounds.Max.Z) <= CarParts.WheelRadius + .005f, $"{painted.Name} is {bounds}");
        }
        var nails = wheel[1];
        Assert.Contains("Car_Nail_", nails.Name);
        Assert.InRange(nails.Children.Count, 4, 5);
        foreach (var child in nails.Children)
        {
            // The worn wheel's nails carry their mesh themselves; on the other wheels it sits one
            // level deeper, under the nail's node.
            var nail = id == CarParts.WornWheel ? child : child[0];
            Assert.NotNull(nail.Get<MeshRenderer>());
            Assert.True(child.LocalPosition.X > 0 && child.LocalRotation == Quaternion.Identity, $"{child.Name} must stand on the face, +x outward");
        }
    }

    [Fact]
    public void OnlyWheelsEnginesAndExhaustsOfTheSheetAreMade()
    {
        // An id that is not in the sheet gives null rather than a substitute part.
        Assert.Null(CarParts.Wheel("70000"));
        Assert.Null(CarParts.Engine("60001"));
        Assert.Null(CarParts.Exhaust("90006"));
        Assert.Equal(14, CarParts.WheelIds.Count());
        Assert.All(CarParts.EngineIds, id => Assert.Contains(CarParts.Engine(id)!.Tree(), node => node.Name.Contains("_Cover_")));
        Assert.All(CarParts.ExhaustIds, id => Assert.All(CarParts.Exhaust(id)!.FindAll<Particles>(), gas => Assert.True(gas.Emitter.Looping)));
    }

    /// <summary>The bay's handler finds its pieces by these names, and the repair tools move them by the distances of their Parts.</summary>
    [Fact]
    public void TheEngineBayHoldsEveryPieceTheRepairToolsMove()
    {
        var bay = CarParts.EngineBay();
        var compartment = bay.Child(CarParts.Compartment)!;
        Assert.NotNull(bay.Child(CarParts.EnginePath));
        foreach (string name in new[] { CarParts.AirChipOld, CarParts.AirChipNew, CarParts.OilChipOld, CarParts.OilChipNew, CarParts.GlassWaterCover, CarParts.AntiFreezeCover })
            Assert.NotNull(compartment.Child(name)?.Get<MeshRenderer>());
        // The new filter is built along with the old one but starts switched off.
        Assert.False(compartment.Child(CarParts.AirChipNew)!.Active);
        Assert.Equal(CarParts.OilChipSeat, compartment.Child(CarParts.OilChipOld)!.LocalPosition);
        Assert.True(CarParts.AirChipSeat.Y < .29f);

        var lid = compartment.Child(CarParts.AirChipCover)!.Need<MeshRenderer>().Mesh!.Bounds;
        Assert.InRange(lid.Min.X, -.26f, -.23f);
        Assert.InRange(lid.Size.Z, .19f, .23f);

        var places = compartment.Child(CarParts.OperateRoot)!;
        Assert.False(places.Active);
        // The order of the places is checked as well as their names, although their root is
        // inactive.
        Assert.Equal([CarParts.GlassWaterPos, CarParts.AntiFreezePos, CarParts.Clip1, CarParts.Clip2], places.Children.Select(child => child.Name));
        var spark = bay.Child(CarParts.Spark)!.Need<Particles>();
        Assert.False(spark.PlaysOnStart);
    }

    /// <summary>The battery operation slides the gauge's texture from -0.36 (empty) to 0 (full), and blinks it at -0.41.</summary>
    [Theory]
    [InlineData(-.41f, 0f)]
    [InlineData(-.36f, 0f)]
    [InlineData(-.18f, .5f)]
    [InlineData(0f, 1f)]
    public void TheBatteryGaugeFillsWithItsTextureOffset(float offset, float filled)
    {
        var gauge = CarParts.EngineBay().Child($"{CarParts.Compartment}/{CarParts.ElectricProgress}")!.Need<MeshRenderer>();
        var texture = gauge.Material.MainTexture!;
        float lit = 0;
        const int Samples = 100;
        // The gauge is mirrored in U: its left edge has the largest U and its right edge the
        // smallest, so u falls from left to right.
        float uLeft = gauge.Mesh!.Vertices.Max(v => v.Uv.X), uRight = gauge.Mesh!.Vertices.Min(v => v.Uv.X);
        for (int i = 0; i < Samples; i++)
        {
            // Samples sit in the middle of 100 equal strips, the first at .005 of the width, so
            // none falls on the gauge's edge.
            float u = float.Lerp(uLeft, uRight, (i + .5f) / Samples) + offset;
            lit += texture.Sample(new(u, .5f)).R > .5f ? 1 : 0;
        }
        // The tolerance of .05 is five samples of 100. At offset -.18, halfway from -.36 to 0,
        // between 45 and 55 must be lit.
        Assert.InRange(lit / Samples, filled - .05f, filled + .05f);
    }

    const int UvSize = 256;

    /// <summary>Which triangle, counted from 1, owns each texel of a 256 x 256 raster of the mesh's UVs, none owning one twice.</summary>
    static int[] AssertUvsApart(Mesh mesh)
    {
        const int Size = UvSize;
        var owner = new int[Size * Size];
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            Vector2 a = mesh.Vertices[mesh.Indices[t]].Uv, b = mesh.Vertices[mesh.Indices[t + 1]].Uv, c = mesh.Vertices[mesh.Indices[t + 2]].Uv;
            Assert.True(InUnit(a) && InUnit(b) && InUnit(c), $"{mesh.Name} has a UV outside 0-1");
            var min = Vector2.Min(a, Vector2.Min(b, c)) * Size;
            var max = Vector2.Max(a, Vector2.Max(b, c)) * Size;
            // A UV of exactly 1 scales to 256, one past the last texel, so the upper end is held
            // at 255.
            for (int y = (int)min.Y; y <= Math.Min((int)max.Y, Size - 1); y++)
                for (int x = (int)min.X; x <= Math.Min((int)max.X, Size - 1); x++)
                {
                    // A texel belongs to a triangle only if its centre lies inside. Triangles
                    // smaller than a texel may own none.
                    if (!Inside(new((x + .5f) / Size, (y + .5f) / Size), a, b, c)) continue;
                    int index = y * Size + x;
                    Assert.True(owner[index] == 0, $"{mesh.Name}: triangles {owner[index] - 1} and {t / 3} share texel {x}, {y}");
                    owner[index] = t / 3 + 1;
                }
        }
        return owner;
    }

    /// <summary>
    /// A coarse copy wears the fine mesh's textures: at the middle of each coarse triangle's UVs the fine mesh has the same place,
    /// within what the fewer sides cut off a curve.
    /// </summary>
    static void AssertLaysOn(Mesh coarse, Mesh fine, int[] fineOwners)
    {
        // The greatest distance allowed between a place on the coarse mesh and the same UV on the
        // fine one.
        const float Sag = .015f;
        Assert.True(coarse.TriangleCount < fine.TriangleCount, $"{coarse.Name} has {coarse.TriangleCount} triangles to {fine.TriangleCount}");
        int met = 0;
        for (int t = 0; t < coarse.Indices.Length; t += 3)
        {
            var corners = new[] { coarse.Indices[t], coarse.Indices[t + 1], coarse.Indices[t + 2] }.Select(i => coarse.Vertices[i]).ToArray();
            var uv = (corners[0].Uv + corners[1].Uv + corners[2].Uv) / 3;
            // Taking 1 off turns the stored owner into a triangle index, and a free texel's 0 into
            // -1.
            int owner = fineOwners[Math.Min((int)(uv.Y * UvSize), UvSize - 1) * UvSize + Math.Min((int)(uv.X * UvSize), UvSize - 1)] - 1;
            // A free texel, in a gap or on an edge between triangles, has no fine place to compare
            // with and is skipped.
            if (owner < 0) continue;
            var place = (corners[0].Position + corners[1].Position + corners[2].Position) / 3;
            Assert.True(Vector3.Distance(place, FineAt(fine, owner, uv)) < Sag, $"{coarse.Name}: triangle {t / 3} lies on another place of {fine.Name}");
            met++;
        }
        // Over half of the triangles must have been compared, or skipping could let a wrong layout
        // pass.
        Assert.True(met > coarse.TriangleCount / 2, $"{coarse.Name}: only {met} of {coarse.TriangleCount} triangles meet the fine mesh's texels");
    }

    /// <summary>
    /// Gives the position on a fine triangle at a UV by weighting its corners with the areas
    /// opposite them. With corner UVs (0,0), (1,0), (0,1) and uv (.25,.5) the weights are .25, .25
    /// and .5. The uv may lie slightly outside, since the owner was found at the texel's centre;
    /// the weights then extend the triangle's plane.
    /// </summary>
    static Vector3 FineAt(Mesh mesh, int triangle, Vector2 uv)
    {
        var (a, b, c) = (mesh.Vertices[mesh.Indices[3 * triangle]], mesh.Vertices[mesh.Indices[3 * triangle + 1]], mesh.Vertices[mesh.Indices[3 * triangle + 2]]);
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        float area = Side(a.Uv, b.Uv, c.Uv), wa = Side(b.Uv, c.Uv, uv) / area, wb = Side(c.Uv, a.Uv, uv) / area;
        return a.Position * wa + b.Position * wb + c.Position * (1 - wa - wb);
    }

    static bool InUnit(Vector2 uv) => uv.X is >= 0 and <= 1 && uv.Y is >= 0 and <= 1;

    // Strictly inside, so that texels on an edge that two triangles share count for neither.
    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        float area = Side(a, b, c);
        // A triangle with no UV area covers no texel, and dividing by its area would give useless
        // shares.
        if (MathF.Abs(area) < 1e-12f) return false;
        // The three shares add up to 1. Dividing by the signed area makes them positive inside for
        // either winding, so mirrored UVs work too.
        float s = Side(a, b, p) / area, t = Side(b, c, p) / area, u = Side(c, a, p) / area;
        const float Margin = 1e-4f;
        return s > Margin && t > Margin && u > Margin;
    }
}
