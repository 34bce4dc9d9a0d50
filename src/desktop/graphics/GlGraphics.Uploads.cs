using SecondGear.Engine;
using Texture = SecondGear.Engine.Texture;

namespace SecondGear.Desktop;

// A software rasteriser queues a frame's draws and runs them together. A texture written after a queued draw that reads it, or
// one whose smaller levels are built then, makes it run and wait for everything queued so far: a new icon or a few new glyphs
// halfway through a frame cost the whole scene drawn twice over. So every texture the frame shows is brought up to date before
// its first draw.
public sealed partial class GlGraphics
{
    void SendTextures(Frame frame)
    {
        for (int i = 0; i < frame.ViewCount; i++)
        {
            var view = frame[i];
            SendTextures(view.Opaque);
            SendTextures(view.Transparent);
            foreach (var batch in view.Interface)
            {
                SendTexture(batch.Texture);
                if (batch.Material is { } material) SendTextures(material);
            }
        }
    }

    void SendTextures(List<DrawItem> items)
    {
        for (int i = 0; i < items.Count; i++) SendTextures(items[i].Material);
    }

    void SendTextures(Material material)
    {
        foreach (var texture in material.Textures) SendTexture(texture);
    }

    /// <summary>Makes or updates the texture's copy; render targets are drawn on the GPU and have nothing to send.</summary>
    void SendTexture(Texture texture)
    {
        if (texture is not RenderTarget) CopyOf(texture).Bind(texture);
    }

    GpuTexture CopyOf(Texture texture) =>
        textures.TryGet(texture, out var copy) ? copy : textures.Add(texture, new GpuTexture(gl, texture));
}
