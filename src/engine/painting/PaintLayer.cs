namespace SecondGear.Engine;

/// <summary>
/// One paintable texture of a surface, tagged with a group number so that a brush paints every layer of its group that it reaches.
/// Only the texels that a stamp changed are marked for upload.
/// </summary>
public sealed class PaintLayer
{
    internal PaintLayer() { }

    public PaintSurface Surface => throw new NotImplementedException();
    public int Slot => throw new NotImplementedException();
    public string Property => throw new NotImplementedException();
    public int Group => throw new NotImplementedException();
    public PaintLayerKind Kind => throw new NotImplementedException();

    /// <summary>The texture that the material shows; it changes in place.</summary>
    public Texture Texture => throw new NotImplementedException();

    /// <summary>Rises with every stamp or replace that changed a texel.</summary>
    public int Version => throw new NotImplementedException();

    /// <summary>Overwrites every texel with the source (sampled at the texel's UV, so any size fits) times the tint, alpha included.</summary>
    public void Replace(Texture source, Color tint) => throw new NotImplementedException();

    /// <summary>An independent texture of the layer as it stands, for reading or for showing elsewhere.</summary>
    public Texture ReadableCopy() => throw new NotImplementedException();
}
