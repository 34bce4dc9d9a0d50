using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>
/// Averages the samples of a multisampled picture into a plain one by drawing one triangle over it. A software rasteriser shares
/// such a draw among all its threads, where it resolves a framebuffer blit on the thread that asked, while the others wait.
/// </summary>
sealed class SampleResolver : IDisposable
{
    const string Vertex = """
        void main() {
            vec2 corner = vec2(gl_VertexID == 1 ? 3. : -1., gl_VertexID == 2 ? 3. : -1.);
            gl_Position = vec4(corner, 0, 1);
        }
        """;

    const string Fragment = """
        uniform sampler2DMS uSamples;
        uniform int uCount;
        out vec4 outColor;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 sum = vec4(0);
            for (int i = 0; i < uCount; i++) sum += texelFetch(uSamples, at, i);
            outColor = sum / float(uCount);
        }
        """;

    // The unit that the multisampled picture is bound to; a unit's multisampled binding stands beside its plain one.
    const int Unit = 0;

    readonly GL gl;
    readonly GlState state;
    readonly ShaderProgram program;
    readonly int count;
    readonly uint noVertices;

    public SampleResolver(GL gl, GlState state)
    {
        (this.gl, this.state) = (gl, state);
        program = new(gl, "resolve", Vertex, Fragment, 0);
        program.BindSampler("uSamples", Unit);
        count = program.Location("uCount");
        noVertices = gl.GenVertexArray();
    }

    /// <summary>Writes the average of each pixel's samples into the framebuffer, which is as large as the picture.</summary>
    public void Resolve(uint pSamples, int pCount, uint pInto, int pWidth, int pHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pInto);
        gl.Viewport(0, 0, (uint)pWidth, (uint)pHeight);
        state.Use(program.Handle);
        gl.Uniform1(count, pCount);
        state.Blend(Blending.Replace);
        state.Depth(false, false);
        state.Cull(false);
        state.Stencil(Stenciling.Ignore, 0);
        state.Scissor(null);
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2DMultisample, pSamples);
        state.Bind(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        program.Dispose();
    }
}
