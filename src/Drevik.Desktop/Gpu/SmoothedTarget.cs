using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>A picture that cameras draw into, by way of a draft whose edges are then smoothed.</summary>
internal sealed class SmoothedTarget(GL gl, int width, int height, GpuTexture? texture = null) : IDisposable
{
    private const int Samples = 4;

    private Smoothing _smoothing;
    private FrameBuffer? _draft;
    private GpuTexture? _draftTexture;

    /// <summary>Holds the picture after <see cref="Resolve"/>.</summary>
    public FrameBuffer Result { get; } = new(gl, width, height, colorTexture: texture);

    public void Bind(Smoothing smoothing)
    {
        if (smoothing != _smoothing)
        {
            DropDraft();
            _smoothing = smoothing;
            _draftTexture = smoothing == Smoothing.Filtered ? new GpuTexture(gl, new RenderTexture(width, height)) : null;
            int samples = smoothing == Smoothing.Multisampled ? Samples : 0;
            _draft = smoothing == Smoothing.None ? null : new FrameBuffer(gl, width, height, samples, _draftTexture);
        }

        (_draft ?? Result).Bind();
    }

    public void Resolve(EdgeFilter filter)
    {
        if (_draftTexture is null)
            _draft?.CopyTo(Result);
        else
            filter.Draw(_draftTexture, Result);
    }

    public void Dispose()
    {
        DropDraft();
        Result.Dispose();
    }

    private void DropDraft()
    {
        _draft?.Dispose();
        _draftTexture?.Dispose();
    }
}
