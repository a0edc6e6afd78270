/*
 * Copies a mesh's vertices and indices into buffers on the graphics card and draws from them. Draw
 * compares the mesh's version with the one last uploaded and calls Upload only when they differ,
 * so an unchanged mesh costs a bind and a draw call. Upload keeps the buffers while the mesh fits
 * in them, and has Allocate replace them once it has outgrown either.
 */
using System.Buffers;
using Raylib_cs;
using Color = VaredadOrad.Engine.Color;
using Mesh = VaredadOrad.Engine.Mesh;

namespace VaredadOrad.Desktop;

/// <summary>A mesh's copy on the graphics card, brought up to date when it is drawn.</summary>
sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    uint vertexArray;
    uint vertexBuffer;
    uint indexBuffer;
    int vertexRoom;
    int indexRoom;
    /// <summary>
    /// Stays -1 until the first upload ends, which is how Allocate tells a first allocation from a
    /// later one.
    /// </summary>
    int version = -1;

    public void Draw()
    {
        if (version != mesh.Version)
            Upload();
        Rlgl.EnableVertexArray(vertexArray);
        Gl.DrawTriangles(mesh.IndexCount);
    }

    public void Dispose()
    {
        if (vertexArray == 0)
            return;
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    void Upload()
    {
        var count = mesh.Vertices.Length;
        if (vertexArray == 0 || count > vertexRoom || mesh.IndexCount > indexRoom)
            Allocate();

        var vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            vertices[i] = VertexAt(i);
        // The index buffer's binding is part of the bound vertex array, so this mesh's own must be
        // bound before its indices are updated.
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, count * sizeof(Vertex), 0);
        fixed (int* data = mesh.Triangles)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, mesh.IndexCount * sizeof(int), 0);
        ArrayPool<Vertex>.Shared.Return(vertices);
        version = mesh.Version;
    }

    void Allocate()
    {
        Dispose();
        // The first buffers are static; a mesh that outgrows them has shown that it changes, and
        // gets dynamic ones.
        var changes = version >= 0;
        (vertexRoom, indexRoom) = (mesh.Vertices.Length, mesh.Triangles.Length);
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * sizeof(Vertex), changes);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexRoom * sizeof(int), changes);
        // Offsets follow the field order of Vertex, 12 + 12 + 8 + 4 + 4 = 40 bytes, and must
        // change with it.
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 3, Gl.Float, offset: 12);
        Describe(2, 2, Gl.Float, offset: 24);
        Describe(3, 4, Gl.UnsignedByte, offset: 32);
        Describe(4, 4, Gl.UnsignedByte, offset: 36);

        static void Describe(uint location, int size, int type, int offset)
        {
            Rlgl.SetVertexAttribute(location, size, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(location);
        }
    }

    /// <summary>
    /// Only the positions are required: where another array ends before i, a default fills in.
    /// </summary>
    Vertex VertexAt(int i)
    {
        var color = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
        var finish = i < mesh.Finishes.Length ? mesh.Finishes[i] : default;
        return new Vertex(
            mesh.Vertices[i],
            i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY,
            i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
            Pack(color.Channels),
            Pack(new Vector4(finish.Gloss, finish.NightGlow, 0, 0))
        );
    }

    /// <summary>
    /// Clamps to 0..1 and puts X in the lowest byte: (1, 0.5, 0, 1) becomes 255, 128, 0, 255, or
    /// 0xFF0080FF.
    /// </summary>
    static uint Pack(Vector4 channels)
    {
        var bytes = Vector4.Round(Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish);
}
