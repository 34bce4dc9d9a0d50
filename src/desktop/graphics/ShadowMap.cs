using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>The depth of what casts a sun's shadow, seen along the sun from above its square of reach.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    public const int Size = 2048;

    // A depth value is kept in four bytes.
    public const long Bytes = 4L * Size * Size;

    readonly GL gl;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        Texture = DepthTexture(gl, Size);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 SunSpace { get; set; }

    /// <summary>How far a receiving point moves out along its normal before it looks itself up, so that no surface shades itself.</summary>
    public float NormalOffset { get; set; }

    /// <summary>What the casters looked like when the map was last drawn; null before the first time.</summary>
    public int? Signature { get; set; }

    /// <summary>A depth texture that compares as it is read, as a shadow sampler wants.</summary>
    public static uint DepthTexture(GL gl, int size)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0, PixelFormat.DepthComponent,
            PixelType.Float, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        return texture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
