/*
 * Draws mesh batches for one camera view at a time. Begin must come before Draw, as it stores the
 * view that shader choice and uniforms depend on. Draw picks a program by the surface's and the
 * view's features, compiling it on first use, sends the view's values if that program has not had
 * them since Begin, and then sets the surface's own values. The programs outlive the views, while
 * the set of up-to-date ones does not.
 */
using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>Draws lit meshes. Each mix of costly features has a shader of its own, so that none pays for the others.</summary>
internal sealed class MeshPass(GL gl, GpuAssets assets, GpuBudget budget)
{
    private readonly Dictionary<(bool Textured, bool Shadowed, bool Foggy, bool VertexLit), ShaderProgram> _programs = [];
    /// <summary>
    /// Programs that hold the current view's uniforms. Uniforms stay with their program, so each
    /// needs them only once per view.
    /// </summary>
    private readonly HashSet<ShaderProgram> _upToDate = [];
    private CameraView _view = null!;
    private Matrix4x4 _worldToClip;

    public void Begin(CameraView view, in Matrix4x4 worldToClip)
    {
        (_view, _worldToClip) = (view, worldToClip);
        _upToDate.Clear();
    }

    public void Draw(MeshBatch batch)
    {
        var surface = batch.Surface;
        var program = ProgramFor(surface);
        program.Use();
        if (_upToDate.Add(program))
            SetView(program);

        program.Set("mirror", batch.IsMirrored ? -1f : 1f);
        // Alpha tells the two cases apart: an edge colour is sent with alpha 1, and no edge as all
        // zeros.
        program.Set("edgeColor", surface.EdgeColor is { } edge ? ((Color)edge).WithAlpha(1f).ToVector() : Vector4.Zero);
        program.Set("unlit", surface.Unlit);
        program.Set("coverage", !surface.Additive);
        if (surface.Texture is { } texture)
        {
            program.Set("uvTransform", new Vector4(surface.Tiling, surface.Offset.X, surface.Offset.Y));
            program.Set("worldMapped", surface.WorldMapped);
            assets.Bind(texture);
        }

        gl.Switch(EnableCap.CullFace, !surface.TwoSided);
        // A camera with a target texture is taken to be drawn upside down, which reverses the
        // winding of its triangles.
        assets.Draw(batch, upsideDown: _view.Camera.Target is not null);
    }

    private ShaderProgram ProgramFor(in Surface surface)
    {
        bool shadowed = _view.Shadow is not null && !surface.Unlit;
        var features = (
            Textured: surface.Texture is not null,
            Shadowed: shadowed,
            Foggy: _view.Camera.Fog is not null,

            // The corners cannot tell which side of a two-sided face is seen, nor where a shadow falls.
            VertexLit: budget.LightsVertices && !shadowed && !surface.TwoSided);
        if (_programs.TryGetValue(features, out var program))
            return program;

        (string Name, bool On)[] switches =
        [
            ("TEXTURED", features.Textured), ("SHADOWED", features.Shadowed),
            ("FOGGY", features.Foggy), ("SOFT", budget.SoftShadows), ("VERTEX_LIT", features.VertexLit),
        ];
        // The budget's SOFT switch is not in the key because it stays the same for the life of the
        // pass.
        return _programs[features] = new ShaderProgram(gl, "mesh", switches.Where(each => each.On).Select(each => each.Name));
    }

    private void SetView(ShaderProgram program)
    {
        var camera = _view.Camera;
        var toEye = -camera.Transform.Forward;
        program.Set("worldToClip", _worldToClip);
        program.Set("toSun", -_view.SunDirection);
        program.Set("toEye", toEye);
        program.Set("halfway", (toEye - _view.SunDirection).Normalized);
        program.Set("sunColor", _view.Lighting.Sun);
        program.Set("skyColor", _view.Lighting.Sky);
        program.Set("bounceColor", _view.Lighting.Bounce);
        program.Set("rimColor", _view.Lighting.Rim);
        program.Set("highlights", Graphics.DrawsHighlights);
        // Clip space is 2 units across, so X and Y hold the size of a pixel in it: 0.002 for a
        // picture 1000 pixels wide. Z carries the falloff.
        program.Set("corners", (new Vector2(2f) / camera.PixelSize).WithZ(_view.CornerFalloff));
        if (camera.Fog is { } fog)
            program.Set("fog", fog.Color.ToVector() with { W = fog.Density });
        if (_view.Shadow is { } shadow)
        {
            program.Set("shadowMap", ShadowPass.Unit);
            program.Set("worldToShadow", shadow.WorldToClip);
            // A span of 64 over a map of 2048 gives 0.03125 per texel.
            program.Set("shadowTexel", shadow.Span / budget.ShadowMapSize);
        }
    }
}
