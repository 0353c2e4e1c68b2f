using System.Runtime.InteropServices;

namespace Drevik.Game.Level.Terrain;

public sealed partial class Poly
{
    /// <summary>The grass that lips over the top of the wall; the wall's own earth colour is its material's.</summary>
    public Color lipColor = new(0.36f, 0.72f, 0.2f);

    /// <summary>How far down the grass lip reaches from the top.</summary>
    public float lipDepth = 0.12f;

    // Rings of the wall from the top down: the lip's upper and lower edge, then the earth from under the lip to the floor
    // and on to the back, where it is out of sight.
    private static readonly float[] WallShades = [1f, 0.86f, 1f, 0.62f, 0.45f];

    private void BuildTop()
    {
        _vertices.Clear();
        foreach (var corner in _corners)
            _vertices.Add(new MeshVertex(corner.WithZ(front), Vector3.Back, corner, new ByteColor(255, 255, 255)));
        _top!.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_triangles));
    }

    /// <summary>
    /// A band of quads round the outline. Gentle bends share their normals, so curved cuts shade smoothly; sharp corners,
    /// such as where a cut meets the side of a grid cell, keep a crisp edge.
    /// </summary>
    private void BuildWall()
    {
        int n = _corners.Count;
        _vertices.Clear();
        _triangles.Clear();
        if (n < 3)
        {
            _wall!.Clear();
            return;
        }

        float turn = area >= 0f ? 1f : -1f;
        ReadOnlySpan<float> depths = [front, front + lipDepth, front + lipDepth, 0f, depth];
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var edge = EdgeNormal(_corners[i], _corners[j]) * turn;
            var (fromNormal, toNormal) = (CornerNormal(i, edge, turn), CornerNormal(j, edge, turn));
            int first = _vertices.Count;
            for (int ring = 0; ring < depths.Length; ring++)
            {
                AddWallVertex(_corners[i], fromNormal, ring, depths[ring]);
                AddWallVertex(_corners[j], toNormal, ring, depths[ring]);
            }

            foreach (int ring in (ReadOnlySpan<int>)[0, 2, 3])
            {
                int upper = first + 2 * ring, lower = first + 2 * (ring + 1);
                AddTriangle(upper, upper + 1, lower, turn);
                AddTriangle(upper + 1, lower + 1, lower, turn);
            }
        }

        _wall!.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_triangles));
    }

    private void AddWallVertex(Vector2 point, Vector2 outward, int ring, float z)
    {
        bool lip = ring < 2;
        var normal = lip ? Vector3.Normalize(new Vector3(outward, -0.8f + ring * 0.6f)) : new Vector3(outward, 0f);
        var color = (lip ? lipColor : Color.White).Darker(1f - WallShades[ring]);
        var uv = new Vector2((point.X + size / 2f) / size, (point.Y + size / 2f) / size);
        _vertices.Add(new MeshVertex(point.WithZ(z), normal, uv, color, Tint: lip ? 0f : 1f));
    }

    private void AddTriangle(int a, int b, int c, float turn)
    {
        _triangles.Add(a);
        _triangles.Add(turn > 0f ? b : c);
        _triangles.Add(turn > 0f ? c : b);
    }

    /// <summary>The normal at one end of an edge: shared with the next edge where the outline bends gently.</summary>
    private Vector2 CornerNormal(int corner, Vector2 edge, float turn)
    {
        int n = _corners.Count;
        var (previous, point, next) = (_corners[(corner + n - 1) % n], _corners[corner], _corners[(corner + 1) % n]);
        var mean = (EdgeNormal(previous, point) + EdgeNormal(point, next)).Normalized * turn;
        return Vector2.Dot(mean, edge) > 0.9f ? mean : edge;
    }

    private static Vector2 EdgeNormal(Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized;
        return new Vector2(along.Y, -along.X);
    }
}
