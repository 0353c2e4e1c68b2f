/*
 * Renders the shadow casters' depth into a square texture for MeshPass to compare against. The
 * constructor makes the map and leaves it bound to its own unit, so shaders can reach it without
 * another bind. Draw refills it from a ShadowView. Both leave this framebuffer bound, and Draw
 * leaves its viewport set, so whoever draws next must bind and size their own.
 */
using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>Draws the depth that the sun sees into a map, which stays bound to its own texture unit.</summary>
internal sealed unsafe class ShadowPass
{
    public const int Unit = 1;

    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly ShaderProgram _program;
    private readonly uint _size;
    private readonly uint _buffer;

    public ShadowPass(GL gl, GpuAssets assets, uint size)
    {
        (_gl, _assets, _size, _buffer) = (gl, assets, size, gl.GenFramebuffer());
        _program = new ShaderProgram(gl, "shadow");

        uint map = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, map);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, size, size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        GpuTexture.SetSampling(gl, GLEnum.ClampToEdge, mipmapped: false);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Later texture binds must land on unit 0, or they would push the map off its unit.
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, map, 0);
        // With no colour attachment, colour drawing and reading are both turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(ShadowView view)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        _gl.Viewport(0, 0, _size, _size);
        _gl.UseSolidState();
        _gl.Switch(EnableCap.CullFace, true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);

        // The map's rim stays clear, so that whatever lies beyond it is in the sun.
        _gl.Enable(EnableCap.ScissorTest);
        // Clearing obeys the scissor too, so the full clear comes first. A map of 2048 then takes
        // casters in its inner 2046 texels, and edge clamping stretches the clear rim outwards.
        _gl.Scissor(1, 1, _size - 2, _size - 2);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth slightly away from the sun, so that lit faces do not speckle
        // themselves with shadow.
        _gl.PolygonOffset(1f, 2f);
        _program.Use();
        _program.Set("worldToClip", view.WorldToClip);
        foreach (var batch in view.Casters.Batches)
            _assets.Draw(batch);

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
    }
}
