namespace SecondGear.Engine;

/// <summary>Gathers, for every live camera, what it sees, and hands the frame to the host's graphics.</summary>
public static class Renderer
{
    static readonly Frame Current = new();
    static readonly List<IDrawSource> Sources = [];

    // Passes of one renderer stand at the same distance: the later pass is drawn over the earlier.
    static readonly Comparison<DrawItem> NearFirst = (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Pass.CompareTo(b.Pass);
    static readonly Comparison<DrawItem> FarFirst = (a, b) =>
        (a.Renderer?.SortOrder ?? 0) != (b.Renderer?.SortOrder ?? 0) ? (a.Renderer?.SortOrder ?? 0).CompareTo(b.Renderer?.SortOrder ?? 0)
        : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance)
        : a.Pass.CompareTo(b.Pass);

    static Renderer() => App.Stopped += Sources.Clear;

    /// <summary>Meshes and sources drawn in the last frame; a figure for the benchmark.</summary>
    public static int DrawnItems { get; private set; }

    /// <summary>The frames gathered for drawing since the program started, for a frame counter: a slow host draws fewer than it steps.</summary>
    public static long GatheredFrames { get; private set; }

    /// <summary>Components other than mesh renderers that draw join here while they are live.</summary>
    public static void Join(IDrawSource source) => Sources.Add(source);

    public static void Leave(IDrawSource source) => Sources.Remove(source);

    /// <summary>Gathers the frame and draws it with <paramref name="graphics"/>.</summary>
    public static void Render(IGraphics graphics) => graphics.Render(Gather());

    public static Frame Gather()
    {
        Current.ViewCount = 0;
        DrawnItems = 0;
        GatheredFrames++;
        Node.ForgetGoneStages();
        // Snapshots go first, so that a camera of this frame may already show what one of them took.
        Snapshots.Gather(Current);
        // Indexed loops, since a foreach over a read-only list allocates its enumerator.
        var cameras = Camera.All;
        for (int i = 0; i < cameras.Count; i++) Fill(NextView(Current), cameras[i], null);
        return Current;
    }

    internal static View NextView(Frame frame)
    {
        if (frame.ViewCount == frame.Pool.Count) frame.Pool.Add(new View());
        return frame.Pool[frame.ViewCount++];
    }

    internal static void Fill(View view, Camera camera, Snapshot? snapshot)
    {
        view.Clear();
        (view.Camera, view.Snapshot) = (camera, snapshot);
        view.Target = snapshot?.Target ?? camera.Target;
        view.Background = snapshot?.Background ?? camera.Background;
        view.Clearing = snapshot is null ? camera.Clearing : Clearing.Background;
        var projection = snapshot is null ? camera.Projection : camera.ProjectionFor(snapshot.Target.Width, snapshot.Target.Height);
        (view.ViewMatrix, view.Projection, view.Eye) = (camera.View, projection, camera.Node.Position);
        view.Sun = FirstSun(camera);
        var frustum = new Frustum(view.ViewMatrix * view.Projection);
        var renderers = MeshRenderer.All;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is not { } mesh || !camera.Sees(renderer.Node)) continue;
            var box = renderer.WorldBounds;
            if (!frustum.Overlaps(box)) continue;
            float distance = Vector3.Distance(view.Eye, box.Center);
            Add(view, renderer, Drawn(renderer, mesh, box, distance, projection), distance);
        }
        foreach (var source in Sources) source.Collect(view);
        view.Opaque.Sort(NearFirst);
        view.Transparent.Sort(FarFirst);
        DrawnItems += view.Opaque.Count + view.Transparent.Count + view.Interface.Count;
    }

    /// <summary>The renderer's coarse mesh where its box looks small in the view, else its own mesh, which blend shapes always keep.</summary>
    static Mesh Drawn(MeshRenderer renderer, Mesh mesh, in Bounds box, float distance, in Matrix4x4 projection)
    {
        if (renderer.Coarse is not { } coarse || renderer.BlendWeights.Length > 0) return mesh;
        // A perspective view divides by the depth; an orthographic one does not.
        float depth = projection.M34 != 0 ? MathF.Max(distance, 1e-3f) : 1;
        return box.Size.Length() * MathF.Abs(projection.M22) / (2 * depth) < renderer.CoarseBelow ? coarse : mesh;
    }

    static void Add(View view, MeshRenderer renderer, Mesh mesh, float distance)
    {
        ref readonly var world = ref renderer.Node.LocalToWorld;
        var parts = mesh.Parts;
        for (int part = 0; part < parts.Count; part++) AddItem(view, new(mesh, part, renderer.MaterialFor(part), world, renderer, distance));
        var materials = renderer.Materials;
        int pass = 1, last = parts.Count - 1;
        for (int extra = parts.Count; extra < materials.Length; extra++) AddItem(view, new(mesh, last, materials[extra], world, renderer, distance) { Pass = pass++ });
        var overlays = renderer.Overlays;
        for (int i = 0; i < overlays.Count; i++, pass++)
        {
            for (int part = 0; part < parts.Count; part++) AddItem(view, new(mesh, part, overlays[i], world, renderer, distance) { Pass = pass });
        }
    }

    /// <summary>Puts one surface into the opaque or the transparent list, as its material asks.</summary>
    public static void AddItem(View view, DrawItem item) => (item.Material.Blend == Blend.Opaque ? view.Opaque : view.Transparent).Add(item);

    static Light? FirstSun(Camera camera)
    {
        var lights = Light.All;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if ((light.CullingMask & camera.CullingMask) != 0 && light.Node.SharesStage(camera.Node)) return light;
        }
        return null;
    }
}

/// <summary>The six planes of what a camera sees, for culling boxes.</summary>
readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(Matrix4x4 m)
    {
        Vector4 c1 = new(m.M11, m.M21, m.M31, m.M41), c2 = new(m.M12, m.M22, m.M32, m.M42);
        Vector4 c3 = new(m.M13, m.M23, m.M33, m.M43), c4 = new(m.M14, m.M24, m.M34, m.M44);
        (left, right, bottom, top, near, far) = (c4 + c1, c4 - c1, c4 + c2, c4 - c2, c4 + c3, c4 - c3);
    }

    public bool Overlaps(Bounds box)
    {
        if (box.IsEmpty) return false;
        return !(Outside(left, box) || Outside(right, box) || Outside(bottom, box) || Outside(top, box) || Outside(near, box) || Outside(far, box));
    }

    // The box is wholly outside when even its corner furthest along the plane's normal is behind it.
    static bool Outside(Vector4 plane, Bounds box)
    {
        var normal = plane.AsVector3();
        var corner = new Vector3(normal.X >= 0 ? box.Max.X : box.Min.X, normal.Y >= 0 ? box.Max.Y : box.Min.Y, normal.Z >= 0 ? box.Max.Z : box.Min.Z);
        return Vector3.Dot(normal, corner) + plane.W < 0;
    }
}
