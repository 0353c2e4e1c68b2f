/*
 * Draws the source texture over the whole target with the edges shader, setting the OpenGL state
 * it needs and leaving it set.
 */
using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>Copies a picture, smoothing its edges on the way.</summary>
internal sealed class EdgeFilter(GL gl)
{
    private readonly ShaderProgram _program = new(gl, "edges");
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Draw(GpuTexture source, FrameBuffer target)
    {
        target.Bind();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        _program.Use();
        _program.Set("texel", new Vector3(1f / target.Width, 1f / target.Height, 0f));
        source.Bind();
        gl.BindVertexArray(_noVertices);
        // No vertex data is supplied, so the shader must place the three corners itself.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
