using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>
/// A picture that cameras draw into: a multisampled colour and depth-stencil buffer, resolved into a texture that materials and
/// interface images sample. With one sample the texture is drawn into directly, and so is it once a frame is flattened: what is
/// drawn after the scene, the interface, needs no samples of its own, since its edges are soft in its pictures already.
/// </summary>
sealed unsafe class GpuTarget : IGpuCopy
{
    readonly GL gl;
    readonly SampleResolver resolver;
    readonly uint multisampled, multisampledColour, depthStencil, resolved;

    // The depth and stencil of the resolved picture, for drawing into it at one sample; made on the first flattened frame.
    uint flatDepthStencil;

    public GpuTarget(GL gl, SampleResolver resolver, int width, int height, int samples)
    {
        (this.gl, this.resolver) = (gl, resolver);
        (Width, Height, Samples) = (width, height, samples);
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.Sampling(gl, repeats: false, mipmaps: false);
        resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (samples > 1)
        {
            multisampled = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
            multisampledColour = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2DMultisample, multisampledColour);
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, multisampledColour, 0);
        }
        depthStencil = Storage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete) throw new InvalidOperationException($"A {width} x {height} render target is incomplete: {status}.");
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        ReadBack = ReadInto;
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    // A colour and a depth-stencil value per sample, and the resolved colour (with its own depth-stencil once flattened) when there are several.
    public long Bytes => (long)Width * Height * sizeof(Pixel) * (Samples > 1 ? 2 * Samples + (flatDepthStencil != 0 ? 2 : 1) : 2);

    /// <summary>The resolved picture.</summary>
    public uint Texture { get; }

    /// <summary>The framebuffer that drawing goes into.</summary>
    public uint DrawBuffer => Samples > 1 && !Flattened ? multisampled : resolved;

    /// <summary>Whether the rest of this frame draws into the resolved picture at one sample.</summary>
    public bool Flattened { get; private set; }

    /// <summary>The depth and stencil clear that a view asked for and no draw has needed yet.</summary>
    public ClearBufferMask PendingClear { get; set; }

    /// <summary>Copies the resolved picture out, rows from the bottom; one delegate for the target's life.</summary>
    public Action<Pixel[]> ReadBack { get; }

    public bool Fits(int width, int height, int samples) => Width == width && Height == height && Samples == samples;

    /// <summary>Averages the samples into the texture; drawing with one sample, or flattened, has nothing to do.</summary>
    public void Resolve()
    {
        if (Samples <= 1 || Flattened) return;
        resolver.Resolve(multisampledColour, Samples, resolved, Width, Height);
    }

    /// <summary>
    /// From here to the end of the frame, draws go into the resolved picture at one sample, over what the samples held when
    /// <paramref name="keep"/> is set; its depth and stencil wait to be cleared by the next draw that needs them.
    /// </summary>
    public void Flatten(bool keep)
    {
        if (Samples <= 1 || Flattened) return;
        if (keep) Resolve();
        if (flatDepthStencil == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
            flatDepthStencil = Storage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, 1);
        }
        Flattened = true;
        PendingClear |= ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
    }

    /// <summary>Starts a frame drawn with all its samples again.</summary>
    public void Unflatten() => Flattened = false;

    /// <summary>Makes the resolved picture the one that pixel reads copy from.</summary>
    public void BindForReading() => gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);

    /// <summary>Copies the resolved picture into a framebuffer region of the same or another size.</summary>
    public void CopyTo(uint framebuffer, int x, int y, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = width == Width && height == Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(resolved);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(depthStencil);
        if (flatDepthStencil != 0) gl.DeleteRenderbuffer(flatDepthStencil);
        if (Samples <= 1) return;
        gl.DeleteFramebuffer(multisampled);
        gl.DeleteTexture(multisampledColour);
    }

    uint Storage(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        if (samples > 1) gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        else gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    void ReadInto(Pixel[] into)
    {
        if (into.Length < Width * Height) return;
        BindForReading();
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        fixed (Pixel* pixels = into)
        {
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }
}
