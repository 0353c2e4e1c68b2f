using System.Runtime.InteropServices;

namespace Drevik.Engine.Rendering;

/// <summary>Textured, coloured, two-sided triangles, drawn in the order in which they were added.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];
    private int _sealedRuns;
    private bool _runOpen;

    /// <summary>Applies to everything added from now on.</summary>
    public QuadStyle Style
    {
        get;
        set
        {
            field = value;
            _runOpen = _runs.Count > _sealedRuns && _runs[^1].Style == value;
        }
    }

    /// <summary>Three to a triangle. Writable, so that effects can rework what was just added.</summary>
    public Span<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void AddTriangle(in QuadVertex a, in QuadVertex b, in QuadVertex c) => AddTriangles([a, b, c]);

    /// <summary>Four corners in order around the quad.</summary>
    public void AddQuad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => AddTriangles([a, b, c, a, c, d]);

    /// <summary>A rectangle (y up) showing a part of the texture (y down), placed by a matrix.</summary>
    public void AddRect(Rect area, Rect uv, ByteColor color, in Matrix4x4 matrix) => AddQuad(
        new QuadVertex(Vector3.Transform(new Vector3(area.X, area.Y, 0f), matrix), new Vector2(uv.X, uv.Top), color),
        new QuadVertex(Vector3.Transform(new Vector3(area.X, area.Top, 0f), matrix), uv.Min, color),
        new QuadVertex(Vector3.Transform(new Vector3(area.Right, area.Top, 0f), matrix), new Vector2(uv.Right, uv.Y), color),
        new QuadVertex(Vector3.Transform(new Vector3(area.Right, area.Y, 0f), matrix), uv.Max, color));

    public void AddTriangles(ReadOnlySpan<QuadVertex> corners)
    {
        if (_runOpen)
            _runs[^1] = _runs[^1] with { Count = _runs[^1].Count + corners.Length };
        else
            _runs.Add(new QuadRun(Style, _vertices.Count, corners.Length));

        _runOpen = true;
        _vertices.AddRange(corners);
    }

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
        EndRun();
        Style = default;
    }

    /// <summary>Keeps what comes next out of the last run, because something else is drawn between the two.</summary>
    internal void EndRun() => (_sealedRuns, _runOpen) = (_runs.Count, false);
}
