namespace Drevik.Engine.Physics.Solving;

/// <summary>
/// Counts the changes that the solver must hear of before a query: a transform moved, a layer or a shape changed, a collider
/// or a body came or went. Queries that follow each other with nothing changed between them skip the walk over the world.
/// </summary>
internal static class WorldEdits
{
    public static int Count { get; private set; }

    public static void Note() => Count++;
}
