/*
 * Holds a vertex array with its two buffers, for drawing indexed triangles. The constructor fixes
 * the vertex layout, Upload replaces the whole contents, and Draw needs an Upload before it.
 * Version is left to the owner, who compares it with the mesh's and sets it after uploading.
 */
using Silk.NET.OpenGL;

namespace Plinthwick.Desktop;

/// <summary>A vertex and an index buffer.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    /// <summary>In a layout, four bytes of colour; any other entry is that many floats.</summary>
    public const int ColorBytes = 0;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuGeometry(GL gl, params int[] layout)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array remembers the index buffer, and each attribute remembers the vertex
        // buffer bound when it is set, so all three are bound before the loop.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        // The layout 3, 3, 2, ColorBytes gives a stride of 12 + 12 + 8 + 4 = 36 and offsets 0, 12,
        // 24 and 32. The vertices given to Upload must have this size.
        uint stride = (uint)layout.Sum(SizeOf);
        nint offset = 0;
        for (uint i = 0; i < layout.Length; offset += SizeOf(layout[i++]))
        {
            gl.EnableVertexAttribArray(i);
            if (layout[i] == ColorBytes) gl.VertexAttribPointer(i, 4, VertexAttribPointerType.UnsignedByte, true, stride, offset);
            else gl.VertexAttribPointer(i, layout[i], VertexAttribPointerType.Float, false, stride, offset);
        }

        static int SizeOf(int entry) => entry == ColorBytes ? 4 : entry * sizeof(float);
    }

    /// <summary>The version of the mesh that was uploaded last.</summary>
    public int Version { get; set; } = -1;

    public void Upload<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, bool changesOften)
        where TVertex : unmanaged
    {
        BufferUsageARB usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        _gl.BindVertexArray(_array);
        // Binding the array brings back the index buffer, but not this one.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_array);
        // The offset is in bytes: index 6 starts at 24.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
