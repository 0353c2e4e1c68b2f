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

    /// <summary>Finishes the picture in <see cref="Result"/>, or else in another buffer of its size.</summary>
    /// <remarks>A filtered draft goes straight to the other buffer, saving a copy of the whole picture.</remarks>
    public void Resolve(EdgeFilter filter, FrameBuffer? into = null)
    {
        if (_draftTexture is not null)
        {
            filter.Draw(_draftTexture, into ?? Result);
            return;
        }

        _draft?.CopyTo(Result);
        if (into is not null)
            Result.CopyTo(into);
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
