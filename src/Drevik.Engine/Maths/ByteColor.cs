namespace Drevik.Engine.Maths;

/// <summary>A colour packed into four bytes, as vertices and textures hold it.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator ByteColor(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static implicit operator Color(ByteColor color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    private static byte Pack(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
