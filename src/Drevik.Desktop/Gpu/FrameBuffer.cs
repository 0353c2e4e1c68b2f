using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>An off-screen surface to draw on, with colour and depth, and with several samples a pixel to smooth edges.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _color;
    private readonly uint _depth;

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

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colour to another buffer, or to the window when there is none.</summary>
    public void CopyTo(FrameBuffer? target, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target?._handle ?? 0);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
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
