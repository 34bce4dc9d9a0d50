using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SecondGear.Engine;

/// <summary>Paints one layer at the texels that a footprint reached, marks the region it changed and tells the layer's counters.</summary>
static class TexelStamp
{
    public static void Apply(PaintLayer layer, ReadOnlySpan<TexelReach> texels, Brush brush, float pressure, bool preview)
    {
        var texture = layer.Texture;
        var (kind, pixels, replacing) = (layer.Kind, texture.Pixels, brush.Mapping == BrushMapping.Uv);
        var paint = new Paint(brush, texture, replacing);
        var followers = Followers(layer, preview);
        pressure = Math.Clamp(pressure, 0, 1);
        var changed = layer.Changed;
        // Under a spray that passes again most texels hold their look already: with a look of the layer's size that is two words
        // compared, before anything is read or mixed.
        var look = MemoryMarshal.Cast<Pixel, uint>(replacing ? paint.SameSize : null);
        var now = MemoryMarshal.Cast<Pixel, uint>(pixels.AsSpan());
        foreach (ref readonly var texel in texels)
        {
            if (!look.IsEmpty && now[texel.Texel] == look[texel.Texel]) continue;
            ref var pixel = ref pixels[texel.Texel];
            var before = pixel;
            var wanted = paint.At(texel);
            if (replacing && TexelBlend.Same(before, wanted)) continue;
            var after = TexelBlend.Mix(kind, replacing, before, wanted, texel.Weight * pressure);
            if (TexelBlend.Same(after, before)) continue;
            pixel = after;
            changed.Mark(texel.X, texel.Y);
            if (preview) layer.Preview.Add((texel.Texel, before));
            else if (!texel.Gutter)
            {
                for (int i = 0; i < followers.Count; i++) followers[i].Follow(texel.Texel, before, after);
            }
        }
        layer.Commit(preview);
    }

    // The counters whose count is exact now follow this stamp texel by texel; a preview is kept from them.
    static List<PaintCounter> Followers(PaintLayer layer, bool preview)
    {
        var followers = layer.Followers;
        followers.Clear();
        if (preview) return followers;
        foreach (var counter in layer.Counters)
        {
            if (counter.IsExact) followers.Add(counter);
        }
        return followers;
    }

    /// <summary>What a brush paints at a texel: its colour alone, its picture laid across the footprint, or its picture at the texel's UV.</summary>
    readonly struct Paint
    {
        readonly Texture? picture;
        readonly Pixel[]? sameSize;
        readonly Color tint;
        readonly Pixel plain;
        readonly bool tinted;

        /// <summary>The picture at the layer's texels, when it paints by UV as it is.</summary>
        public Pixel[]? SameSize => tinted ? null : sameSize;

        public Paint(Brush brush, Texture layer, bool byUv)
        {
            (picture, tint, plain, tinted) = (brush.Texture, brush.Color, brush.Color, brush.Color != Color.White);
            // By UV each texel takes the picture's texel at its own place, read at the layer's size once and kept.
            sameSize = byUv && picture is not null ? TexelBlend.AtSizeOf(picture, layer) : null;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Pixel At(in TexelReach texel)
        {
            if (picture is null) return plain;
            var pixel = sameSize is { } own ? own[texel.Texel] : TexelBlend.Read(picture, new(texel.Side * .5f + .5f, texel.High * .5f + .5f));
            return tinted ? TexelBlend.Tinted(pixel, tint) : pixel;
        }
    }
}
