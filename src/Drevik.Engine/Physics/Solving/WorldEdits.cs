namespace Drevik.Engine.Physics.Solving;

/// <summary>
/// Counts the changes that the solver must hear of before a query or a step: a transform with a body or a collider at or
/// below it moved, a layer or a shape changed, a collider or a body came or went. Queries that follow each other with
/// nothing changed between them skip the walk over the world, and so does a step after a frame that only animated figures.
/// </summary>
internal static class WorldEdits
{
    public static int Count { get; private set; }

    public static void Note() => Count++;

    /// <summary>Forgets the changes counted since the count given, which the solver made itself.</summary>
    public static void TakeBack(int count) => Count = count;
}
