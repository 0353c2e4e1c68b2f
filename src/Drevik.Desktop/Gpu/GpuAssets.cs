using Silk.NET.OpenGL;
using Texture = Drevik.Engine.Rendering.Texture;

namespace Drevik.Desktop.Gpu;

/// <summary>The meshes and textures that the GPU holds.</summary>
internal sealed class GpuAssets(GL gl)
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    /// <summary>A host-held texture is kept while it may still be drawn: its pixels are nowhere else.</summary>
    private readonly GpuCache<Texture, GpuTexture> _textures =
        new(texture => new GpuTexture(gl, texture), texture => texture.KeepsPixels || texture.IsReleased);
    private readonly GpuCache<GpuTexture, SmoothedTarget> _targets =
        new(texture => new SmoothedTarget(gl, texture.Source.Width, texture.Source.Height, texture));

    /// <param name="upsideDown">Whether the projection turns the picture over, and so the triangles round.</param>
    public void Draw(MeshBatch batch, bool upsideDown = false)
    {
        gl.FrontFace(batch.IsMirrored == upsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        _meshes[batch.Mesh].Draw(batch.Instances);
    }

    public void Bind(Texture texture) => _textures[texture].Bind();

    public SmoothedTarget TargetOf(RenderTexture texture) => _targets[_textures[texture]];

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
        _targets.EndFrame();
    }
}
