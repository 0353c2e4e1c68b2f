using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>A picture that cameras draw into through a multisampled buffer.</summary>
internal sealed class SmoothedTarget(GL gl, int width, int height, GpuTexture? texture = null) : IDisposable
{
    private FrameBuffer? _smoothing;

    /// <summary>Holds the picture after <see cref="Resolve"/>.</summary>
    public FrameBuffer Result { get; } = new(gl, width, height, colorTexture: texture);

    public void Bind(int samples)
    {
        if ((_smoothing?.Samples ?? 0) != samples)
        {
            _smoothing?.Dispose();
            _smoothing = samples == 0 ? null : new FrameBuffer(gl, width, height, samples);
        }

        (_smoothing ?? Result).Bind();
    }

    public void Resolve() => _smoothing?.CopyTo(Result);

    public void Dispose()
    {
        _smoothing?.Dispose();
        Result.Dispose();
    }
}
