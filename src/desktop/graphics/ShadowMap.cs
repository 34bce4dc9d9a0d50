using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>The depth of what casts a sun's shadow, seen along the sun from above its square of reach.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    readonly GL gl;

    // One depth picture, or two that take turns: one drawn while views read the other, drawn the frame before.
    readonly uint[] textures, framebuffers;
    readonly Matrix4x4[] drawnIn;
    int drawing, shown;

    public ShadowMap(GL gl, int size, bool trails = false)
    {
        this.gl = gl;
        Size = size;
        int count = trails ? 2 : 1;
        (textures, framebuffers, drawnIn) = (new uint[count], new uint[count], new Matrix4x4[count]);
        for (int i = 0; i < count; i++) (textures[i], framebuffers[i]) = DepthTarget(gl, size);
    }

    /// <summary>Texels along a side.</summary>
    public int Size { get; }

    /// <summary>Whether views read the map as it was drawn the frame before (see <see cref="Light.ShadowsTrail"/>).</summary>
    public bool Trails => textures.Length > 1;

    // A depth value is kept in two bytes, and the still casters' picture is as large once made.
    public long Bytes => 2L * Size * Size * (textures.Length + (Still is null ? 0 : 1));

    /// <summary>The depth picture that views read.</summary>
    public uint Texture => textures[shown];

    /// <summary>The framebuffer of the depth picture being drawn.</summary>
    public uint Framebuffer => framebuffers[drawing];

    /// <summary>From the world to the map's clip space, as the map is drawn now.</summary>
    public Matrix4x4 SunSpace { get; set; }

    /// <summary>From the world to the clip space of the picture that views read.</summary>
    public Matrix4x4 ShownSunSpace => drawnIn[shown];

    /// <summary>
    /// The block that casters changed in the frame before, which the picture drawn now, last drawn two frames ago, lacks too; the
    /// whole map when that picture has never been drawn or the still casters changed.
    /// </summary>
    public PixelRect Unseen { get; set; }

    /// <summary>
    /// After the map is brought up to date: the picture drawn is the sun's as it now stands, and a trailing map shows it from now
    /// on and draws into the other picture next time.
    /// </summary>
    public void Finish()
    {
        drawnIn[drawing] = SunSpace;
        if (!Trails) return;
        shown = drawing;
        drawing = 1 - drawing;
    }

    /// <summary>How far a receiving point moves out along its normal before it looks itself up, so that no surface shades itself.</summary>
    public float NormalOffset { get; set; }

    /// <summary>The sun that the map was drawn for; null before the first time.</summary>
    public int? Signature { get; set; }

    /// <summary>The frame in which the map was last brought up to date, so that views sharing a sun do it once.</summary>
    public int Drawn { get; set; } = -1;

    /// <summary>Counts the updates, so that a caster not seen in the latest one is known to be gone.</summary>
    public int Stamp { get; set; }

    /// <summary>Every caster as it was drawn into the map.</summary>
    public Dictionary<MeshRenderer, ShadowCaster> Casters { get; } = [];

    /// <summary>The depth of the still casters alone, made once some caster moves.</summary>
    public uint? Still { get; private set; }

    uint stillFramebuffer;

    /// <summary>The framebuffer of the still casters' picture, made on first use.</summary>
    public uint StillFramebuffer()
    {
        if (Still is null)
        {
            (uint still, stillFramebuffer) = DepthTarget(gl, Size);
            Still = still;
        }
        return stillFramebuffer;
    }

    /// <summary>Lets the still casters' picture go, when no caster keeps still.</summary>
    public void ReleaseStill()
    {
        if (Still is not { } still) return;
        gl.DeleteFramebuffer(stillFramebuffer);
        gl.DeleteTexture(still);
        Still = null;
    }

    /// <summary>Copies a block of the still casters' depth into the map; the scissor must be off, as it clips copies too.</summary>
    public void CopyStill(PixelRect block)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        int right = block.X + block.Width, top = block.Y + block.Height;
        gl.BlitFramebuffer(block.X, block.Y, right, top, block.X, block.Y, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>A depth texture with a framebuffer that draws into it.</summary>
    static (uint Texture, uint Framebuffer) DepthTarget(GL gl, int size)
    {
        uint texture = DepthTexture(gl, size), framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }

    /// <summary>A depth texture that compares as it is read, as a shadow sampler wants.</summary>
    public static uint DepthTexture(GL gl, int size)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedShort, null);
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
        for (int i = 0; i < textures.Length; i++)
        {
            gl.DeleteFramebuffer(framebuffers[i]);
            gl.DeleteTexture(textures[i]);
        }
        ReleaseStill();
    }
}

/// <summary>
/// A caster as the map knows it: its pose and square of texels when last seen, the update that saw it, the frames it has kept
/// still since, and whether it is drawn among the still casters.
/// </summary>
readonly record struct ShadowCaster(int Pose, PixelRect Square, int Stamp, int Quiet, bool Still);
