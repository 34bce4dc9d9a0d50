namespace SecondGear.Engine;

/// <summary>
/// Paints at a point in the world. With a <see cref="Target"/> it paints that layer alone; without one, every layer of its
/// <see cref="Group"/> on every surface within <see cref="Radius"/> of the point.
/// </summary>
public abstract class Brush : Component
{
    public int Group { get; set; }

    /// <summary>In metres.</summary>
    public float Radius { get; set; } = .1f;

    /// <summary>What is painted, sampled across the brush's footprint as <see cref="Mapping"/> says. None paints <see cref="Color"/> alone.</summary>
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 (a soft edge over the whole radius) to 1 (a hard edge).</summary>
    public float Hardness { get; set; } = .5f;

    public PaintLayer? Target { get; set; }

    /// <summary>How the texture meets the texels: laid across the footprint, or read at each texel's own UV.</summary>
    public BrushMapping Mapping { get; set; }

    /// <summary>
    /// Paints once at the point, looking along the direction (into the surface). Pressure scales the strength; a preview changes
    /// nothing that counters or copies can see and is gone at the next stamp.
    /// </summary>
    public abstract void Stamp(Vector3 point, Vector3 look, float pressure = 1, bool preview = false);

    /// <summary>The picture's up as the brush's node holds it, so that a placed decal stands as it was placed.</summary>
    private protected Vector3 UpHint => Node is { } node ? node.Up : Vector3.UnitY;

    private protected void Paint(in Footprint print, float pressure, bool preview)
    {
        if (print.Radius <= 0 || pressure <= 0) return;
        if (Target is { } target)
        {
            target.Surface.Stamp(target, print, this, pressure, preview);
            return;
        }
        var box = print.Box;
        // Indexed loops, since a foreach over a read-only list allocates its enumerator.
        var surfaces = PaintSurface.All;
        for (int i = 0; i < surfaces.Count; i++)
        {
            var surface = surfaces[i];
            if (!surface.Reaches(box)) continue;
            var layers = surface.Layers;
            for (int j = 0; j < layers.Count; j++)
            {
                if (layers[j].Group == Group) surface.Stamp(layers[j], print, this, pressure, preview);
            }
        }
    }
}

/// <summary>How a brush's texture meets the texels it paints.</summary>
public enum BrushMapping
{
    /// <summary>Laid across the footprint like a slide, its alpha shaping the paint over what is there: a sticker, a rust patch.</summary>
    Projected,

    /// <summary>
    /// Read at each texel's own UV and taken in place of what is there, alpha included: a whole look of the layer (clean paint, the
    /// bare metal under rust) brought back patch by patch, so that it ends equal to a replace with the same texture.
    /// </summary>
    Uv,
}

/// <summary>Projects its texture along the look direction like a slide, turned by <see cref="Angle"/> about that direction.</summary>
public sealed class DecalBrush : Brush
{
    /// <summary>Degrees about the look direction.</summary>
    public float Angle { get; set; }

    /// <summary>How deep the projection reaches, as a share of the radius, so that a stamp does not paint through a thin panel.</summary>
    public float Depth { get; set; } = 1;

    public override void Stamp(Vector3 point, Vector3 look, float pressure = 1, bool preview = false) =>
        Paint(Footprint.Facing(point, look, UpHint, Angle, Radius, Depth, round: false), pressure, preview);
}

/// <summary>Paints every texel whose place lies within the radius, whatever way it faces.</summary>
public sealed class SphereBrush : Brush
{
    public override void Stamp(Vector3 point, Vector3 look, float pressure = 1, bool preview = false) =>
        Paint(Footprint.Facing(point, look, UpHint, 0, Radius, 1, round: true), pressure, preview);
}

/// <summary>Overwrites whole layers of its group with its texture times its colour.</summary>
public sealed class ReplaceBrush : Component
{
    public int Group { get; set; }

    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    public void Apply(PaintLayer layer) => layer.Replace(Texture ?? Texture.White, Color);

    /// <summary>Overwrites every layer of the brush's group on a surface.</summary>
    public void Apply(PaintSurface surface)
    {
        foreach (var layer in surface.LayersOf(Group)) Apply(layer);
    }
}
