namespace SecondGear.Engine;

/// <summary>
/// Shows an emitter's particles in the world as quads that face each camera, among the transparent things. Each camera that sees
/// them gets one mesh of its own, reused from frame to frame and only ever grown.
/// </summary>
public sealed class Particles : Component, IDrawSource
{
    const int FirstQuads = 16;

    readonly List<(Camera Camera, Mesh Mesh)> meshes = [];
    float[] depths = [];
    int[] order = [];
    bool played;

    public Particles() => Material = Look(Blend.Transparent);

    /// <summary>A white blob whose alpha falls off softly from its middle, made from numbers.</summary>
    public static Texture SoftDot => field ??= Texture.Generate(64, 64, uv =>
    {
        float reach = Math.Clamp(1 - Vector2.Distance(uv, new(.5f)) * 2, 0, 1);
        return Color.White.WithAlpha(reach * reach * (3 - 2 * reach));
    });

    public Emitter Emitter { get; } = new();

    /// <summary>Unlit and transparent with <see cref="SoftDot"/> unless set; the particles' colours tint it.</summary>
    public Material Material { get; set; }

    public bool PlaysOnStart { get; set; } = true;

    /// <summary>The node goes once the emitter has played, stopped, and seen its last particle die.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool IsPlaying => Emitter.IsPlaying;

    /// <summary>An unlit material for particles that blends as asked, with the soft dot.</summary>
    public static Material Look(Blend blend, Texture? texture = null) =>
        new() { Name = "Particles", Blend = blend, Unlit = true, TwoSided = true, MainTexture = texture ?? SoftDot };

    public void Play()
    {
        played = true;
        Emitter.Play(Node.LocalToWorld);
    }

    /// <summary>Plays this system and every live one below it, as one effect.</summary>
    public void PlayWithChildren()
    {
        foreach (var particles in Node.FindAll<Particles>()) particles.Play();
    }

    public void StopWithChildren(bool clear = false)
    {
        foreach (var particles in Node.FindAll<Particles>()) particles.Stop(clear);
    }

    public void Stop(bool clear = false) => Emitter.Stop(clear);

    public void Clear() => Emitter.Clear();

    public void Emit(int count)
    {
        played = true;
        Emitter.Emit(count, Node.LocalToWorld);
    }

    public void Collect(View view)
    {
        if (Emitter.Count == 0 || !view.Camera.Sees(Node)) return;
        var mesh = MeshFor(view.Camera);
        Fill(mesh, view.Camera.Node);
        var item = new DrawItem(mesh, 0, Material, Matrix4x4.Identity, null, Vector3.Distance(view.Eye, Node.Position));
        Renderer.AddItem(view, item);
    }

    protected override void OnStart()
    {
        if (PlaysOnStart) Play();
    }

    protected override void OnLateUpdate()
    {
        Emitter.Step(Node.LocalToWorld);
        if (DestroyWhenDone && played && !Emitter.IsAlive) Node.Destroy();
    }

    protected override void OnWake() => Renderer.Join(this);

    protected override void OnSleep() => Renderer.Leave(this);

    Mesh MeshFor(Camera camera)
    {
        foreach (var (seer, mesh) in meshes)
        {
            if (seer == camera && mesh.Vertices.Length / 4 >= Emitter.Count) return mesh;
        }
        return Grow(camera);
    }

    // Growing is rare, so it may as well drop the meshes of cameras that are gone. It is a method of its own because its closure
    // would otherwise be made on every call of the caller.
    Mesh Grow(Camera camera)
    {
        int quads = FirstQuads;
        while (quads < Emitter.Count) quads *= 2;
        meshes.RemoveAll(entry => entry.Camera == camera || entry.Camera.IsGone);
        meshes.Add((camera, Quads(quads)));
        return meshes[^1].Mesh;
    }

    static Mesh Quads(int count)
    {
        var indices = new int[6 * count];
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < indices.Length; i++) indices[i] = 4 * (i / 6) + corners[i % 6];
        return new(new Vertex[4 * count], indices) { Name = "Particles" };
    }

    // Writes a quad a particle, facing the eye, and folds the spare quads away to nothing. Blended particles go far to near.
    void Fill(Mesh mesh, Node eye)
    {
        Vector3 right = eye.Right, up = eye.Up, forward = eye.Forward;
        var vertices = mesh.Vertices;
        var live = Emitter.Live;
        Sort(live, eye.Position, forward);
        for (int quad = 0; quad < live.Length; quad++)
        {
            ref readonly var particle = ref live[order[quad]];
            var centre = Centre(particle);
            float half = Emitter.SizeOf(particle) / 2;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Rotation));
            Vector3 across = (right * cos + up * sin) * half, along = (up * cos - right * sin) * half;
            Pixel color = Emitter.ColorOf(particle);
            int first = 4 * quad;
            vertices[first] = new(centre - across - along, -forward, new(0, 0), color);
            vertices[first + 1] = new(centre - across + along, -forward, new(0, 1), color);
            vertices[first + 2] = new(centre + across + along, -forward, new(1, 1), color);
            vertices[first + 3] = new(centre + across - along, -forward, new(1, 0), color);
        }
        vertices.AsSpan(4 * live.Length).Clear();
        mesh.MarkChanged();
    }

    Vector3 Centre(in Particle particle) => Emitter.WorldSpace ? particle.Position : Vector3.Transform(particle.Position, Node.LocalToWorld);

    void Sort(ReadOnlySpan<Particle> live, Vector3 eye, Vector3 forward)
    {
        if (order.Length < live.Length) (order, depths) = (new int[Capacity(live.Length)], new float[Capacity(live.Length)]);
        for (int i = 0; i < live.Length; i++) (order[i], depths[i]) = (i, -Vector3.Dot(Centre(live[i]) - eye, forward));
        if (Material.Blend == Blend.Transparent) Array.Sort(depths, order, 0, live.Length);

        static int Capacity(int count) => Math.Max(FirstQuads, (int)BitOperations.RoundUpToPowerOf2((uint)count));
    }
}
