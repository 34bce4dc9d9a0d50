/*
 * Uploads and draws the interface batches of a frame's views with OpenGL. SendInterface runs
 * first: it packs the vertices and notes in batchStarts where each batch begins. DrawInterface
 * then has to be called for the views in the order they were packed, because batchCursor is the
 * only link between a view and its entries in batchStarts. DrawBatches sets the program, stencil,
 * scissor and blend state for each run before drawing it.
 */
using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

// The interface: every batch of the frame goes up in one streamed buffer, and runs of batches that draw alike are one draw.
public sealed unsafe partial class GlGraphics
{
    // UiVertex is Position (12 bytes), Uv (8) and Color (4 bytes).
    const int InterfaceStride = 24;

    // A mask counts a pixel as covered from this alpha up, so that soft edges do not leave a faint rim in the stencil.
    const float MaskCut = .02f;

    readonly uint interfaceArray, interfaceBuffer;
    readonly List<int> batchStarts = [];
    /// <summary>
    /// Grows but does not shrink, so frames of a similar size reuse it without allocating.
    /// </summary>
    UiVertex[] interfaceVertices = new UiVertex[4096];
    /// <summary>
    /// interfaceCapacity counts vertices, not bytes; batchCursor is the index in batchStarts of the
    /// next view's first batch.
    /// </summary>
    int interfaceCapacity, batchCursor;

    /// <summary>Copies every view's interface vertices into one array and sends it, orphaning last frame's buffer.</summary>
    void SendInterface(Frame frame)
    {
        batchStarts.Clear();
        batchCursor = 0;
        int used = 0;
        for (int v = 0; v < frame.ViewCount; v++)
        {
            var batches = frame[v].Interface;
            for (int b = 0; b < batches.Count; b++)
            {
                var batch = batches[b];
                if (used + batch.Count > interfaceVertices.Length) Array.Resize(ref interfaceVertices, Math.Max(interfaceVertices.Length * 2, used + batch.Count));
                Array.Copy(batch.Vertices, batch.Start, interfaceVertices, used, batch.Count);
                // Empty batches get an entry too, which keeps batchStarts in step with the views'
                // batch lists.
                batchStarts.Add(used);
                used += batch.Count;
            }
        }
        if (used == 0) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, interfaceBuffer);
        // Taking the array's length leaves headroom: a first frame of 100 vertices reserves 4096,
        // or 98304 bytes.
        if (used > interfaceCapacity) interfaceCapacity = Math.Max(used, interfaceVertices.Length);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(interfaceCapacity * InterfaceStride), null, BufferUsageARB.StreamDraw);
        fixed (UiVertex* vertices = interfaceVertices)
        {
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(used * InterfaceStride), vertices);
        }
    }

    void DrawInterface(View view, GpuTarget target)
    {
        var batches = view.Interface;
        int first = batchCursor;
        // Moves on even if nothing gets drawn, so the next view finds its own starts.
        batchCursor += batches.Count;
        for (int i = 0; i < batches.Count;)
        {
            int end = i + 1, count = batches[i].Count;
            while (end < batches.Count && DrawsAlike(batches[i], batches[end])) count += batches[end++].Count;
            // One start serves the whole run, since its batches lie end to end in the buffer.
            if (count > 0) DrawBatches(batches[i], batchStarts[first + i], count, target);
            i = end;
        }
    }

    /// <summary>
    /// Neighbours merge only if all the state DrawBatches sets would be equal. A batch that writes
    /// or erases a mask is never merged and gets its own draw.
    /// </summary>
    static bool DrawsAlike(in UiBatch a, in UiBatch b) =>
        ReferenceEquals(a.Texture, b.Texture) && ReferenceEquals(a.Material, b.Material) && a.MaskDepth == b.MaskDepth && a.Masking == b.Masking
        && a.DepthTest == b.DepthTest && a.Clip == b.Clip && a.Grey == b.Grey && a.Masking is Masking.None or Masking.Inside;

    void DrawBatches(in UiBatch batch, int start, int count, GpuTarget target)
    {
        var stenciling = StencilFor(batch);
        ClearBeforeDraw(batch.DepthTest, stenciling != Stenciling.Ignore);
        var program = Shaders.Interface(batch.Material);
        state.Use(program.Program.Handle);
        // A program keeps its uniforms between draws, so the matrix is sent again only when the
        // view's stamp has changed.
        if (program.ViewStamp != viewStamp)
        {
            program.ViewStamp = viewStamp;
            Matrix(program.ViewProjection, viewProjection);
        }
        BindTexture(InterfaceProgram.TextureUnit, batch.Texture);
        var tint = batch.Material?.Color ?? Color.White;
        gl.Uniform4(program.Tint, tint.R, tint.G, tint.B, tint.A);
        gl.Uniform1(program.Premultiplied, batch.Texture.Premultiplied ? 1f : 0f);
        gl.Uniform1(program.Grey, batch.Grey ? 1f : 0f);
        bool mask = batch.Masking is Masking.Write or Masking.Erase;
        gl.Uniform1(program.MaskCut, mask ? MaskCut : 0f);
        if (batch.Material is { } material) SendInputs(program.Program, material);
        // Masks change the stencil alone and leave the colour untouched.
        state.Blend(mask ? Blending.NoColour : Blending.Over);
        state.Depth(batch.DepthTest, false);
        state.Cull(false);
        state.Stencil(stenciling, batch.MaskDepth);
        state.Scissor(batch.Clip is { } clip ? Scaled(clip, target) : null);
        state.Bind(interfaceArray);
        gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
        DrawCalls++;
    }

    /// <summary>
    /// Content at a mask depth above 0 is tested against the stencil even when its own masking is
    /// None.
    /// </summary>
    static Stenciling StencilFor(in UiBatch batch) => batch.Masking switch
    {
        Masking.Write => Stenciling.Raise,
        Masking.Erase => Stenciling.Lower,
        _ => batch.Masking == Masking.Inside || batch.MaskDepth > 0 ? Stenciling.Inside : Stenciling.Ignore,
    };

    /// <summary>A clip in game screen units as the screen buffer's pixels; a render target's clip is in its own pixels already.</summary>
    PixelRect Scaled(PixelRect clip, GpuTarget target)
    {
        if (target != screenTarget) return clip;
        float x = (float)target.Width / Screen.Width, y = (float)target.Height / Screen.Height;
        // Edges round outwards so no partly covered pixel is lost: at scale 1.5, X 3 and width 4
        // span 4.5 to 10.5, giving left 4 and width 7.
        int left = (int)MathF.Floor(clip.X * x), bottom = (int)MathF.Floor(clip.Y * y);
        return new(left, bottom, (int)MathF.Ceiling((clip.X + clip.Width) * x) - left, (int)MathF.Ceiling((clip.Y + clip.Height) * y) - bottom);
    }

    (uint Array, uint Buffer) InterfaceBuffers()
    {
        uint array = gl.GenVertexArray(), buffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, InterfaceStride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, InterfaceStride, (void*)12);
        gl.EnableVertexAttribArray(2);
        // The colour's four bytes start after 12 + 8 bytes and are normalised, so 255 reaches the
        // shader as 1.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, InterfaceStride, (void*)20);
        return (array, buffer);
    }
}
