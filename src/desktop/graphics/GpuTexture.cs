using Silk.NET.OpenGL;
using Texture = SecondGear.Engine.Texture;

namespace SecondGear.Desktop;

/// <summary>A texture on the GPU, kept up to date with the regions its owner marks as changed.</summary>
sealed unsafe class GpuTexture : IGpuCopy
{
    // A patched texture begins blank, cleared this many rows at a time.
    const int BlankRows = 16;

    readonly GL gl;
    readonly List<PixelRect> changes = [];
    readonly List<TexturePatch> patches = [];
    readonly long pixelBytes;
    bool mipmaps, repeats;
    int sentPatches;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        texture.TakeChanges();
        if (texture is PatchedTexture patched) Blank(patched);
        else
        {
            fixed (Pixel* pixels = texture.Pixels)
                Image(texture, pixels);
            if (texture.Mipmaps) MipLevels.Send(gl, texture.Pixels, texture.Width, texture.Height);
        }
        Sampling(gl, texture.Repeats, texture.Mipmaps);
        (mipmaps, repeats) = (texture.Mipmaps, texture.Repeats);
        pixelBytes = (long)texture.Width * texture.Height * sizeof(Pixel);
    }

    public uint Handle { get; }

    // The smaller levels add a third.
    public long Bytes => mipmaps ? pixelBytes * 4 / 3 : pixelBytes;

    /// <summary>Binds the texture after sending what changed since the last time.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        texture.TakeChanges(changes);
        bool sent = texture is PatchedTexture patched ? Send(patched) : Send(texture, changes);
        if (texture.Mipmaps && (sent || !mipmaps)) Levels(texture);
        if (mipmaps == texture.Mipmaps && repeats == texture.Repeats) return;
        (mipmaps, repeats) = (texture.Mipmaps, texture.Repeats);
        Sampling(gl, repeats, mipmaps);
    }

    /// <summary>Sets the filter and wrap of the bound texture.</summary>
    public static void Sampling(GL gl, bool repeats, bool mipmaps)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
    }

    // A patched texture keeps no whole picture to build them from, so the driver builds its levels.
    void Levels(Texture texture)
    {
        if (texture is PatchedTexture) gl.GenerateMipmap(TextureTarget.Texture2D);
        else MipLevels.Send(gl, texture.Pixels, texture.Width, texture.Height);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Image(Texture texture, Pixel* pixels) =>
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);

    // Made with no pixels the texture's content is undefined, and a glyph's smoothed edge would blend with whatever lies there.
    void Blank(PatchedTexture texture)
    {
        Image(texture, null);
        var clear = new Pixel[texture.Width * BlankRows];
        fixed (Pixel* pixels = clear)
        {
            for (int y = 0; y < texture.Height; y += BlankRows)
            {
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, y, (uint)texture.Width, (uint)Math.Min(BlankRows, texture.Height - y), PixelFormat.Rgba,
                    PixelType.UnsignedByte, pixels);
            }
        }
    }

    // Each copy sends the blocks written since it last looked, so that a copy made late, for another context, misses none.
    bool Send(PatchedTexture texture)
    {
        texture.PatchesSince(sentPatches, patches);
        if (patches.Count == 0) return false;
        foreach (var (region, block) in patches)
        {
            fixed (Pixel* pixels = block)
            {
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, region.X, region.Y, (uint)region.Width, (uint)region.Height, PixelFormat.Rgba,
                    PixelType.UnsignedByte, pixels);
            }
        }
        sentPatches += patches.Count;
        patches.Clear();
        return true;
    }

    bool Send(Texture texture, List<PixelRect> regions)
    {
        if (regions.Count == 0) return false;
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (Pixel* pixels = texture.Pixels)
        {
            foreach (var region in regions)
            {
                gl.PixelStore(PixelStoreParameter.UnpackSkipPixels, region.X);
                gl.PixelStore(PixelStoreParameter.UnpackSkipRows, region.Y);
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, region.X, region.Y, (uint)region.Width, (uint)region.Height, PixelFormat.Rgba,
                    PixelType.UnsignedByte, pixels);
            }
        }
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackSkipPixels, 0);
        gl.PixelStore(PixelStoreParameter.UnpackSkipRows, 0);
        return true;
    }
}
