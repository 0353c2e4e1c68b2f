namespace Drevik.Game.Level.Terrain;

public sealed partial class Poly
{
    private static readonly Vector3 Parked = new(-10f, 0f, 0f);

    /// <summary>The bushes that this piece holds, in the order they were placed.</summary>
    public readonly List<MeshRenderer> _bushes = [];

    /// <summary>Whether the level's look has bushes at all.</summary>
    private static bool BushesShown => DiggableSand.instance.OrNull()?.hasBushes ?? true;

    /// <summary>At the lowest quality bushes stay as they were, to save the frame.</summary>
    private static bool BushesFrozen => OptimizeFPS.instance.OrNull()?.quality == OptimizeFPS.Quality.Low;

    /// <summary>Sets bushes along the outline, about a quarter of a unit apart; with false, hands them all back.</summary>
    public void UpdateBushes(bool place)
    {
        if (!BushesShown || BushesFrozen)
            return;

        foreach (var bush in _bushes)
            bush.Transform.Position = Parked;

        int slot = 0;
        if (place)
        {
            var last = new Vector2(-100f, 100f);
            for (int i = 0; i < _corners.Count; i++)
            {
                var point = _corners[i];
                float distance = Vector2.DistanceSquared(point, last);
                if (distance <= 0.0625f)
                    continue;

                if (i > 0 && distance > 0.125f)
                    AddBushAt(slot++, (last + point) / 2f);
                AddBushAt(slot++, point);
                last = point;
            }
        }

        ReturnBushes(slot);
    }

    /// <summary>Hands every bush back, when a cut has taken the whole piece.</summary>
    public void ClearBushes()
    {
        if (BushesShown)
            ReturnBushes(0);
    }

    private void AddBushAt(int slot, Vector2 point)
    {
        MeshRenderer bush;
        if (slot < _bushes.Count)
        {
            bush = _bushes[slot];
        }
        else
        {
            if (BushPool.Take(Object) is not { } taken)
                return;
            _bushes.Add(bush = taken);
        }

        var parent = Object.Parent?.Transform.Position ?? Vector3.Zero;
        bush.Transform.Position = new Vector3(point.X + parent.X, point.Y + parent.Y, 0f);

        // The same spot always grows the same bush, so that re-placing them after a cut does not make them flicker.
        uint hash = unchecked((uint)(Scalar.RoundToInt(point.X * 100f) * 73856093 ^ Scalar.RoundToInt(point.Y * 100f) * 19349663));
        bush.Transform.LocalRotation = Quaternion.Euler(new Vector3(0f, 0f, hash % 360));
        bush.Transform.LocalScale = new Vector3(0.85f + hash % 31 / 100f);
        bush.Enabled = true;
    }

    private void ReturnBushes(int from)
    {
        for (int i = _bushes.Count - 1; i >= from; i--)
        {
            BushPool.Return(_bushes[i]);
            _bushes.RemoveAt(i);
        }
    }
}
