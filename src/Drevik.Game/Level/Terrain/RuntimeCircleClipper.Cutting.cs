using Clipper2Lib;

namespace Drevik.Game.Level.Terrain;

public sealed partial class RuntimeCircleClipper
{
    /// <summary>Less grass than this, in square world units, counts as nothing taken.</summary>
    public const float NoticeableArea = 0.005f;

    private static readonly LayerMask GrassOnly = LayerMask.Of(LayerNumber.Grass);

    private readonly List<Collider> _hits = [];
    private readonly List<Poly> _hitPieces = [];
    private readonly TerrainCut _cut = new();

    /// <summary>Cuts a capsule from one world point to another out of every piece it touches; the grass taken.</summary>
    public float CutRoundedLine(float fromX, float fromY, float toX, float toY, float radius)
    {
        cuttedArea = 0f;
        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        PhysicsWorld.CastCircle(from, to, radius, GrassOnly, _hits);
        if (CollectPieces())
        {
            var origin = ClippableTerrain.Origin;
            var cutter = GetCutterTouchPath(from - origin, to - origin, radius);
            foreach (var piece in _hitPieces)
                CutHole(piece, cutter);
        }

        return cuttedArea;
    }

    /// <summary>Cuts a turned rectangle centred at the position out of every piece it touches.</summary>
    public void CutBoxHoleAt(Vector3 position, Vector2 size, float angle)
    {
        PhysicsWorld.OverlapBox(position.XY, size, angle, GrassOnly, _hits);
        if (!CollectPieces())
            return;

        var cutter = GetCutterBoxPath(position.XY - ClippableTerrain.Origin, size, angle);
        foreach (var piece in _hitPieces)
            CutHole(piece, cutter);
    }

    /// <summary>Takes the cutter out of one piece; true when it took grass worth counting.</summary>
    public bool CutHole(Poly piece, List<Point64> cutter)
    {
        var parts = _cut.Subtract(piece.path, cutter);
        if (parts.Count == 0)
        {
            piece.Object.SetActive(false);
            piece.ClearBushes();
            return false;
        }

        float before = piece.area;
        piece.UpdateMesh(parts[0]);
        before -= piece.area;
        piece.UpdateBushes(true);
        for (int i = 1; i < parts.Count; i++)
        {
            var split = DiggableSand.NewPiece(piece.Object.Parent ?? piece.Object);
            split.UpdateMesh(parts[i]);
            split.UpdateBushes(true);
        }

        if (before <= NoticeableArea)
            return false;

        cuttedArea += before;
        return true;
    }

    /// <summary>
    /// A capsule round the segment in cutting space, running counter-clockwise: a half circle of <c>m</c> steps round each
    /// end, facing away from the other. Each half takes its closing corner too, so that the sides are true tangents and a
    /// drag leaves straight walls rather than a saw edge; a tap still gives a regular polygon of 2<c>m</c> corners.
    /// </summary>
    public static List<Point64> GetCutterTouchPath(Vector2 start, Vector2 end, float radius)
    {
        float theta = MathF.Atan2(end.Y - start.Y, end.X - start.X);
        int m = (int)(radius * 4f / 0.6f) + 4;
        var path = new List<Point64>(2 * m + 2);
        AddArc(path, start, radius, theta + MathF.PI / 2f, m);
        AddArc(path, end, radius, theta + 3f * MathF.PI / 2f, m);
        return path;
    }

    /// <summary>The four corners of a turned rectangle in cutting space.</summary>
    public static List<Point64> GetCutterBoxPath(Vector2 center, Vector2 size, float angle)
    {
        var (h, v) = (size.X / 2f, size.Y / 2f);
        var (s, c) = MathF.SinCos(angle * Scalar.DegToRad);
        Vector2 Turned(float x, float y) => center + new Vector2(x * c - y * s, x * s + y * c);
        return [At(Turned(h, v)), At(Turned(-h, v)), At(Turned(-h, -v)), At(Turned(h, -v))];
    }

    private static void AddArc(List<Point64> path, Vector2 center, float radius, float startAngle, int m)
    {
        for (int k = 0; k <= m; k++)
        {
            var (sin, cos) = MathF.SinCos(startAngle + k * MathF.PI / m);
            var point = At(center + radius * new Vector2(cos, sin));
            if (path.Count == 0 || (point != path[^1] && (k < m || point != path[0])))
                path.Add(point);
        }
    }

    /// <summary>A cutting-space point, truncated toward zero.</summary>
    private static Point64 At(Vector2 point) => new((long)(point.X * Poly.scale), (long)(point.Y * Poly.scale));

    private bool CollectPieces()
    {
        _hitPieces.Clear();
        foreach (var hit in _hits)
        {
            if (hit.Object.Find<Poly>() is { } piece && !_hitPieces.Contains(piece))
                _hitPieces.Add(piece);
        }

        return _hitPieces.Count > 0;
    }
}
