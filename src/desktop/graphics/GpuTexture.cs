using Silk.NET.OpenGL;
using Texture = SecondGear.Engine.Texture;

namespace SecondGear.Desktop;

/// <summary>A texture on the GPU, kept up to date with the regions its owner marks as changed.</summary>
sealed unsafe class GpuTexture : IGpuCopy
{
    readonly GL gl;
    readonly List<PixelRect> changes = [];
    readonly long pixelBytes;
    bool mipmaps, repeats;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        texture.TakeChanges();
        fixed (Pixel* pixels = texture.Pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, pixels);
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
        if (changes.Count > 0) Send(texture, changes);
        if (mipmaps != texture.Mipmaps || repeats != texture.Repeats)
        {
            (mipmaps, repeats) = (texture.Mipmaps, texture.Repeats);
            Sampling(gl, repeats, mipmaps);
        }
    }

    /// <summary>Sets the filter and wrap of the bound texture, building its smaller levels when it has them.</summary>
    public static void Sampling(GL gl, bool repeats, bool mipmaps)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        if (mipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Send(Texture texture, List<PixelRect> regions)
    {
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
        if (mipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
