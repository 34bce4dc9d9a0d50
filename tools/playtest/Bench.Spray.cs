/*
 * Times paint layers being set up on a generated body, then a spray gun working on them.
 * MeasureSpray spawns the body at Stand, adds the layers and waits for the surface to be ready
 * before it attaches brushes and counters. Spray then derives the gun's place from the step number
 * alone, so runs follow the same path, and its time is taken apart from the tally of changed
 * pixels. SprayedBody builds the mesh, with Outward and Face settling its winding and normals.
 */
using System.Diagnostics;

namespace SecondGear.Playtest;

// One step of a spray gun held over a car-sized body: a ray at the body's collider, a stamp into each of four 1024 x 1024 layers,
// and the sum of the counters' ratios, as the washing and grinding tools do every frame that the finger moves.
static partial class Bench
{
    const int LayerSize = 1024, SprayedSteps = 300, SprayWarmUp = 20;
    const float BrushRadius = .25f, RayLength = 100;
    /// <summary>
    /// Groups, Kinds and the property names in MeasureSpray are matched by index, so they must keep
    /// the same length and order.
    /// </summary>
    static readonly int[] Groups = [0, 10, 20, 96];
    static readonly PaintLayerKind[] Kinds = [PaintLayerKind.Colour, PaintLayerKind.Normal, PaintLayerKind.Colour, PaintLayerKind.Mask];

    // Far from the scene, so that only the body meets the rays.
    static readonly Vector3 Stand = new(1000, 0, 0);

    static void MeasureSpray()
    {
        var mesh = SprayedBody(out int triangles);
        var dirt = Texture.Generate(LayerSize, LayerSize, uv => Color.Hex(0x6B5A44).Shade(.8f + .4f * MathF.Sin(uv.X * 90) * MathF.Sin(uv.Y * 70)));
        var overlay = new Material { Name = "Overlay", Blend = Blend.Transparent, MainTexture = dirt, BumpTexture = dirt, GlossTexture = dirt };
        overlay.SetTexture("_DetailNormalMap", new Texture(LayerSize, LayerSize, new Pixel(40, 40, 40)));
        var surface = new PaintSurface();
        var node = new Node("Sprayed body").With(new MeshRenderer(mesh, new Material(), overlay)).With(new MeshCollider()).With(surface).At(Stand).Spawn();
        string[] properties = [Material.MainTex, Material.BumpMap, Material.GlossMap, "_DetailNormalMap"];
        // The watch runs on through the wait for the map, so paint_map_build_ms includes the time
        // printed as paint_layers_add_ms.
        var watch = Stopwatch.StartNew();
        var layers = new PaintLayer[Groups.Length];
        for (int i = 0; i < Groups.Length; i++) layers[i] = surface.AddLayer(1, properties[i], Groups[i], kind: Kinds[i]);
        var added = watch.Elapsed;
        while (!surface.IsReady) Thread.Yield();
        Print("paint_layers_add_ms", added.TotalMilliseconds, "ms");
        Print("paint_map_build_ms", watch.Elapsed.TotalMilliseconds, "ms");
        Console.WriteLine($"  (four layers of {LayerSize} x {LayerSize} on {triangles} triangles; the map is drawn off the main thread)");

        var clean = new Texture(LayerSize, LayerSize, Pixel.White);
        // The first three brushes stamp the clean texture; the fourth, whose group belongs to the
        // mask layer, has none.
        for (int i = 0; i < Groups.Length; i++) node.Add(new DecalBrush { Group = Groups[i], Radius = BrushRadius, Texture = i < 3 ? clean : null, Mapping = BrushMapping.Uv });
        var brushes = node.Components.OfType<DecalBrush>().ToArray();
        PaintCounter[] counters = [node.Add(new PaintCounter { Layer = layers[3] }), node.Add(new PaintCounter { Layer = layers[0], Reference = clean, Interval = .2f })];
        // Takes the changes left by setting up the layers, so that they do not enter the upload
        // figure.
        foreach (var layer in layers) layer.Texture.TakeChanges();

        double sum = 0, uploaded = 0;
        var regions = new List<PixelRect>();
        for (int step = 0; step < SprayWarmUp; step++) sum += Spray(step, brushes, counters);
        var spray = new Stopwatch();
        for (int step = 0; step < SprayedSteps; step++)
        {
            spray.Start();
            sum += Spray(SprayWarmUp + step, brushes, counters);
            spray.Stop();
            foreach (var layer in layers)
            {
                layer.Texture.TakeChanges(regions);
                // Four bytes a pixel: a changed region of 64 x 64 adds 16384 bytes, or 16 KB.
                foreach (var region in regions) uploaded += (double)region.Width * region.Height * 4;
            }
        }
        Print("spray_step_ms", spray.Elapsed.TotalMilliseconds / SprayedSteps, "ms");
        Print("spray_upload_kb", uploaded / SprayedSteps / 1024, "KB");
        node.Destroy();
        GC.KeepAlive(sum);
    }

