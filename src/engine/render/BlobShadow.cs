namespace SecondGear.Engine;

/// <summary>
/// A soft dark ellipse lying just above the ground under its node, turning with the node's heading: the shadow of a moving car,
/// which costs one quad where a shadow map would cost a pass. It pales as the node rises, and with <see cref="GroundMask"/> it
/// finds the ground by a ray straight down.
/// </summary>
public sealed class BlobShadow : Component, IDrawSource
{
    const float Lift = .02f;
    const float RayStart = 2;

    // The share of the radius that is fully dark.
    const float CoreShare = .35f;

    Mesh? quad;

    /// <summary>Made once: a disc whose darkness fades out towards its edge.</summary>
    public static Texture Blob => field ??= Texture.Generate(64, 64, uv =>
    {
        float reach = Vector2.Distance(uv, new(.5f)) * 2;
        float shade = Math.Clamp((1 - reach) / (1 - CoreShare), 0, 1);
        return Color.White.WithAlpha(shade * shade * (3 - 2 * shade));
    });

    public BlobShadow() => Material = new Material { Name = "Blob shadow", Blend = Blend.Transparent, Unlit = true, MainTexture = Blob, Color = Color.Black.WithAlpha(.5f) };

    /// <summary>Width across and length along the node's heading, in metres.</summary>
    public Vector2 Size { get; set; } = new(2.2f, 4.6f);

    /// <summary>From the node's place, in its own heading's terms (x across, z along).</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The ground's height when no ray finds it.</summary>
    public float GroundY { get; set; }

    /// <summary>Layers whose colliders are the ground; 0 keeps to <see cref="GroundY"/>.</summary>
    public int GroundMask { get; set; }

    /// <summary>Height above the ground at which the shadow has faded away.</summary>
    public float FadeHeight { get; set; } = 3;

    /// <summary>Black at the shadow's darkest; its alpha is how dark.</summary>
    public Material Material { get; set; }

    /// <summary>Where the shadow lies and how dark it is this frame, from 0 to 1 of its full darkness.</summary>
    public (Matrix4x4 World, float Strength) Pose()
    {
        float yaw = Angle.FromRotation(Node.Rotation).Y;
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));
        var centre = Node.Position + Vector3.Transform(Offset, heading);
        float ground = GroundUnder(centre);
        float strength = FadeHeight > 0 ? Math.Clamp(1 - (centre.Y - ground) / FadeHeight, 0, 1) : 1;
        var world = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateFromQuaternion(heading);
        world.Translation = centre with { Y = ground + Lift };
        return (world, strength);
    }

    public void Collect(View view)
    {
        if (!view.Camera.Sees(Node)) return;
        var (world, strength) = Pose();
        if (strength <= 0) return;
        // The strength rides on the mesh's one colour, so that the shared material stays untouched.
        var mesh = Tinted(strength);
        Renderer.AddItem(view, new(mesh, 0, Material, world, null, Vector3.Distance(view.Eye, world.Translation)));
    }

    protected override void OnWake() => Renderer.Join(this);

    protected override void OnSleep() => Renderer.Leave(this);

    float GroundUnder(Vector3 centre)
    {
        if (GroundMask == 0) return GroundY;
        var ray = new Ray(centre + Vector3.UnitY * RayStart, -Vector3.UnitY);
        return Physics.Raycast(ray, RayStart + 50, GroundMask, out var hit) ? hit.Point.Y : GroundY;
    }

    Mesh Tinted(float strength)
    {
        quad ??= new Mesh([.. Mesh.Quad.Vertices], Mesh.Quad.Indices) { Name = "Blob shadow" };
        Pixel shade = Color.White.WithAlpha(strength);
        if (quad.Vertices[0].Color == shade) return quad;
        foreach (ref var vertex in quad.Vertices.AsSpan()) vertex.Color = shade;
        quad.MarkChanged();
        return quad;
    }
}
