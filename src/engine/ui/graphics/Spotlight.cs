namespace SecondGear.Engine;

/// <summary>
/// A dimmer over the screen with a soft hole, for tutorials that point at one control. It takes the pointer everywhere but in the
/// hole, so that taps outside are swallowed and taps inside reach what lies beneath. The hole is every point within the radius of a
/// rectangle about the centre: round when the rectangle has no size, a capsule or a rounded box that holds a wide control when it
/// has. Its material of shader "ui/spotlight" reads each vertex's own interface coordinates from its UVs and the hole from
/// "_Center" (the centre, then the rectangle's half size), "_Radius" and "_TransitionRange", in the same units; a radius of 0 is no
/// hole.
/// </summary>
public sealed class Spotlight : Graphic
{
    public const string ShaderName = "ui/spotlight", CenterName = "_Center", RadiusName = "_Radius", TransitionName = "_TransitionRange";

    /// <summary>Black at 230 of 255, as the tutorials dim the screen.</summary>
    static readonly Color Dim = Color.Bytes(0, 0, 0, 230);

    public Spotlight()
    {
        Material = new Material { Name = "Spotlight", Shader = ShaderName, Blend = Blend.Transparent, Unlit = true };
        Color = Dim;
        Write();
    }

    /// <summary>The hole's centre, in this node's space.</summary>
    public Vector2 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>The half size of the rectangle that the radius is measured from; zero for a round hole.</summary>
    public Vector2 Extent { get; set => Change(ref field, Vector2.Max(value, Vector2.Zero)); }

    /// <summary>The width of the soft edge, outwards from the radius.</summary>
    public float TransitionRange { get; set => Change(ref field, value); } = 1;

    /// <summary>Centres the hole over another node, wherever it hangs.</summary>
    public void CenterOn(Node target) => Center = Box.WorldToLocal(target.Position);

    public override bool Hits(Vector2 local) => base.Hits(local) && (Radius <= 0 || DistanceFromCore(local) > Radius);

    /// <summary>How far a point lies outside the hole's rectangle; the shader measures the same.</summary>
    float DistanceFromCore(Vector2 local) => Vector2.Max(Vector2.Abs(local - Center) - Extent, Vector2.Zero).Length();

    protected override void Build(UiMesh into)
    {
        var rect = Box.Rect;
        into.AddQuad(rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y), rect, Color);
    }

    void Change<T>(ref T field, T value)
    {
        field = value;
        Write();
    }

    void Write()
    {
        if (Material is not { } material) return;
        material.SetVector(CenterName, new(Center, Extent.X, Extent.Y));
        material.SetFloat(RadiusName, Radius);
        material.SetFloat(TransitionName, TransitionRange);
    }
}
