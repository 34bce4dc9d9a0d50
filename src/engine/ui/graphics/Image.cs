namespace SecondGear.Engine;

/// <summary>How an <see cref="Image"/> covers its box.</summary>
public enum ImageKind
{
    /// <summary>The picture stretched over the box.</summary>
    Simple,

    /// <summary>In nine parts: the corners keep their size, the edges and the centre stretch.</summary>
    Sliced,

    /// <summary>Repeated at its native size from the bottom left, the last row and column cut.</summary>
    Tiled,

    /// <summary>Shown in part, by <see cref="Image.FillAmount"/>, as a bar or a clock hand sweeps it.</summary>
    Filled,
}

/// <summary>How a filled image grows as its amount rises.</summary>
public enum FillKind { Horizontal, Vertical, Radial }

/// <summary>
/// A sprite in a box: simple, sliced, tiled or filled, optionally keeping its proportions, in shades of grey, or hit only where its
/// pixels are opaque enough. With no sprite it is a plain rectangle of its colour.
/// </summary>
public sealed partial class Image : Graphic, IPreferredSize
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkSizeChanged();
        }
    }

    public ImageKind Kind
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkSizeChanged();
        }
    }

    /// <summary>Whether a sliced image draws its centre; off, only the frame.</summary>
    public bool FillCenter { get; set => Change(ref field, value); } = true;

    /// <summary>Simple and filled images keep the sprite's proportions, as large as fits, centred in the box.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    public FillKind Fill { get; set => Change(ref field, value); }

    /// <summary>From 0, nothing shown, to 1, all of it.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>A bar fills from the right or the top instead of the left or the bottom.</summary>
    public bool FillFromEnd { get; set => Change(ref field, value); }

    /// <summary>Where a radial fill starts, in degrees anticlockwise from the right: 90 is the top.</summary>
    public float FillStart { get; set => Change(ref field, value); } = 90;

    public bool FillClockwise { get; set => Change(ref field, value); } = true;

    /// <summary>The pointer hits only pixels at least this opaque; 0 hits the whole box. It reads the sprite's pixels.</summary>
    public float AlphaHitThreshold { get; set; }

    public override Texture Texture => Sprite?.Texture ?? Texture.White;

    public Vector2 MinSize => Kind == ImageKind.Sliced && Sprite is { } sprite ? BorderSize(sprite) : Vector2.Zero;

    /// <summary>The sprite's native size; sliced and tiled images, which are meant to be sized by their box, ask for the box's.</summary>
    public Vector2 PreferredSize => Kind is ImageKind.Sliced or ImageKind.Tiled || Sprite is null ? Box.Size : Sprite.NativeSize;

    /// <summary>Makes the box as large as the sprite shows pixel for pixel.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } sprite) Box.Size = sprite.NativeSize;
    }

    public override bool Hits(Vector2 local)
    {
        var rect = Box.Rect;
        if (!rect.Contains(local)) return false;
        if (AlphaHitThreshold <= 0 || Sprite is not { } sprite) return true;
        var place = Kind is ImageKind.Simple or ImageKind.Filled ? Shown(rect, sprite) : rect;
        var fraction = (local - place.Min) / place.Size;
        if (fraction.X < 0 || fraction.Y < 0 || fraction.X > 1 || fraction.Y > 1) return false;
        var uv = sprite.Uv;
        return sprite.Texture.Sample(uv.Min + uv.Size * fraction).A >= AlphaHitThreshold;
    }

    protected override void Build(UiMesh into)
    {
        var rect = Box.Rect;
        var color = (Pixel)Color;
        if (Sprite is not { } sprite)
        {
            BuildFilled(into, rect, new(0, 0, 1, 1), color);
            return;
        }
        switch (Kind)
        {
            case ImageKind.Sliced when sprite.Border != Vector4.Zero: BuildSliced(into, rect, sprite, color); break;
            case ImageKind.Tiled: BuildTiled(into, rect, sprite, color); break;
            case ImageKind.Filled: BuildFilled(into, Shown(rect, sprite), sprite.Uv, color); break;
            default: into.AddQuad(Shown(rect, sprite), sprite.Uv, color); break;
        }
    }

    /// <summary>The part of the box the picture covers, less than all of it when it keeps its proportions.</summary>
    Rect Shown(Rect rect, Sprite sprite)
    {
        if (!PreserveAspect || sprite.NativeSize.X <= 0 || sprite.NativeSize.Y <= 0) return rect;
        float scale = MathF.Min(rect.Width / sprite.NativeSize.X, rect.Height / sprite.NativeSize.Y);
        var size = sprite.NativeSize * scale;
        return new(rect.Center - size / 2, size);
    }

    static Vector2 BorderSize(Sprite sprite) =>
        new((sprite.Border.X + sprite.Border.Z) / sprite.PixelsPerUnit, (sprite.Border.Y + sprite.Border.W) / sprite.PixelsPerUnit);

    void BuildSliced(UiMesh into, Rect rect, Sprite sprite, Pixel color)
    {
        // Borders in units; when the box is smaller than both borders together they shrink alike so that the corners meet.
        var border = sprite.Border / sprite.PixelsPerUnit;
        var total = BorderSize(sprite);
        float shrink = MathF.Min(1, MathF.Min(total.X > 0 ? rect.Width / total.X : 1, total.Y > 0 ? rect.Height / total.Y : 1));
        border *= shrink;
        Span<float> xs = [rect.X, rect.X + border.X, rect.Max.X - border.Z, rect.Max.X];
        Span<float> ys = [rect.Y, rect.Y + border.Y, rect.Max.Y - border.W, rect.Max.Y];
        var region = sprite.Region;
        var size = sprite.Texture.Size;
        Span<float> us = [region.X / size.X, (region.X + sprite.Border.X) / size.X, (region.Max.X - sprite.Border.Z) / size.X, region.Max.X / size.X];
        Span<float> vs = [region.Y / size.Y, (region.Y + sprite.Border.Y) / size.Y, (region.Max.Y - sprite.Border.W) / size.Y, region.Max.Y / size.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !FillCenter) continue;
                var place = Rect.FromCorners(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
                if (place.Width <= 0 || place.Height <= 0) continue;
                into.AddQuad(place, Rect.FromCorners(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), color);
            }
        }
    }

    void BuildTiled(UiMesh into, Rect rect, Sprite sprite, Pixel color)
    {
        var tile = sprite.NativeSize;
        if (tile.X <= 0 || tile.Y <= 0) return;
        var uv = sprite.Uv;
        for (float y = rect.Y; y < rect.Max.Y; y += tile.Y)
        {
            for (float x = rect.X; x < rect.Max.X; x += tile.X)
            {
                var size = Vector2.Min(tile, rect.Max - new Vector2(x, y));
                into.AddQuad(new(new Vector2(x, y), size), new(uv.Min, uv.Size * size / tile), color);
            }
        }
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkStale();
    }
}
