/*
 * Mirrors one engine texture in a GL texture. The constructor uploads the whole picture, and Bind
 * later sends only what changed since the version last seen, then rebuilds the mipmaps if there
 * are any. The private helpers act on whatever texture is bound, so both callers bind Handle
 * first.
 */
using Silk.NET.OpenGL;
using Texture = Drevik.Engine.Rendering.Texture;

namespace Drevik.Desktop.Gpu;

/// <summary>A texture's pixels on the GPU, kept up with its changes: changed rows, or the blocks written to a host-held one.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;
    private int _version;

    public GpuTexture(GL gl, Texture texture)
    {
        (_gl, Source, _version, Handle) = (gl, texture, texture.Version, gl.GenTexture());
        // The whole picture goes up below, so the rows marked as changed so far are taken and
        // dropped; otherwise the next changed version would send them again.
        texture.TakeChangedRows();
        gl.BindTexture(Flat, Handle);
        SetSampling(gl, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge, texture.Mipmapped);
        // A null span reserves the storage without filling it, so a texture that keeps no pixels
        // gets its contents from the blocks alone.
        gl.TexImage2D<byte>(
            Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.KeepsPixels ? texture.Pixels : null);
        SendBlocks();
        RefreshMipmaps();
    }

    public Texture Source { get; }

    public uint Handle { get; }

    /// <summary>Gives the bound texture smooth filtering.</summary>
    public static void SetSampling(GL gl, GLEnum wrap, bool mipmapped)
    {
        // A mipmapped filter is given only to textures that get mipmaps, since without the smaller
        // levels GL treats the texture as incomplete.
        var shrinking = mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
    }

    public void Bind()
    {
        _gl.BindTexture(Flat, Handle);
        if (_version == Source.Version)
            return;

        _version = Source.Version;
        var (first, count) = Source.TakeChangedRows();
        if (Source.KeepsPixels)
        {
            // The span starts at the first changed row: with first 10 and a width of 256, it skips
            // 2560 pixels. It runs to the array's end, but GL reads only count rows.
            _gl.TexSubImage2D<byte>(
                Flat, 0, 0, first, (uint)Source.Width, (uint)count,
                PixelFormat.Rgba, PixelType.UnsignedByte, Source.Pixels.AsSpan(first * Source.Width * Texture.BytesPerPixel));
        }

        SendBlocks();
        RefreshMipmaps();
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void SendBlocks()
    {
        while (Source.TryTakeBlock(out var block))
        {
            _gl.TexSubImage2D<byte>(
                Flat, 0, block.X, block.Y, (uint)block.Width, (uint)block.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, block.Pixels);
        }
    }

    private void RefreshMipmaps()
    {
        if (Source.Mipmapped)
            _gl.GenerateMipmap(Flat);
    }
}
