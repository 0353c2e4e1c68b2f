namespace Drevik.Foundation.Commons.Movement;

/// <summary>A line through points in space that can be walked by the fraction of its length.</summary>
public sealed class Path
{
    private Vector3[] m_points = [];
    private float[] m_distances = [];

    public Path()
    {
    }

    public Path(Vector3[]? p) => Set(p);

    public float Length { get; private set; }

    /// <summary>The number of points.</summary>
    public int Count => m_points.Length;

    public Vector3 this[int index]
    {
        get
        {
            if (index < Count)
                return m_points[index];

            EngineLog.Warning("Trying to access a point outside the array.");
            throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>Takes a copy of the points; there must be at least two.</summary>
    public void Set(Vector3[]? p)
    {
        if (p is not { Length: >= 2 })
        {
            EngineLog.Warning("Not enough points in path, cannot create path.");
            return;
        }

        m_points = [.. p];
        m_distances = [.. p.Zip(p.Skip(1), Vector3.Distance)];
        Length = m_distances.Sum();
    }

    /// <summary>The point at a fraction of the length; zero on an empty path.</summary>
    public Vector3 Get(float t)
    {
        if (Count == 0)
            return Vector3.Zero;

        float distance = Scalar.Clamp01(t) * Length;
        int segment = 0;
        while (segment < m_distances.Length - 1 && distance > m_distances[segment])
            distance -= m_distances[segment++];

        return Vector3.Lerp(m_points[segment], m_points[segment + 1], Scalar.InverseLerp(0f, m_distances[segment], distance));
    }
}
