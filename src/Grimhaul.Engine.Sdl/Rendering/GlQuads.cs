using System.Runtime.InteropServices;
using Grimhaul.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Grimhaul.Engine.Sdl.Rendering;

/// <summary>The frame's vertices on the device, with the fixed indices that make each four of them two triangles.</summary>
internal sealed unsafe class GlQuads : IDisposable
{
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexedQuads;

    public GlQuads(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, 2, VertexAttribPointerType.Float, nameof(Vertex.Position));
        Describe(1, 2, VertexAttribPointerType.Float, nameof(Vertex.Uv));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Colour));
        Describe(3, 1, VertexAttribPointerType.Float, nameof(Vertex.Slot));
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 > indexedQuads)
            BuildIndices(vertices.Length / 2);
    }

    public void Draw(int firstQuad, int count) =>
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(count * IndicesPerQuad),
            DrawElementsType.UnsignedInt,
            (void*)(firstQuad * IndicesPerQuad * sizeof(uint))
        );

    public void Dispose()
    {
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteVertexArray(layout);
    }

    private void Describe(uint attribute, int components, VertexAttribPointerType type, string field)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(
            attribute,
            components,
            type,
            normalized: type != VertexAttribPointerType.Float,
            (uint)sizeof(Vertex),
            (void*)Marshal.OffsetOf<Vertex>(field)
        );
    }

    private void BuildIndices(int quads)
    {
        ReadOnlySpan<uint> corners = [0, 1, 2, 0, 2, 3];
        var indices = new uint[quads * IndicesPerQuad];
        for (int index = 0; index < indices.Length; index++)
            indices[index] = (uint)(index / IndicesPerQuad * 4) + corners[index % IndicesPerQuad];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
