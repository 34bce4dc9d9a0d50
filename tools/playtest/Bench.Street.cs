using System.Diagnostics;

namespace SecondGear.Playtest;

// The home street: building its meshes the first time and its node tree afterwards, and the triangles that its camera draws at the
// widest zoom from each corner of the pan limits, as the renderer culls them.
static partial class Bench
{
    /// <summary>Over every other camera, so that the street's view is the one measured.</summary>
    const float StreetViewDepth = 50;

    static void MeasureStreet()
    {
        var watch = Stopwatch.StartNew();
        Street.WarmUp();
        Print("street_meshes_ms", watch.Elapsed.TotalMilliseconds, "ms");
        watch.Restart();
        var street = Street.Build().Spawn();
        Print("street_build_ms", watch.Elapsed.TotalMilliseconds, "ms");
        Print("street_triangles", Street.TriangleCount, "");
        var eye = Street.Camera(Street.WidestSize).Spawn();
        var camera = eye.Get<Camera>()!;
        camera.Depth = StreetViewDepth;
        var limits = Street.PanLimitsAt(Street.WidestSize);
        int most = 0;
        var worst = eye.Position;
        foreach (float x in (ReadOnlySpan<float>)[limits.X, limits.Y])
            foreach (float z in (ReadOnlySpan<float>)[limits.Z, limits.W])
            {
                eye.Position = new(x, eye.Position.Y, z);
                var view = Renderer.Gather().Views.First(view => view.Camera == camera);
                int seen = view.Opaque.Concat(view.Transparent).Where(item => item.Pass == 0 && item.Renderer?.Node.Path.StartsWith(street.Name, StringComparison.Ordinal) == true)
                    .Select(item => item.Mesh).Distinct().Sum(mesh => mesh.TriangleCount);
                if (seen > most) (most, worst) = (seen, eye.Position);
            }
        Print("street_widest_view_triangles", most, "");
        eye.Position = worst;
        if (MeasureAlone(camera) is { } draw) Print("street_widest_draw_ms", draw.TotalMilliseconds / DrawnFrames, "ms");
        eye.Destroy();
        street.Destroy();
        App.Step();
    }

    // The time to draw a frame with only this camera on, or null where there is no GL to draw with.
    static TimeSpan? MeasureAlone(Camera camera)
    {
        var others = Camera.All.Where(other => other != camera).Select(other => other.Node).ToList();
        foreach (var node in others) node.Active = false;
        try
        {
            return MeasureDrawing();
        }
        finally
        {
            foreach (var node in others) node.Active = true;
        }
    }
}
