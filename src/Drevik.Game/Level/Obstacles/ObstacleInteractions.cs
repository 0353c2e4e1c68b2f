namespace Drevik.Game.Level.Obstacles;

/// <summary>
/// Paces what an obstacle does to each thing leaning on it: touched at once, then at most every quarter of a second.
/// </summary>
public sealed class ObstacleInteractions : IDisposable
{
    public const float COLLISION_STAY_INTERACTION_INTERVAL = 0.25f;

    private List<TargetInteraction>? _interactions = [];

    public int Count => _interactions?.Count ?? 0;

    /// <summary>Starts tracking the object from now, unless it is tracked already.</summary>
    public void AddInteraction(SceneObject target)
    {
        var list = Live;
        if (IndexOf(list, target) < 0)
            list.Add(new TargetInteraction { target = target, lastTouchTime = Clock.Time });
    }

    public void RemoveInteraction(SceneObject target)
    {
        var list = Live;
        int at = IndexOf(list, target);
        if (at < 0)
            return;
        list[at].Dispose();
        list.RemoveAt(at);
    }

    /// <summary>Whether a tracked object is due to be touched again, which restarts its wait.</summary>
    public bool Interact(SceneObject target)
    {
        var list = Live;
        int at = IndexOf(list, target);
        if (at < 0 || Clock.Time - list[at].lastTouchTime < COLLISION_STAY_INTERACTION_INTERVAL)
            return false;
        list[at].lastTouchTime = Clock.Time;
        return true;
    }

    public void Dispose()
    {
        if (_interactions is null)
            return;
        foreach (var interaction in _interactions)
            interaction.Dispose();
        _interactions.Clear();
        _interactions = null;
    }

    private List<TargetInteraction> Live => _interactions ?? throw new ObjectDisposedException(nameof(ObstacleInteractions));

    private static int IndexOf(List<TargetInteraction> list, SceneObject target)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].target == target)
                return i;
        }

        return -1;
    }
}

/// <summary>One thing in contact with an obstacle, and when it was last touched.</summary>
public sealed class TargetInteraction : IDisposable
{
    public SceneObject? target;

    public float lastTouchTime;

    public void Dispose() => (target, lastTouchTime) = (null, 0f);
}
