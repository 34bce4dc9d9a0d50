namespace SecondGear.Engine;

/// <summary>
/// A picture projected along its node's +z onto the mesh renderers that its box overlaps: a tyre mark, an oil stain, a sticker.
/// It is drawn as a mesh of its own, cut from the receivers' triangles that face it and clipped to the box, so every renderer can
/// show it. The cut is made when the mark starts and on <see cref="Rebuild"/>; it is kept in the mark's space, so a mark that hangs
/// below its receiver moves with it.
/// </summary>
public sealed partial class Mark : Component, IDrawSource
{
    // Lifts the mark off its receiver along the surface, against flicker.
    const float Lift = .004f;

    // Triangles that turn further than this from the projector are left unmarked, so that the picture never smears along a side.
    const float LeastFacing = .1f;

    Mesh? mesh;

    public Mark() => Material = new Material { Name = "Mark", Blend = Blend.Transparent };

    public Mark(Texture texture, Vector3 size) : this() => (Material.MainTexture, Size) = (texture, size);

    /// <summary>Width (x) and height (y) of the picture, and depth (z) of the box it reaches through, centred on the node.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Layers of the renderers that take the mark.</summary>
    public int ReceiverMask { get; set; } = Physics.AllLayers;

    public Material Material { get; set; }

    /// <summary>The cut mesh in the mark's space; null until it first meets a receiver.</summary>
    public Mesh? Mesh => mesh;

    /// <summary>Cuts the mesh again from the receivers as they stand now.</summary>
    public void Rebuild()
    {
        var box = Bounds.Around(Vector3.Zero, Size);
        var worldBox = box.Transformed(Node.LocalToWorld);
        var toMark = Node.WorldToLocal;
        var cut = new Cut();
        foreach (var renderer in MeshRenderer.All)
        {
            if (renderer.Mesh is not { } receiver || (ReceiverMask & (1 << renderer.Node.Layer)) == 0 || !renderer.WorldBounds.Overlaps(worldBox)) continue;
            var pose = renderer.Node.LocalToWorld * toMark;
            cut.Add(receiver, pose, box);
        }
        mesh = cut.Count == 0 ? null : cut.ToMesh(Size);
    }

    public void Collect(View view)
    {
        if (mesh == null || !view.Camera.Sees(Node)) return;
        ref readonly var world = ref Node.LocalToWorld;
        Renderer.AddItem(view, new(mesh, 0, Material, world, null, Vector3.Distance(view.Eye, world.Translation)));
    }

    protected override void OnStart() => Rebuild();

    protected override void OnWake() => Renderer.Join(this);

    protected override void OnSleep() => Renderer.Leave(this);
}
