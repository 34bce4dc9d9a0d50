namespace SecondGear.Engine;

/// <summary>A texture that cameras draw into. It starts transparent, and stays so when there is no renderer.</summary>
public sealed class RenderTarget : Texture
{
    public RenderTarget(int width, int height, int samples = 4) : base(width, height)
    {
        Samples = Math.Max(1, samples);
        Premultiplied = true;
    }

    /// <summary>Samples per pixel; 1 draws hard edges.</summary>
    public int Samples { get; }

    /// <summary>Set by the renderer while it holds a newer picture than main memory does: copies that picture out.</summary>
    public Action<Pixel[]>? PendingReadBack { get; set; }

    /// <summary>What was last drawn. Reading waits for the renderer, so do not do it every frame.</summary>
    public override Pixel[] Pixels
    {
        get
        {
            var readBack = PendingReadBack;
            PendingReadBack = null;
            readBack?.Invoke(base.Pixels);
            return base.Pixels;
        }
    }
}
