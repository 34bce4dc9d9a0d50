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

    /// <summary>What is painted: sampled across the brush's footprint. None paints <see cref="Color"/> alone.</summary>
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 (a soft edge over the whole radius) to 1 (a hard edge).</summary>
    public float Hardness { get; set; } = .5f;

    public PaintLayer? Target { get; set; }

    /// <summary>
    /// Paints once at the point, looking along the direction (into the surface). Pressure scales the strength; a preview changes
    /// nothing that counters or copies can see and is gone at the next stamp.
    /// </summary>
    public abstract void Stamp(Vector3 point, Vector3 look, float pressure = 1, bool preview = false);
}

/// <summary>Projects its texture along the look direction like a slide, turned by <see cref="Angle"/> about that direction.</summary>
public sealed class DecalBrush : Brush
{
    /// <summary>Degrees about the look direction.</summary>
    public float Angle { get; set; }

    /// <summary>How deep the projection reaches, as a share of the radius, so that a stamp does not paint through a thin panel.</summary>
    public float Depth { get; set; } = 1;

    public override void Stamp(Vector3 point, Vector3 look, float pressure = 1, bool preview = false) => throw new NotImplementedException();
}

/// <summary>Paints every texel whose place lies within the radius, whatever way it faces.</summary>
public sealed class SphereBrush : Brush
{
    public override void Stamp(Vector3 point, Vector3 look, float pressure = 1, bool preview = false) => throw new NotImplementedException();
}

/// <summary>Overwrites whole layers of its group with its texture times its colour.</summary>
public sealed class ReplaceBrush : Component
{
    public int Group { get; set; }

    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    public void Apply(PaintLayer layer) => throw new NotImplementedException();
}
