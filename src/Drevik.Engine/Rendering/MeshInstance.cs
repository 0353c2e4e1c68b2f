namespace Drevik.Engine.Rendering;

/// <summary>One copy of a mesh, as the GPU reads it: each world coordinate is the dot product of a row with the vertex.</summary>
public readonly struct MeshInstance
{
    public readonly Vector4 RowX;
    public readonly Vector4 RowY;
    public readonly Vector4 RowZ;
    public readonly ByteColor Color;
    public readonly ByteColor Emission;

    public MeshInstance(in Matrix4x4 localToWorld, ByteColor color, ByteColor emission)
    {
        var rows = Matrix4x4.Transpose(localToWorld);
        (RowX, RowY, RowZ, Color, Emission) = (rows.X, rows.Y, rows.Z, color, emission);
    }

    /// <summary>Whether a negative scale turns its triangles the other way round.</summary>
    internal bool IsMirrored => Vector3.Dot(Vector3.Cross(RowX.AsVector3(), RowY.AsVector3()), RowZ.AsVector3()) < 0f;
}
