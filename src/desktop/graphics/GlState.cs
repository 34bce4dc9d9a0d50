using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>How a draw writes colour: not at all (masks), replacing, blending premultiplied colour over, or adding light.</summary>
enum Blending { NoColour, Replace, Over, Add }

/// <summary>How a draw meets the stencil of masks.</summary>
enum Stenciling { Ignore, Inside, Raise, Lower }

/// <summary>The fixed-function state as last set, so that a draw changes only what differs from the one before.</summary>
sealed class GlState(GL gl)
{
    Blending? blending;
    bool? depthTest, depthWrite, cull;
    (Stenciling Mode, int Depth)? stencil;
    PixelRect? scissor;
    bool scissorKnown;
    uint program = uint.MaxValue, vertexArray = uint.MaxValue;

    /// <summary>Forgets everything, for a frame whose state others may have changed.</summary>
    public void Reset()
    {
        (blending, depthTest, depthWrite, cull, stencil, scissor) = (null, null, null, null, null, null);
        (program, vertexArray, scissorKnown) = (uint.MaxValue, uint.MaxValue, false);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.PolygonOffsetFill);
        Scissor(null);
    }

    /// <summary>Opens every write mask and the whole target, as clearing needs.</summary>
    public void ForClearing()
    {
        Blend(Blending.Replace);
        Depth(depthTest ?? false, true);
        gl.StencilMask(0xFF);
        Scissor(null);
    }

    public void Use(uint handle)
    {
        if (program == handle) return;
        gl.UseProgram(program = handle);
    }

    public void Bind(uint array)
    {
        if (vertexArray == array) return;
        gl.BindVertexArray(vertexArray = array);
    }

    /// <summary>Vertex arrays bound behind the tracker's back (by uploads) must be bound again before drawing.</summary>
    public void ForgetVertexArray() => vertexArray = uint.MaxValue;

    public void Blend(Blending value)
    {
        if (blending == value) return;
        if (value == Blending.NoColour || blending is null or Blending.NoColour)
        {
            bool colour = value != Blending.NoColour;
            gl.ColorMask(colour, colour, colour, colour);
        }
        blending = value;
        if (value is Blending.Replace or Blending.NoColour)
        {
            gl.Disable(EnableCap.Blend);
            return;
        }
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, value == Blending.Add ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    public void Depth(bool test, bool write)
    {
        if (depthTest != test)
        {
            if (test) gl.Enable(EnableCap.DepthTest);
            else gl.Disable(EnableCap.DepthTest);
            depthTest = test;
        }
        if (depthWrite == write) return;
        gl.DepthMask(write);
        depthWrite = write;
    }

    public void Cull(bool value)
    {
        if (cull == value) return;
        if (value) gl.Enable(EnableCap.CullFace);
        else gl.Disable(EnableCap.CullFace);
        cull = value;
    }

    /// <summary>
    /// Inside draws where the stencil equals the depth; raising and lowering act where the stencil equals the depth and one more
    /// respectively, so that a mask's erasing batch carries the same depth as its writing one.
    /// </summary>
    public void Stencil(Stenciling mode, int maskDepth)
    {
        if (stencil == (mode, maskDepth)) return;
        stencil = (mode, maskDepth);
        if (mode == Stenciling.Ignore)
        {
            gl.Disable(EnableCap.StencilTest);
            return;
        }
        gl.Enable(EnableCap.StencilTest);
        gl.StencilMask(0xFF);
        switch (mode)
        {
            case Stenciling.Inside:
                gl.StencilFunc(StencilFunction.Equal, maskDepth, 0xFF);
                gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
                break;
            case Stenciling.Raise:
                gl.StencilFunc(StencilFunction.Equal, maskDepth, 0xFF);
                gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
                break;
            default:
                gl.StencilFunc(StencilFunction.Equal, maskDepth + 1, 0xFF);
                gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Decr);
                break;
        }
    }

    /// <summary>Limits drawing to a block of the target's pixels; null draws everywhere.</summary>
    public void Scissor(PixelRect? rect)
    {
        if (scissorKnown && scissor == rect) return;
        (scissor, scissorKnown) = (rect, true);
        if (rect is not { } r)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(r.X, r.Y, (uint)Math.Max(0, r.Width), (uint)Math.Max(0, r.Height));
    }
}
