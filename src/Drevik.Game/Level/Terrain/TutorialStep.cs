namespace Drevik.Game.Level.Terrain;

/// <summary>
/// One straight stretch of the digging lesson, from this object's place to <see cref="endTransform"/>. It is sampled into
/// points a quarter of a unit apart, and a finger that follows it digs at those points, one after the other.
/// </summary>
public sealed class TutorialStep : Component
{
    /// <summary>How close to the first point a finger must come down to start the stretch.</summary>
    public const float StartReach = 2f;

    /// <summary>How far a finger must move between frames to take the stretch on.</summary>
    public const float LeastMove = 0.05f;

    /// <summary>Points along the stretch in a world unit, or a little more.</summary>
    public const float PointsPerUnit = 4f;

    /// <summary>The end of the stretch.</summary>
    public Transform endTransform = null!;

    /// <summary>The radius of the dotted ends, the width of the channel that a finger digs.</summary>
    public float radius = RuntimeCircleClipper.FingerRadius;

    /// <summary>The parent of the dots and the dashed sides.</summary>
    public Transform curve = null!;

    /// <summary>The template of one dot.</summary>
    public SceneObject pointPrefab = null!;

    /// <summary>Shows the two dashed sides of the path, laid along it at each start; the curve material scrolls them.</summary>
    public MeshRenderer? sides;

    /// <summary>The width of a dashed side, and the length of its texture in world units.</summary>
    public float sideWidth = 0.09f, dashLength = 0.5f;

    /// <summary>Where the hand starts and ends its movement.</summary>
    public Vector3 startPos, endPos;

    /// <summary>The next point of the path to reach.</summary>
    public int progressIndex;

    /// <summary>From the last finger position taken to the point it was matched with.</summary>
    public float prevDist;

    /// <summary>The last finger position seen.</summary>
    public Vector3 prevPos;

    /// <summary>The points of the path, the end included.</summary>
    public readonly List<Vector3> posList = [];

    private readonly List<SceneObject> _dots = [];

    /// <summary>Samples the path, turns the step along it and draws its two round ends in dots.</summary>
    public void Init()
    {
        (progressIndex, holding) = (0, false);
        var start = Transform.Position;
        var end = endTransform.Position;
        var span = end - start;
        int count = (int)MathF.Ceiling(span.XY.Length() * PointsPerUnit);
        posList.Clear();
        for (int i = 0; i < count; i++)
            posList.Add(start + span * i / count);
        posList.Add(end);
        (startPos, endPos) = (posList[0], posList[^1]);

        Transform.EulerAngles = new Vector3(0f, 0f, QxMath.GetAngle(span.X, span.Y));
        endTransform.Position = endPos;

        foreach (var dot in _dots)
        {
            if (dot.Exists())
                dot.Destroy();
        }

        _dots.Clear();
        var endLocal = endTransform.LocalPosition;
        LaySides(endLocal.X);
        for (int degrees = 0; degrees < 360; degrees += 18)
        {
            var round = new Vector3(-QxMath.Sin(degrees) * radius, -QxMath.Cos(degrees) * radius, 0f);
            var dot = pointPrefab.Instantiate(curve.Object);
            dot.Transform.LocalPosition = degrees < 180 ? round : endLocal + round;
            _dots.Add(dot);
        }
    }

    /// <summary>How close to the dotted path a finger must come down elsewhere than at its start to take it on there.</summary>
    public const float PathReach = 1f;

    /// <summary>A stroke on this stretch holds the crowd, until the finger lifts.</summary>
    public bool holding;

    /// <summary>Where the finger of this stroke came down, when it has been told.</summary>
    private Vector3? _downAt;

