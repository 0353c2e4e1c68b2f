using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>An off-screen surface to draw on, with colour and depth, and with several samples a pixel to smooth edges.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _color;
    private readonly uint _depth;
    private readonly int _x, _y;

    /// <param name="samples">0 for no smoothing.</param>
    /// <param name="colorTexture">Takes the colour, when it is to be sampled later.</param>
    public FrameBuffer(GL gl, int width, int height, int samples = 0, GpuTexture? colorTexture = null)
    {
        (_gl, Width, Height, _handle) = (gl, width, height, gl.GenFramebuffer());
        Bind();
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (colorTexture is null)
            _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, colorTexture.Handle, 0);
    }

    private FrameBuffer(GL gl, int width, int height, Vector2 corner) =>
        (_gl, Width, Height, _x, _y) = (gl, width, height, (int)corner.X, (int)corner.Y);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Where a buffer's pixels lie on the surface it is bound to: beside 0 only in the window.</summary>
    public Vector2 Corner => new(_x, _y);

    /// <summary>
    /// The part of the window's own surface that the picture takes, with its bottom left corner at the given pixel. It has no
    /// depth of its own, so only flat things are drawn on it.
    /// </summary>
    public static FrameBuffer InWindow(GL gl, int width, int height, Vector2 corner) => new(gl, width, height, corner);

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(_x, _y, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colour to another buffer of the same size.</summary>
    public void CopyTo(FrameBuffer target)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target._handle);
        _gl.BlitFramebuffer(
            _x, _y, _x + Width, _y + Height, target._x, target._y, target._x + Width, target._y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        int rowLength = Width * 4;
        byte[] upsideDown = new byte[rowLength * Height];
        Bind();
        _gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown);
        byte[] pixels = new byte[upsideDown.Length];
        for (int row = 0; row < Height; row++)
            Array.Copy(upsideDown, row * rowLength, pixels, (Height - 1 - row) * rowLength, rowLength);
        return pixels;
    }

    public void Dispose()
    {
        if (_handle == 0)
            return;

        _gl.DeleteFramebuffer(_handle);
        _gl.DeleteRenderbuffers([_color, _depth]);
    }

    private uint Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
