namespace SecondGear.Art;

/// <summary>The looks that are painted onto cars and off them again: dirt, foam, rust, scratches, and the clean paint layer.</summary>
public static partial class CarFinishes
{
    public static Material? Dirt(int index) => throw new NotImplementedException();

    public static Material? Foam(int index) => throw new NotImplementedException();

    public static Material? Rust(int index) => throw new NotImplementedException();

    public static Material? Scratch(int index) => throw new NotImplementedException();

    /// <summary>The clean layer that lets the body's colour through.</summary>
    public static Material PaintLayer() => throw new NotImplementedException();

    /// <summary>The dark coverage texture that tools paint white.</summary>
    public static Texture Check() => throw new NotImplementedException();

    /// <summary>A metallic-gloss map by name; a name ending in "_1" is the matte form.</summary>
    public static Texture? Metal(string name) => throw new NotImplementedException();
}