    /// <summary>
    /// Takes the touch on when it follows the path, and says where to dig: always at a point of the path. A stroke may
    /// begin anywhere on the path ahead; the channel then starts where it was left and runs on to the finger.
    /// </summary>
    public bool HandleTouch(Vector3 position, TouchPhase phase, out Vector3 point, out bool stepCompleted)
    {
        int count = posList.Count;
        float reach = progressIndex < count ? Distance(position, posList[progressIndex]) : float.PositiveInfinity;
        if (phase == TouchPhase.Began && progressIndex < count && Takes(position, reach))
        {
            QxGameManager.instance.OrNull()?.PausePhysics();
            holding = true;
            if (progressIndex == 0)
            {
                point = posList[0];
                progressIndex++;
            }
            else
            {
                // Picks the channel up where the last stroke left it.
                point = posList[progressIndex - 1];
            }

            stepCompleted = progressIndex >= count;
            (prevDist, prevPos) = (reach, position);
            return true;
        }

        if (holding && progressIndex > 0 && progressIndex < count && Distance(position, prevPos) > LeastMove)
        {
            (prevDist, prevPos) = (reach, position);
            int dug = progressIndex;
            point = posList[dug];
            progressIndex++;

            // Skip on past the points that lie nearer to the one just dug than the finger was.
            while (progressIndex < count - 1)
            {
                float gap = Distance(point, posList[progressIndex]);
                if (gap > reach)
                    break;
                progressIndex++;
                reach = gap;
            }

            // A finger that is farther along the path pulls the channel on to it.
            if (Nearest(position) is var (ahead, along) && along <= PathReach && ahead > dug)
                (point, progressIndex) = (posList[ahead], Math.Max(progressIndex, ahead + 1));

            // A finger that has come to the end digs it there, rather than having to move once more to reach it.
            if (progressIndex == count - 1 && Distance(position, posList[^1]) <= 0.5f / PointsPerUnit)
                (point, progressIndex) = (posList[^1], count);

            stepCompleted = progressIndex >= count;
            return true;
        }

        (prevDist, prevPos) = (reach, position);
        stepCompleted = false;
        point = position;
        return false;
    }

    /// <summary>Remembers where the finger came down, or forgets it when the finger has lifted.</summary>
    public void TouchBegan(Vector3? downAt) => _downAt = downAt;

    /// <summary>
    /// Whether a stroke takes the stretch on here: near the point to reach next, or, when the finger came down on the path
    /// ahead of that point, anywhere. A finger that slides onto the path from aside takes it on only near that point.
    /// </summary>
    private bool Takes(Vector3 position, float reach) =>
        reach <= StartReach || (Nearest(_downAt ?? position) is var (ahead, along) && along <= PathReach && ahead >= progressIndex);

    /// <summary>The point of the path nearest to the finger, and how far the finger is from the path's line there.</summary>
    private (int Index, float Distance) Nearest(Vector3 position)
    {
        var (start, end) = (posList[0].XY, posList[^1].XY);
        var span = end - start;
        float t = span.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(position.XY - start, span) / span.LengthSquared(), 0f, 1f) : 0f;
        var onPath = start + span * t;
        int index = 0;
        for (int i = 1; i < posList.Count; i++)
        {
            if (Vector2.DistanceSquared(posList[i].XY, onPath) < Vector2.DistanceSquared(posList[index].XY, onPath))
                index = i;
        }

        return (index, Vector2.Distance(position.XY, onPath));
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnFrame()
    {
        if (progressIndex < posList.Count)
            startPos = posList[progressIndex];
    }

    /// <summary>Two strips from one round end to the other, one on each side of the channel to be dug.</summary>
    private void LaySides(float length)
    {
        if (sides is null)
            return;

        var mesh = sides.Mesh ??= new Mesh { Name = "Sides" };
        Span<MeshVertex> vertices = stackalloc MeshVertex[8];
        Span<int> triangles = stackalloc int[12];
        for (int side = 0; side < 2; side++)
        {
            float y = side == 0 ? -radius : radius;
            for (int corner = 0; corner < 4; corner++)
            {
                float x = corner % 2 == 0 ? 0f : length;
                float across = corner < 2 ? -sideWidth / 2f : sideWidth / 2f;
                var uv = new Vector2(x / dashLength, corner < 2 ? 0f : 1f);
                vertices[side * 4 + corner] = MeshVertex.At(new Vector3(x, y + across, 0f)) with { Uv = uv };
            }

            int first = side * 4;
            int[] quad = [first, first + 2, first + 1, first + 1, first + 2, first + 3];
            quad.CopyTo(triangles[(side * 6)..]);
        }

        mesh.Set(vertices, triangles);
    }

    private static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(a.XY, b.XY);
}