    /// <summary>One step of the gun, aimed at the body's middle from a slow circle around it and sweeping up and down as a hand does.</summary>
    static float Spray(int step, DecalBrush[] brushes, PaintCounter[] counters)
    {
        // Over the 320 steps, warm-up included, the turn reaches about 6.4 radians, just over one
        // full circle. The aim drifts up to 1.6 along the body, inside its half length of 2.25,
        // and the gun stays between 0 and 1.2 above the aim.
        float turn = step * .02f, lift = .6f * MathF.Sin(step * .05f);
        var aim = Stand + new Vector3(1.6f * MathF.Sin(step * .013f), .7f, 0);
        var from = aim + new Vector3(5 * MathF.Cos(turn), .6f + lift, 3.5f * MathF.Sin(turn));
        // A miss must throw, because a step without stamps would make the mean look too cheap.
        if (!Physics.Raycast(new Ray(from, Vector3.Normalize(aim - from)), RayLength, 1, out var hit)) throw new InvalidOperationException("The spray missed the body.");
        foreach (var brush in brushes) brush.Stamp(hit.Point, -hit.Normal);
        float sum = 0;
        foreach (var counter in counters) sum += counter.Ratio;
        return sum;
    }

    /// <summary>A rounded body about 4.5 long, 1.8 wide and 1.4 high, its surface unrolled into one UV island with a gutter.</summary>
    static Mesh SprayedBody(out int triangles)
    {
        const int Along = 161, Around = 160;
        const float Length = 4.5f, HalfWidth = .9f, HalfHeight = .7f, Squareness = 4, Margin = .01f;
        // One more vertex than segments both ways: the first and last of a ring share a place but
        // need different UVs, .01 and .99, where the unrolled surface is cut.
        var vertices = new Vertex[(Along + 1) * (Around + 1)];
        for (int i = 0; i <= Along; i++)
        {
            // x runs from -2.25 to 2.25. The scale below is 0 at both ends, 1 in the middle and
            // still about .95 at t = .1, so the body narrows only near its tips.
            float t = (float)i / Along, x = (t - .5f) * Length;
            // The section shrinks to a point at either end, like a rounded nose and tail.
            float scale = MathF.Pow(MathF.Max(0, 1 - MathF.Pow(2 * t - 1, 8)), .25f);
            for (int j = 0; j <= Around; j++)
            {
                float angle = 2 * MathF.PI * j / Around;
                var (sin, cos) = MathF.SinCos(angle);
                // The power is taken of the absolute value and the sign put back, as a negative
                // base with a fractional exponent gives NaN. With the exponent .5, a sine of .707
                // becomes .841, which pushes the corners out towards a box.
                float y = HalfHeight * scale * MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 2 / Squareness);
                float z = HalfWidth * scale * MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 2 / Squareness);
                var uv = new Vector2(Margin + t * (1 - 2 * Margin), Margin + (float)j / Around * (1 - 2 * Margin));
                // Raising y by HalfHeight puts the underside at 0. The normal starts at zero
                // because the faces are summed into it below.
                vertices[i * (Around + 1) + j] = new(new(x, y + HalfHeight, z), Vector3.Zero, uv);
            }
        }
        var indices = new List<int>();
        for (int i = 0; i < Along; i++)
        {
            for (int j = 0; j < Around; j++)
            {
                // b is the same point on the next ring: for i = 0 and j = 0, a is 0 and b is 161.
                int a = i * (Around + 1) + j, b = a + Around + 1;
                Outward(vertices, indices, a, b, b + 1);
                Outward(vertices, indices, a, b + 1, a + 1);
            }
        }
        for (int k = 0; k < indices.Count; k += 3)
        {
            var face = Face(vertices, indices[k], indices[k + 1], indices[k + 2]);
            // Faces are added unnormalised, so larger triangles weigh more in a shared normal.
            for (int c = 0; c < 3; c++) vertices[indices[k + c]].Normal += face;
        }
        // Where a ring shrinks to a point some triangles have no area. Vertex 160, the last of the
        // first ring, gets nothing but such a face, and normalising its zero sum would give NaN.
        for (int v = 0; v < vertices.Length; v++) vertices[v].Normal = vertices[v].Normal.LengthSquared() > 0 ? Vector3.Normalize(vertices[v].Normal) : Vector3.UnitY;
        triangles = indices.Count / 3;
        return new(vertices, [.. indices]) { Name = "Sprayed body" };
    }

    // Adds a triangle turned so that its front faces away from the body's middle.
    static void Outward(Vertex[] vertices, List<int> indices, int a, int b, int c)
    {
        // The .7 is the height of the body's middle and must follow HalfHeight. A triangle without
        // area gives a dot product of 0 and keeps its order.
        var middle = (vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3 - new Vector3(0, .7f, 0);
        bool outward = Vector3.Dot(Face(vertices, a, b, c), middle) >= 0;
        indices.AddRange(outward ? [a, b, c] : [a, c, b]);
    }

    /// <summary>
    /// The length is twice the triangle's area, and swapping b and c reverses the direction, which
    /// Outward relies on.
    /// </summary>
    static Vector3 Face(Vertex[] vertices, int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
}
