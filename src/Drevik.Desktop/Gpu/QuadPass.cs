using Silk.NET.OpenGL;
using Texture = Drevik.Engine.Rendering.Texture;

namespace Drevik.Desktop.Gpu;

/// <summary>Draws the runs of a quad batch, in the world or over it.</summary>
internal sealed unsafe class QuadPass
{
    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly ShaderProgram _program;
    private readonly uint _array;
    private readonly uint _vertices;
    private bool _inWorld;

    public QuadPass(GL gl, GpuAssets assets)
    {
        (_gl, _assets, _array, _vertices) = (gl, assets, gl.GenVertexArray(), gl.GenBuffer());
        _program = new ShaderProgram(gl, "quad");
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        new VertexLayout(gl, sizeof(QuadVertex)).Floats(3).Floats(2).Color();
    }

    /// <summary>Draws a whole batch that is laid out in the pixels of the bound buffer, over whatever is there.</summary>
    public void DrawFlat(QuadBatch batch, FrameBuffer target)
    {
        var pixelSize = new Vector2(target.Width, target.Height);
        var toClip = Matrix4x4.CreateScale((new Vector2(2f) / pixelSize).WithZ()) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        Load(batch, toClip, inWorld: false);
        Draw(batch.Runs, target.Corner);
    }

    public void Load(QuadBatch batch, in Matrix4x4 toClip, bool inWorld)
    {
        _inWorld = inWorld;
        _program.Use();
        _program.Set("toClip", toClip);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws runs of the batch that was loaded last.</summary>
    /// <param name="corner">Where the picture's corner lies on the bound surface, which clipping areas are moved by.</param>
    public void Draw(ReadOnlySpan<QuadRun> runs, Vector2 corner = default)
    {
        _program.Use();
        _gl.BindVertexArray(_array);
        _gl.Disable(EnableCap.CullFace);
        foreach (var (style, first, count) in runs)
        {
            _gl.UseBlendedState(depthTested: _inWorld && !style.OnTop);
            _assets.Bind(style.Texture ?? Texture.White);
            _program.Set("grey", style.Grey);
            _program.Set("coverage", !style.Additive);
            Clip(style.Clip, corner);
            _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        }

        Clip(null, corner);
    }

    private void Clip(Rect? area, Vector2 corner)
    {
        _gl.Switch(EnableCap.ScissorTest, area is not null);
        if (area?.Intersect(Display.Area) is not { } clip)
            return;

        Vector2 min = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - min;
        min += corner;
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
