using Clipper2Lib;

namespace Drevik.Game.Level.Terrain;

/// <summary>
/// One piece of the diggable grass: an outline in whole hundredths of a world unit, shown as a flat top with an earth wall
/// beneath it, solid to the crowd, and hemmed with bushes where it has been cut.
/// </summary>
public sealed partial class Poly : Component
{
    /// <summary>Outline units in a world unit.</summary>
    public const float scale = 100f;

    /// <summary>How far back the wall reaches; the top lies at <see cref="front"/>.</summary>
    public static float depth = 1f;

    /// <summary>The plane of the grass top, which is also where touches land.</summary>
    public const float front = -0.5f;

    private static readonly Point64[] UnitSquare = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)];

    /// <summary>Shows the earth wall; a child with its own mesh renderer.</summary>
    public SceneObject? bevelObject;

    /// <summary>The grid cell; 0, 0 for pieces made by a cut.</summary>
    public int px, py;

    /// <summary>The outline's corners are turned into the piece's own space by this offset.</summary>
    public float offsetx = -3f, offsety = -2f;

    /// <summary>The current outline, a closed polygon in outline units.</summary>
    public List<Point64> path { get; private set; } = [];

    /// <summary>The outline's signed area in square world units, positive when it runs counter-clockwise.</summary>
    public float area { get; private set; }

    /// <summary>The wall's texture scale: set from the first outline and kept, so a wall does not swim as it is cut.</summary>
    public float size { get; private set; }

    /// <summary>The top face: the one that whole cells share until a cut gives the piece its own.</summary>
    public Mesh? mesh => _shared?.Top ?? _top;

    /// <summary>The earth wall, shared as the top is.</summary>
    public Mesh? bevelMesh => _shared?.Wall ?? _wall;

    private Mesh? _top, _wall;
    private CellMeshes? _shared;

    /// <summary>The outline as the collider and the meshes have it, in the piece's own space.</summary>
    public IReadOnlyList<Vector2> Corners => _corners;

    private readonly List<Vector2> _corners = [];
    private readonly Triangulator _triangulator = new();
    private readonly List<int> _triangles = [];
    private readonly List<MeshVertex> _vertices = [];

    /// <summary>Makes the piece the unit square of a grid cell.</summary>
    public void CreateMeshAt(int x, int y)
    {
        (px, py) = (x, y);
        var square = new List<Point64>(4);
        foreach (var corner in UnitSquare)
            square.Add(new Point64(100L * x + corner.X, 100L * y + corner.Y));
        CreateMesh(square);
        Share(new Vector3(x, y, 0f));
    }

    /// <summary>Gives the piece a new outline.</summary>
    public bool UpdateMesh(List<Point64> newPath)
    {
        Share(null);
        _top?.Clear();
        _wall?.Clear();
        CreateMesh(newPath);
        return true;
    }

    /// <summary>Builds the top, the wall and the collider from the outline, and keeps it.</summary>
    public void CreateMesh(List<Point64> newPath)
    {
        EnsureMeshes();
        path = newPath;
        _corners.Clear();
        foreach (var point in newPath)
            _corners.Add(ToLocal(point));

        if (Object.Find<PolygonCollider>() is { } collider)
            collider.Points = [.. _corners];

        _triangulator.m_points.Clear();
        _triangulator.m_points.AddRange(_corners);
        _triangulator.Triangulate(_triangles);
        area = _triangulator.area;

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in _corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        if (size == 0f && _corners.Count > 0)
            size = 10f * MathF.Max(max.X - min.X, max.Y - min.Y);

        BuildTop();
        BuildWall();
    }

    /// <summary>Takes the meshes and the wall away and hands the bushes back, when the level is cleared.</summary>
    public void CleanUp()
    {
        Share(null);
        _top?.Clear();
        _wall?.Clear();
        (_top, _wall) = (null, null);
        if (bevelObject.Exists())
            bevelObject.Destroy();
        ReturnBushes(0);
    }

    /// <summary>The piece's own point for a point of the outline.</summary>
    public Vector2 ToLocal(Point64 point) =>
        new((float)(double)point.X * 0.01f + offsetx, (float)(double)point.Y * 0.01f + offsety);

    protected override void OnWake()
    {
        EnsureMeshes();
        _top!.Clear();
        _wall!.Clear();
        CreateMeshAt(px, py);
    }

    protected override void OnDestroy()
    {
        _shared = null;
        _top?.Clear();
        _wall?.Clear();
    }

    private void EnsureMeshes()
    {
        if (_top is null)
        {
            _top = new Mesh { Name = "Mesh" };
            if (_shared is null)
                Object.GetOrAdd<MeshRenderer>().Mesh = _top;
        }

        if (_wall is null)
        {
            _wall = new Mesh { Name = "Bevel" };
            if (_shared is null && bevelObject.Exists())
                bevelObject.GetOrAdd<MeshRenderer>().Mesh = _wall;
        }
    }

    /// <summary>
    /// Shows a whole cell through the meshes that all whole cells share, drawn at the cell's place, or, given none, through
    /// the piece's own again. The piece's own meshes are emptied while it shares, and rebuilt by the cut that ends it.
    /// </summary>
    private void Share(Vector3? cell)
    {
        var shared = cell is { } at ? CellMeshes.For(this, at, _top!, _wall!) : null;
        _shared = shared;
        var offset = cell ?? Vector3.Zero;
        var top = Object.GetOrAdd<MeshRenderer>();
        (top.Mesh, top.MeshOffset) = (shared?.Top ?? _top, offset);
        if (bevelObject.Exists())
        {
            var wall = bevelObject.GetOrAdd<MeshRenderer>();
            (wall.Mesh, wall.MeshOffset) = (shared?.Wall ?? _wall, offset);
        }

        if (shared is not null)
        {
            _top!.Clear();
            _wall!.Clear();
        }
    }
}
