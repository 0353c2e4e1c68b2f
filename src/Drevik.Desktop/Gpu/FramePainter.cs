using Silk.NET.OpenGL;
using Texture = Drevik.Engine.Rendering.Texture;

namespace Drevik.Desktop.Gpu;

/// <summary>Turns the game as it stands into pixels. What it holds on the GPU goes with the window's context.</summary>
internal sealed class FramePainter
{
    private static readonly Color Letterbox = Color.Hex(0x11142b);

    /// <summary>The painter that drew last: host-held textures were sent to it alone.</summary>
    private static FramePainter? _lastPainter;

    private readonly GL _gl = GlLoader.Load();
    private readonly DrawList _list = new();
    private readonly QuadBatch _backdrop = new();
    private readonly GpuBudget _budget;
    private readonly GpuAssets _assets;
    private readonly ShadowPass _shadows;
    private readonly MeshPass _meshes;
    private readonly QuadPass _quads;
    private readonly EdgeFilter _edges;
    private SmoothedTarget? _picture;

    /// <param name="budget">By default, what suits the device.</param>
    public FramePainter(GpuBudget? budget = null)
    {
        _budget = budget ?? GpuBudget.For(_gl.GetStringS(StringName.Renderer));
        _assets = new GpuAssets(_gl);
        _shadows = new ShadowPass(_gl, _assets, _budget.ShadowMapSize);
        _meshes = new MeshPass(_gl, _assets, _budget);
        _quads = new QuadPass(_gl, _assets);
        _edges = new EdgeFilter(_gl);
    }

    /// <summary>Draws the frame at the size of the <see cref="Display"/>.</summary>
    public FrameBuffer Paint()
    {
        Paint(into: null);
        return _picture!.Result;
    }

    /// <summary>Paints the frame into the window, with its bottom left corner at the given pixel.</summary>
    public void Present(Vector2 corner)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearTo(Letterbox);
        Paint(FrameBuffer.InWindow(_gl, Display.Width, Display.Height, corner));
    }

    /// <param name="into">Where the picture goes, when not into its own buffer.</param>
    private void Paint(FrameBuffer? into)
    {
        if (_lastPainter != this || !Texture.HasHost)
        {
            _lastPainter = this;
            Texture.BeginHost();
        }

        if (_picture?.Result.Height != Display.Height)
        {
            _picture?.Dispose();
            _picture = new SmoothedTarget(_gl, Display.Width, Display.Height);
        }

        _list.Fill();
        bool hasWorld = false;
        foreach (var view in _list.Views)
        {
            if (view.Camera.Target is { } texture)
            {
                var target = _assets.TargetOf(texture);
                Draw(view, target, isFirst: true);
                target.Resolve(_edges);
            }
            else
            {
                Draw(view, _picture, isFirst: !hasWorld);
                hasWorld = true;
            }
        }

        // The UI brings its own smooth edges, and is spared the blur and the cost of smoothing.
        var output = into ?? _picture.Result;
        if (hasWorld)
            _picture.Resolve(_edges, into);
        output.Bind();
        if (!hasWorld)
            _gl.ClearTo(Letterbox);
        _quads.DrawFlat(_list.Overlay, output);

        _assets.EndFrame();
    }

    private void Draw(CameraView view, SmoothedTarget target, bool isFirst)
    {
        if (view.Shadow is { } shadow)
            _shadows.Draw(shadow);

        // Textures hold their top row first, and OpenGL draws from the bottom.
        var flip = Matrix4x4.CreateScale(1f, view.Camera.Target is null ? 1f : -1f, 1f);
        target.Bind(_budget.Smoothing);
        DrawBackground(view.Camera, flip, isFirst);

        _gl.UseSolidState();
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _meshes.Begin(view, view.WorldToClip * flip);
        foreach (var batch in view.Opaque.Batches)
            _meshes.Draw(batch);

        _quads.Load(view.Quads, view.WorldToClip * flip, inWorld: true);
        int runsDrawn = 0;
        foreach (var (runsBefore, batch) in view.Blended)
        {
            _quads.Draw(view.Quads.Runs[runsDrawn..runsBefore]);
            runsDrawn = runsBefore;
            _gl.UseBlendedState(depthTested: true);
            _meshes.Draw(batch);
        }

        _quads.Draw(view.Quads.Runs[runsDrawn..]);
    }

    private void DrawBackground(Camera camera, in Matrix4x4 flip, bool isFirst)
    {
        if (isFirst || camera.Background.A > 0f)
            _gl.ClearTo(camera.Background);
        if (camera.BackgroundBottom is not { } bottom)
            return;

        _backdrop.Clear();
        _backdrop.AddQuad(
            new QuadVertex(new Vector3(-1f, -1f, 0f), default, bottom),
            new QuadVertex(new Vector3(-1f, 1f, 0f), default, camera.Background),
            new QuadVertex(new Vector3(1f, 1f, 0f), default, camera.Background),
            new QuadVertex(new Vector3(1f, -1f, 0f), default, bottom));
        _quads.Load(_backdrop, flip, inWorld: false);
        _quads.Draw(_backdrop.Runs);
    }
}
