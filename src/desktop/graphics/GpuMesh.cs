using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>A mesh's vertices and indices on the GPU, with its parts copied so that drawing asks the mesh for nothing.</summary>
sealed unsafe class GpuMesh : IGpuCopy
{
    // Vertex is Position, Normal (12 bytes each), Uv (8), Color (4 bytes), Gloss and Glow (4 each), packed in that order.
    const int Stride = 44;
    static readonly int[] Offsets = [0, 12, 24, 32, 36, 40];
    static readonly int[] Components = [3, 3, 2, 4, 1, 1];

    readonly GL gl;
    readonly uint indexBuffer;

    public GpuMesh(GL gl, Mesh mesh)
    {
        if (Unsafe.SizeOf<Vertex>() != Stride) throw new InvalidOperationException("The vertex layout has changed; update GpuMesh.");
        this.gl = gl;
        Geometry = new(gl);
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(Geometry.Array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Upload(mesh);
    }

    public MeshGeometry Geometry { get; }

    public int Version { get; private set; }

    public MeshPart[] Parts { get; private set; } = [];

    public uint IndexBuffer => indexBuffer;

    public long Bytes { get; private set; }

    /// <summary>Sends the mesh again when it has changed since the last upload.</summary>
    public void Refresh(Mesh mesh)
    {
        if (mesh.Version != Version) Upload(mesh);
    }

    /// <summary>Tells the bound vertex array how a <see cref="Vertex"/> buffer is laid out.</summary>
    public static void DescribeVertices(GL gl)
    {
        for (uint i = 0; i < Offsets.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            bool colour = i == 3;
            gl.VertexAttribPointer(i, Components[i], colour ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float, colour,
                Stride, (void*)Offsets[i]);
        }
    }

    public void Dispose()
    {
        Geometry.Dispose();
        gl.DeleteBuffer(indexBuffer);
    }

    void Upload(Mesh mesh)
    {
        Version = mesh.Version;
        Parts = [.. mesh.Parts];
        gl.BindVertexArray(Geometry.Array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Geometry.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        Bytes = (long)mesh.Vertices.Length * Stride + (long)mesh.Indices.Length * sizeof(int);
    }
}

/// <summary>A vertex array and its vertex buffer; blended copies of a mesh share the mesh's index buffer.</summary>
sealed class MeshGeometry : IDisposable
{
    readonly GL gl;

    public MeshGeometry(GL gl)
    {
        this.gl = gl;
        Array = gl.GenVertexArray();
        Buffer = gl.GenBuffer();
        gl.BindVertexArray(Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Buffer);
        GpuMesh.DescribeVertices(gl);
    }

    public uint Array { get; }

    public uint Buffer { get; }

    public void Fill(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Array);
        gl.DeleteBuffer(Buffer);
    }
}

/// <summary>One renderer's mesh with its blend shapes applied, blended again only when its weights or the mesh change.</summary>
sealed class BlendedMesh(GL gl) : IGpuCopy
{
    readonly MeshGeometry geometry = new(gl);
    Vertex[] blended = [];
    Mesh? mesh;
    int meshVersion = -1, blendVersion = -1;

    public MeshGeometry Update(MeshRenderer renderer, Mesh source, GpuMesh uploaded, float[] weights)
    {
        if (ReferenceEquals(mesh, source) && meshVersion == source.Version && blendVersion == renderer.BlendVersion) return geometry;
        if (!ReferenceEquals(mesh, source) || meshVersion != source.Version)
        {
            gl.BindVertexArray(geometry.Array);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, uploaded.IndexBuffer);
        }
        (mesh, meshVersion, blendVersion) = (source, source.Version, renderer.BlendVersion);
        if (blended.Length != source.Vertices.Length) blended = new Vertex[source.Vertices.Length];
        source.Blend(weights.AsSpan(0, Math.Min(weights.Length, source.BlendShapes.Count)), blended);
        geometry.Fill(blended, BufferUsageARB.DynamicDraw);
        return geometry;
    }

    // The blended vertices are kept in main memory as well as sent.
    public long Bytes => 2L * blended.Length * Unsafe.SizeOf<Vertex>();

    public void Dispose() => geometry.Dispose();
}
