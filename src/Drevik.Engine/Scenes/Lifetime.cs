namespace Drevik.Engine.Scenes;

/// <summary>Runs the hooks of components: in batches when activity changes, and in the passes of each frame.</summary>
internal static class Lifetime
{
    public static readonly HookList Frame = new(Hook.Frame);
    public static readonly HookList LateFrame = new(Hook.LateFrame);
    public static readonly HookList PhysicsStep = new(Hook.PhysicsStep);
    public static readonly HookList[] Lists = [Frame, LateFrame, PhysicsStep];

    private static readonly Stack<List<Component>> _spareBatches = [];
    private static readonly Queue<Entity> _doomed = [];
    private static List<Component> _newcomers = [];

    /// <summary>A batch to fill and hand to <see cref="Settle"/>. Hooks activate further objects, so batches nest.</summary>
    public static List<Component> NewBatch() => _spareBatches.TryPop(out var batch) ? batch : [];

    /// <summary>Adds a component after all those whose run order is not higher.</summary>
    public static void InsertByOrder(List<Component> list, Component component)
    {
        int index = list.Count;
        while (index > 0 && list[index - 1].Traits.Order > component.Traits.Order)
            index--;
        list.Insert(index, component);
    }

    /// <summary>Wakes, enables or disables each component to match its object.</summary>
    public static void Settle(List<Component> batch)
    {
        foreach (var component in batch)
            component.Settle();
        Recycle(batch);
    }

    public static void QueueFirstFrame(Component component) => InsertByOrder(_newcomers, component);

    /// <summary>Also serves the components that these hooks bring into play.</summary>
    public static void RunFirstFrames()
    {
        while (_newcomers.Count > 0)
        {
            var batch = _newcomers;
            _newcomers = NewBatch();
            foreach (var component in batch)
                component.RunFirstFrame();
            Recycle(batch);
        }
    }

    public static void Doom(Entity entity) => _doomed.Enqueue(entity);

    public static void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    public static void Reset()
    {
        _doomed.Clear();
        _newcomers.Clear();
        foreach (var list in Lists)
            list.Clear();
    }

    private static void Recycle(List<Component> batch)
    {
        batch.Clear();
        _spareBatches.Push(batch);
    }
}
