namespace SecondGear.Engine;

/// <summary>
/// Any texture in a box, such as a render target that a preview camera draws a car into, with the region of it to show in
/// texture coordinates.
/// </summary>
public sealed class Picture : Graphic, IPreferredSize
{
    public Texture? Source
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkSizeChanged();
        }
    }

    /// <summary>The region of the texture shown, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Rect UvRect
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkStale();
        }
    } = new(0, 0, 1, 1);

    public override Texture Texture => Source ?? Texture.White;

    public Vector2 MinSize => Vector2.Zero;

    /// <summary>The texture's size in pixels over the screen's density, so that it shows pixel for pixel.</summary>
    public Vector2 PreferredSize => Source is { } source ? source.Size * UvRect.Size / Screen.Density : Box.Size;

    public void SetNativeSize() => Box.Size = PreferredSize;

    protected override void Build(UiMesh into) => into.AddQuad(Box.Rect, UvRect, Color);
}
