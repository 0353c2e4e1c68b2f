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
        progressIndex = 0;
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

    /// <summary>Takes the touch on when it follows the path, and says where to dig: always at a point of the path.</summary>
    public bool HandleTouch(Vector3 position, TouchPhase phase, out Vector3 point, out bool stepCompleted)
    {
        int count = posList.Count;
        float reach = progressIndex < count ? Distance(position, posList[progressIndex]) : float.PositiveInfinity;
        if (reach <= StartReach && phase == TouchPhase.Began && progressIndex == 0)
        {
            QxGameManager.instance.OrNull()?.PausePhysics();
            point = posList[progressIndex];
            progressIndex++;
            stepCompleted = progressIndex >= count;
            (prevDist, prevPos) = (reach, position);
            return true;
        }

        if (progressIndex > 0 && progressIndex < count && Distance(position, prevPos) > LeastMove)
        {
            (prevDist, prevPos) = (reach, position);
            point = posList[progressIndex];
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
