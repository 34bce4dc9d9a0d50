namespace SecondGear.Engine;

/// <summary>
/// Makes the mesh of the renderer on its node paintable: every texel of its layers knows the place on the mesh that it colours, so a
/// stamp in the world finds the texels near it. With <see cref="SeamFix"/> the painted texels bleed a few texels past the edges of
/// their UV islands, so that no seam shows where filtering reaches outside an island.
/// </summary>
public sealed class PaintSurface : Component
{
    /// <summary>The size of a layer whose material slot has no texture to copy and that is given none.</summary>
    public const int DefaultSize = 256;

    static readonly List<PaintSurface> Live = [];

    readonly List<PaintLayer> layers = [];
    readonly List<Places> places = [];
    MeshRenderer? renderer;

    static PaintSurface() => App.Stopped += Live.Clear;

    /// <summary>Every surface in the world, for brushes that paint whatever of their group lies near them.</summary>
    public static IReadOnlyList<PaintSurface> All => Live;

    public bool SeamFix { get; set; } = true;

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<PaintLayer> Layers => layers;

    /// <summary>
    /// Whether every layer knows its texels' places. They are found away from the main thread once a layer is added; a stamp or a
    /// count before then waits for them, so a caller that must not stall a frame can wait for this instead.
    /// </summary>
    public bool IsReady
    {
        get
        {
            foreach (var known in places)
            {
                if (!known.IsReady) return false;
            }
            return true;
        }
    }

    MeshRenderer Renderer => renderer ??= Node.Need<MeshRenderer>();

    MeshRenderer? Shown => renderer ??= Node.Get<MeshRenderer>();

