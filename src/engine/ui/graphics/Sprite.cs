namespace SecondGear.Engine;

/// <summary>
/// A picture for the interface: a region of a texture, in its pixels, with the borders that stay unstretched when it is sliced.
/// <see cref="PixelsPerUnit"/> pixels make one interface unit, so a picture drawn at twice the size stays sharp on dense screens.
/// </summary>
public sealed class Sprite(Texture texture, Rect region, Vector4 border = default, float pixelsPerUnit = 1)
{
    public Sprite(Texture texture, float pixelsPerUnit = 1) : this(texture, new Rect(0, 0, texture.Width, texture.Height), default, pixelsPerUnit) { }

    public string Name { get; set; } = texture.Name;

    public Texture Texture => texture;

    /// <summary>The region of the texture, in pixels from its bottom left.</summary>
    public Rect Region => region;

    /// <summary>Left, bottom, right and top borders in pixels.</summary>
    public Vector4 Border => border;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>The size at which the picture shows pixel for pixel, in interface units.</summary>
    public Vector2 NativeSize => region.Size / pixelsPerUnit;

    /// <summary>The region as texture coordinates.</summary>
    public Rect Uv => new(region.Min / texture.Size, region.Size / texture.Size);
}
