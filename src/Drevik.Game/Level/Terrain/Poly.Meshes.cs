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
        mesh!.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_triangles));
    }

    /// <summary>A band of quads round the outline, lit by the outward normal so that curved cuts shade smoothly.</summary>
    private void BuildWall()
    {
        int n = _corners.Count;
        _vertices.Clear();
        _triangles.Clear();
        if (n < 3)
        {
            bevelMesh!.Clear();
            return;
        }

        float turn = area >= 0f ? 1f : -1f;
        float[] depths = [front, front + lipDepth, front + lipDepth, 0f, depth];
        for (int ring = 0; ring < depths.Length; ring++)
        {
            bool lip = ring < 2;
            for (int i = 0; i < n; i++)
            {
                var outward = Outward(i, turn);
                var normal = lip ? Vector3.Normalize(new Vector3(outward, -0.8f + ring * 0.6f)) : new Vector3(outward, 0f);
                var point = _corners[i];
                var color = (lip ? lipColor : Color.White).Darker(1f - WallShades[ring]);
                var uv = new Vector2((point.X + size / 2f) / size, (point.Y + size / 2f) / size);
                _vertices.Add(new MeshVertex(point.WithZ(depths[ring]), normal, uv, color, Tint: lip ? 0f : 1f));
            }
        }

        foreach (int ring in (ReadOnlySpan<int>)[0, 2, 3])
        {
            int upper = ring * n, lower = (ring + 1) * n;
            for (int i = 0; i < n; i++)
            {
                int j = (i + 1) % n;
                AddTriangle(upper + i, upper + j, lower + i, turn);
                AddTriangle(upper + j, lower + j, lower + i, turn);
            }
        }

        bevelMesh!.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_triangles));
    }

    private void AddTriangle(int a, int b, int c, float turn)
    {
        _triangles.Add(a);
        _triangles.Add(turn > 0f ? b : c);
        _triangles.Add(turn > 0f ? c : b);
    }

    /// <summary>The mean of the outward normals of the two edges that meet at a corner.</summary>
    private Vector2 Outward(int i, float turn)
    {
        int n = _corners.Count;
        var (previous, corner, next) = (_corners[(i + n - 1) % n], _corners[i], _corners[(i + 1) % n]);
        var sum = EdgeNormal(previous, corner) + EdgeNormal(corner, next);
        return (sum.Normalized is var mean && mean != Vector2.Zero ? mean : EdgeNormal(corner, next)) * turn;
    }

    private static Vector2 EdgeNormal(Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized;
        return new Vector2(along.Y, -along.X);
    }
}
