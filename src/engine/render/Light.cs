namespace SecondGear.Engine;

/// <summary>
/// A sun: parallel light along its node's +z. It lights the layers of its mask; a room's own sun and sky can so stand apart from the
/// rest of the world. The sky's light comes from <see cref="SkyColor"/> above and <see cref="GroundColor"/> below.
/// </summary>
public sealed class Light : Component
{
    static readonly List<Light> Live = [];

    static Light() => App.Stopped += Live.Clear;

    public static IReadOnlyList<Light> All => Live;

    public Color Color { get; set; } = Color.Hex(0xFFDEAB);

    public float Intensity { get; set; } = 1;

    public Color SkyColor { get; set; } = Color.Hex(0x7C8BAE);

    public Color GroundColor { get; set; } = Color.Hex(0x54504C);

    public int CullingMask { get; set; } = ~0;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Half the width of the square, centred on <see cref="ShadowCenter"/>, in which shadows are cast.</summary>
    public float ShadowReach { get; set; } = 20;

    public Vector3 ShadowCenter { get; set; }

    /// <summary>Texels along a side of the shadow map: a small reach needs fewer for shadows as sharp as a wide one's.</summary>
    public int ShadowResolution { get; set; } = DefaultShadowResolution;

    public const int DefaultShadowResolution = 2048;

    /// <summary>
    /// Whether views read the shadow map as it was drawn the frame before: the host draws this frame's after the scene, while a
    /// software rasteriser draws the scene, instead of holding the scene until the map is done. Shadows trail their casters by a
    /// frame, which only a light whose casters move slowly, such as a turntable's, can afford.
    /// </summary>
    public bool ShadowsTrail { get; set; }

    /// <summary>From 0, no shadow, to 1, no sunlight in the shade.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>Rises when the scenery that casts the shadow has moved, so that a host that keeps its shadow map draws it again.</summary>
    public int ShadowVersion { get; private set; }

    /// <summary>The direction in which the light travels.</summary>
    public Vector3 Direction => Node.Forward;

    /// <summary>The light that reaches a layer: the first live one whose mask has it.</summary>
    public static Light? For(int layer) => Live.Find(light => (light.CullingMask & (1 << layer)) != 0);

    /// <summary>Whether the node is on a layer of the mask and in the light's own world (see <see cref="Node.Isolated"/>).</summary>
    public bool Reaches(Node node) => (CullingMask & (1 << node.Layer)) != 0 && node.SharesStage(Node);

    /// <summary>Asks for the shadow map to be drawn again.</summary>
    public void RefreshShadows() => ShadowVersion++;

    protected override void OnWake() => Live.Add(this);

    protected override void OnSleep() => Live.Remove(this);
}
