/*
 * Gives each chained field the next attribute location and byte offset, so the calls must follow
 * the record's order in memory.
 */
using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>Describes the fields of the bound buffer's records to the bound vertex array, one after another.</summary>
internal sealed class VertexLayout(GL gl, int stride, uint firstLocation = 0, bool perInstance = false)
{
    private uint _location = firstLocation;
    private nint _offset;

    public VertexLayout Floats(int count) => Add(count, VertexAttribPointerType.Float, sizeof(float));

    public VertexLayout Color() => Add(4, VertexAttribPointerType.UnsignedByte, sizeof(byte));

    private VertexLayout Add(int count, VertexAttribPointerType type, int bytesEach)
    {
        gl.EnableVertexAttribArray(_location);
        // Bytes are normalised, so 255 reaches the shader as 1.0, while floats pass unchanged. Two
        // Floats(3) calls put the next field at offset 24.
        gl.VertexAttribPointer(_location, count, type, type != VertexAttribPointerType.Float, (uint)stride, _offset);
        gl.VertexAttribDivisor(_location++, perInstance ? 1u : 0u);
        _offset += count * bytesEach;
        return this;
    }
}
