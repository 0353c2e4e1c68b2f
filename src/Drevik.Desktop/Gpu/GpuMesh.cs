/*
 * Holds a mesh's corners, its indices and the per-instance records in three buffers behind one
 * vertex array. The constructor only describes their layout, and Draw does the sending. It uploads
 * the mesh when its version has moved on, replaces the instance records on each call, and draws
 * all the copies in one go.
 */
using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>A mesh's buffers, kept up with its changes.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private int _version = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (_array, _vertices, _indices, _instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        // The vertex array remembers this binding, so Draw reaches the indices by binding the
        // array alone. The ArrayBuffer binding is not remembered, which is why Draw sets it before
        // each upload.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        new VertexLayout(gl, sizeof(MeshVertex)).Floats(3).Floats(3).Floats(2).Color().Floats(3);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        // The mesh's five fields take locations 0 to 4, so these five take 5 to 9.
        new VertexLayout(gl, sizeof(MeshInstance), firstLocation: 5, perInstance: true)
            .Floats(4).Floats(4).Floats(4).Color().Color();
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.BindVertexArray(_array);
        if (_version != _mesh.Version)
        {
            _version = _mesh.Version;
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, _mesh.Vertices, BufferUsageARB.StaticDraw);
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, _mesh.Indices, BufferUsageARB.StaticDraw);
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)_mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }
}
