/*
 * Keeps a mesh's vertex inputs and indices in OpenGL buffers and draws ranges of its triangles.
 * Vertices arrive either as one buffer for each input or interleaved in the first buffer, and both
 * ways end in Point, which records the layout in the vertex array. Each method that writes or
 * draws binds that array first, so Draw finds the layout and indices left by earlier writes.
 */
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>The inputs of the vertex shaders, by location.</summary>
internal enum VertexInput : uint
{
    Position,
    Normal,
    Uv,
    Color,
}

/// <summary>Indexed triangles on the graphics card, with a buffer for each input.</summary>
internal sealed unsafe class VertexArray(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenVertexArray();
    private readonly uint _indices = gl.GenBuffer();
    /// <summary>
    /// Indexed by VertexInput, so there must be a buffer for each of its values.
    /// </summary>
    private readonly uint[] _buffers = [gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer()];

    /// <summary>Fills an input's buffer. An empty one leaves the input at its default.</summary>
    public void Write<T>(VertexInput input, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        gl.BindVertexArray(_handle);
        if (values.IsEmpty)
        {
            gl.DisableVertexAttribArray((uint)input);
            return;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[(int)input]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.DynamicDraw);
        // The element must consist of floats alone: a Vector3 has 12 bytes, which gives 3
        // components.
        Point(input, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, sizeof(T), 0);
    }

    public void Write(ReadOnlySpan<DrawVertex> vertices)
    {
        gl.BindVertexArray(_handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        Point(VertexInput.Position, 3, VertexAttribPointerType.Float, sizeof(DrawVertex), 0);
        // Texture coordinates start at byte 12, after the position, and the four colour bytes at
        // 20. DrawVertex must keep this layout.
        Point(VertexInput.Uv, 2, VertexAttribPointerType.Float, sizeof(DrawVertex), sizeof(Vector3));
        Point(VertexInput.Color, 4, VertexAttribPointerType.UnsignedByte, sizeof(DrawVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    public void WriteIndices(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(_handle);
        // The vertex array remembers its index buffer, so it must be bound before this.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.DynamicDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(_handle);
        // With an index buffer bound, the pointer is a byte offset: first index 6 gives 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_handle);
        gl.DeleteBuffer(_indices);
        gl.DeleteBuffers(_buffers);
    }

    private void Point(VertexInput input, int size, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray((uint)input);
        // Bytes are normalized, so 255 reaches the shader as 1; floats pass unchanged.
        gl.VertexAttribPointer((uint)input, size, type, normalized: type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }
}