    /// <summary>
    /// Binds a new paintable texture to a texture property of the material in one slot of the renderer. It starts as a copy of the
    /// texture found there (scaled to the size asked for, or of that texture's size when none is given), and takes its place in the
    /// material, so the material in that slot should already be this surface's own.
    /// </summary>
    public PaintLayer AddLayer(int slot, string property, int group, int width = 0, int height = 0, PaintLayerKind kind = PaintLayerKind.Colour)
    {
        var materials = Renderer.Materials;
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, materials.Length);
        var material = materials[slot];
        var found = material.GetTexture(property);
        if (width <= 0 || height <= 0) (width, height) = (found?.Width ?? DefaultSize, found?.Height ?? DefaultSize);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), TexelMap.MostTexels);
        // Every texel is written below, so an array of a layer let go of serves.
        var texture = new Texture(width, height, PixelPool.Rent(width * height)) { Name = $"{Node.Name} {property}", Repeats = found?.Repeats ?? false };
        var layer = new PaintLayer(this, slot, property, group, kind, texture);
        if (found != null) layer.Replace(found, Color.White);
        else texture.Fill(TexelBlend.Blank(kind));
        material.SetTexture(property, texture);
        layers.Add(layer);
        PlacesOf(layer);
        return layer;
    }

    /// <summary>
    /// Starts finding, away from the main thread, where the texels of layers of this size lie on a mesh, for the surfaces that will
    /// paint it. They find them without drawing again while the returned hold is kept.
    /// </summary>
    public static PlacesAhead DrawAhead(Mesh mesh, int width, int height, bool seamFix = true) => new(TexelMap.For(mesh, width, height, seamFix));

    /// <summary>Forgets where the texels of its layers lie, for a surface that will take no more stamps; a stamp finds them again.</summary>
    public void LetGoOfPlaces() => places.Clear();

    /// <summary>This surface's layers of one group.</summary>
    public IEnumerable<PaintLayer> LayersOf(int group) => layers.Where(layer => layer.Group == group);

    /// <summary>Whether a box in the world touches the mesh as it stands, dents included.</summary>
    internal bool Reaches(in Bounds box) => layers.Count > 0 && Shown is { } shown && shown.WorldBounds.Overlaps(box);

    /// <summary>The texels of the mesh's covered area in one of this surface's layers, gutters left out.</summary>
    internal TexelMap MapOf(PaintLayer layer) => PlacesOf(layer).Map;

    internal void Stamp(PaintLayer layer, in Footprint print, Brush brush, float pressure, bool preview)
    {
        var found = PlacesOf(layer);
        var (map, dents) = (found.Map, found.Dents);
        if (dents != null && dents.Version != Renderer.BlendVersion) dents.Refresh(found.Mesh, Renderer.BlendWeights, Renderer.BlendVersion);
        layer.DropPreview();
        TexelStamp.Apply(layer, ReachedTexels.Seek(map, dents, print, brush.Hardness, Node.LocalToWorld, Node.WorldToLocal), brush, pressure, preview);
    }

    protected override void OnWake() => Live.Add(this);

    protected override void OnSleep() => Live.Remove(this);

    /// <summary>Its layers are its own and go with it: their copies on the GPU go at the next frame, their pixels to the next layers.</summary>
    protected override void OnDestroy()
    {
        foreach (var layer in layers) PixelPool.Return(layer.Texture.Release());
    }

    // Places a dented mesh's texels again once its weights have held still for a frame, so that a spray after a change does not
    // pay for it, while a dent being pulled does not pay every frame.
    protected override void OnLateUpdate()
    {
        if (Shown is not { Mesh.BlendShapes.Count: > 0 } shown) return;
        int version = shown.BlendVersion;
        foreach (var known in places)
        {
            if (known.IsReady && known.Dents is { } dents && dents.Version != version && known.Seen == version) dents.Refresh(known.Mesh, shown.BlendWeights, version);
            known.Seen = version;
        }
    }

    Places PlacesOf(PaintLayer layer)
    {
        var mesh = Renderer.Mesh ?? throw new InvalidOperationException($"{Node.Path} has no mesh to paint.");
        var (width, height) = (layer.Texture.Width, layer.Texture.Height);
        foreach (var known in places)
        {
            if (known.Fits(mesh, width, height, SeamFix)) return known;
        }
        places.RemoveAll(known => known.Mesh != mesh || known.MeshVersion != mesh.Version);
        var found = new Places(mesh, width, height, SeamFix);
        places.Add(found);
        return found;
    }

    /// <summary>A map this surface paints through, with its dented places and the blend version seen at the last frame's end.</summary>
    sealed class Places(Mesh mesh, int width, int height, bool gutters)
    {
        readonly Task<TexelMap> drawing = TexelMap.For(mesh, width, height, gutters);
        DentedPlaces? dents;

        public Mesh Mesh => mesh;
        public int MeshVersion { get; } = mesh.Version;
        public bool IsReady => drawing.IsCompleted;

        /// <summary>Waits for the map when it is still being drawn.</summary>
        public TexelMap Map => drawing.GetAwaiter().GetResult();

        public DentedPlaces? Dents => mesh.BlendShapes.Count == 0 ? null : dents ??= new DentedPlaces(Map);
        public int Seen { get; set; } = -1;

        public bool Fits(Mesh other, int otherWidth, int otherHeight, bool otherGutters) =>
            other == mesh && other.Version == MeshVersion && otherWidth == width && otherHeight == height && otherGutters == gutters;
    }
}

/// <summary>What the texels of a layer hold, which decides how stamps blend into it.</summary>
public enum PaintLayerKind
{
    Colour,

    /// <summary>A bump map: stamps blend directions, not colours.</summary>
    Normal,

    /// <summary>One 8-bit channel, as coverage is kept.</summary>
    Mask,
}

/// <summary>Places of a mesh's texels being found ahead of the surfaces that need them, kept for them while this is kept.</summary>
public sealed class PlacesAhead
{
    readonly Task drawing;

    internal PlacesAhead(Task drawing) => this.drawing = drawing;

    public bool IsReady => drawing.IsCompleted;
}
