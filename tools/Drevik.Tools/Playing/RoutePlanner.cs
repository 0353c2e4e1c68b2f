using Drevik.Game.Battle.Camps;
using Drevik.Game.Battle.Props;
using Drevik.Game.Level.Gates;
using Drevik.Game.Level.Obstacles;

namespace Drevik.Tools.Playing;

/// <summary>
/// How the bot chooses where to dig, from what shows on the track: the multiplying gate worth the most that it can reach,
/// and a way there that keeps the crowd clear of whatever kills, flings, fights or subtracts. A player reads the same
/// things from their looks.
/// </summary>
internal static class RoutePlanner
{
    /// <summary>The side of a cell of the search, in world units.</summary>
    private const float Cell = 0.25f;

    /// <summary>How far from a danger the middle of a channel must stay: half a channel and a knight's reach.</summary>
    private const float Clearance = 0.85f;

    /// <summary>Beyond the clearance, a danger still makes a cell dearer out to this distance.</summary>
    private const float Caution = 0.8f;

    private const float Left = -2.7f, Right = 2.7f;

    /// <summary>A danger: the points of a segment and how far round them it reaches.</summary>
    /// <param name="Soft">Costs a few knights at worst, so that a way past it is taken when no other is left.</param>
    private readonly record struct Danger(Vector2 From, Vector2 To, float Reach, bool Soft = false)
    {
        public float DistanceTo(Vector2 point)
        {
            var along = To - From;
            float t = along.LengthSquared() < 1e-6f ? 0f : Scalar.Clamp01(Vector2.Dot(point - From, along) / along.LengthSquared());
            return Vector2.Distance(point, From + along * t) - Reach;
        }
    }

    /// <summary>The points to dig through from the front towards the goal, nearest first; empty when the way is closed.</summary>
    public static List<Vector2> Route(Vector2 front, float top)
    {
        var dangers = Dangers();
        var hard = dangers.Where(danger => !danger.Soft).ToList();
        var goal = Goal(front, top, dangers);
        (Vector2, float) end = (new Vector2(0f, top), Right);
        List<((Vector2, float), List<Danger>)> tries = [(goal, dangers), (goal, hard)];

        // Where the way up is closed, a portal ahead may lead past it.
        foreach (var portals in SceneLoader.FindAll<PortalSet>())
        {
            var entry = portals.portalA.Position.XY;
            if (entry.Y > front.Y - 0.5f && portals.portalB.Position.Y > entry.Y)
                tries.Add(((entry - new Vector2(0f, 0.3f), 0.3f), hard));
        }

        tries.Add((end, hard));
        foreach (var (aim, avoiding) in tries)
        {
            var route = Approach(front, aim, avoiding);
            if (route.Count > 0)
                return route;
        }

        return [];
    }

    /// <summary>
    /// A way to the goal that comes at it from straight below, so that the crowd pours through a gate's middle instead of
    /// cutting past its end.
    /// </summary>
    private static List<Vector2> Approach(Vector2 front, (Vector2 Center, float HalfWidth) goal, List<Danger> dangers)
    {
        var below = goal.Center - new Vector2(0f, 2.3f);
        if (front.Y > below.Y - 0.3f || goal.HalfWidth >= Right)
            return Search(front, goal, dangers);
        var route = Search(front, (below, goal.HalfWidth), dangers);
        if (route.Count == 0)
            return route;
        var from = route[^1];
        for (float y = from.Y + Cell; y <= goal.Center.Y + 0.01f; y += Cell)
            route.Add(new Vector2(from.X, y));
        return route;
    }

    /// <summary>The best multiplying gate ahead, weighed by its value; else the top of the track above the front.</summary>
    private static (Vector2 Center, float HalfWidth) Goal(Vector2 front, float top, List<Danger> dangers)
    {
        (Vector2 Center, float HalfWidth)? best = null;
        float bestScore = float.MinValue;
        foreach (var gate in SceneLoader.FindAll<GrowthEffector>())
        {
            var at = gate.Transform.Position.XY;
            if (gate.Operation != GrowthOperation.Multiply || at.Y + 0.8f < front.Y || at.Y > top)
                continue;
            float score = gate.Value * 10f - (at.Y - front.Y) * 0.5f - MathF.Abs(at.X - front.X);
            if (dangers.Any(danger => danger.DistanceTo(at) < 0f))
                continue;
            if (score > bestScore)
                (best, bestScore) = ((at + new Vector2(0f, 0.8f), MathF.Max(gate._triggerAreaWidth / 2f - 0.9f, 0.15f)), score);
        }

        // Archers shoot at anyone in reach, so a crowd that passes them by loses more than one that charges them.
        foreach (var archers in SceneLoader.FindAll<ArcherZone>())
        {
            var at = archers.Transform.Position.XY;
            if (!archers.Conquered && at.Y > front.Y && at.Y < (best?.Center.Y ?? top) + 2f
                && archers.Object.FindInChildren<BoxEngageZone>() is { } box)
                return (at, MathF.Max(box.Width / 2f - 0.4f, 0.2f));
        }

        return best ?? (new Vector2(0f, top), Right);
    }

    private static List<Danger> Dangers()
    {
        var dangers = new List<Danger>();
        foreach (var hole in SceneLoader.FindAll<HoleScript>())
            dangers.Add(Round(hole.Transform.Position.XY, 0.5f * hole.Transform.WorldScale.X));
        foreach (var zone in SceneLoader.FindAll<DeathZone>())
            dangers.Add(Box(zone.Transform.Position.XY, zone._trigger.Size));
        foreach (var block in SceneLoader.FindAll<NumberedBlock>())
            dangers.Add(Box(block.Transform.Position.XY, block.Object.Get<BoxCollider>().Size) with { Soft = true });
        foreach (var mover in SceneLoader.FindAll<ObstacleMover>())
            dangers.Add(Rail(mover.Transform.Position.XY, mover._pathLenght, mover._pathRotation, 0.55f) with { Soft = true });
        foreach (var spinner in SceneLoader.FindAll<ObstacleRotator>())
            dangers.Add(Round(spinner.Transform.Position.XY, spinner.Object.Get<BoxCollider>().Size.X / 2f));
        foreach (var tilter in SceneLoader.FindAll<ObstacleTilter>())
            dangers.Add(Round(tilter.Transform.Position.XY, tilter.Object.Get<BoxCollider>().Size.X / 2f) with { Soft = true });
        foreach (var bumper in SceneLoader.FindAll<ObstacleAddForce>())
            dangers.Add(Round(bumper.Transform.Position.XY, 0.5f) with { Soft = true });
        foreach (var camp in SceneLoader.FindAll<MidBattleZone>())
        {
            if (camp.Conquered || camp is ArcherZone)
                continue;
            foreach (var circle in camp.Object.FindAllInChildren<CircleEngageZone>())
                dangers.Add(Round(circle.Transform.Position.XY, circle.Radius));
            foreach (var box in camp.Object.FindAllInChildren<BoxEngageZone>())
                dangers.Add(Box(box.Transform.Position.XY, new Vector2(box.Width, box.Height)));
        }

        foreach (var wall in SceneLoader.FindAll<ArcWallScript>())
        {
            for (int i = 0; i <= 6; i++)
            {
                float angle = (wall.Transform.EulerAngles.Z + wall._arcAngle * i / 6f) * MathF.PI / 180f;
                dangers.Add(Round(wall.Transform.Position.XY + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * wall._radius, 0.2f));
            }
        }

        foreach (var gate in SceneLoader.FindAll<GrowthEffector>())
        {
            if (gate.Operation == GrowthOperation.Subtract)
                dangers.Add(Rail(gate.Transform.Position.XY, gate._triggerAreaWidth, 0f, 0.2f));
        }

        return dangers;
    }

    private static Danger Round(Vector2 center, float radius) => new(center, center, radius);

    private static Danger Box(Vector2 center, Vector2 size)
    {
        var half = (size / 2f).X >= size.Y / 2f ? new Vector2(size.X / 2f - size.Y / 2f, 0f) : new Vector2(0f, size.Y / 2f - size.X / 2f);
        return new Danger(center - half, center + half, MathF.Min(size.X, size.Y) / 2f);
    }

    private static Danger Rail(Vector2 center, float length, float clockwiseDegrees, float reach)
    {
        float angle = -clockwiseDegrees * MathF.PI / 180f;
        var half = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length / 2f;
        return new Danger(center - half, center + half, reach);
    }

    /// <summary>The cheapest way over the grid from the front into the goal's span, by cells that keep clear of every danger.</summary>
    private static List<Vector2> Search(Vector2 front, (Vector2 Center, float HalfWidth) goal, List<Danger> dangers)
    {
        float bottom = front.Y - 1f;
        int columns = (int)((Right - Left) / Cell) + 1, rows = (int)((MathF.Max(goal.Center.Y, front.Y) + 1.5f - bottom) / Cell) + 1;
        var cost = new float[columns, rows];
        for (int c = 0; c < columns; c++)
        {
            for (int r = 0; r < rows; r++)
            {
                var point = new Vector2(Left + c * Cell, bottom + r * Cell);
                float nearest = dangers.Count == 0 ? float.MaxValue : dangers.Min(danger => danger.DistanceTo(point));
                cost[c, r] = nearest < Clearance ? float.PositiveInfinity : 1f + (nearest < Clearance + Caution ? 6f * (1f - (nearest - Clearance) / Caution) : 0f);
            }
        }

        var start = (Column(front.X, columns), Math.Clamp((int)MathF.Round((front.Y - bottom) / Cell), 0, rows - 1));
        bool IsGoal((int C, int R) cell)
        {
            var point = new Vector2(Left + cell.C * Cell, bottom + cell.R * Cell);
            return point.Y >= goal.Center.Y - 0.1f && MathF.Abs(point.X - goal.Center.X) <= goal.HalfWidth;
        }

        var best = new Dictionary<(int, int), float> { [start] = 0f };
        var from = new Dictionary<(int, int), (int, int)>();
        var open = new PriorityQueue<(int C, int R), float>();
        open.Enqueue(start, 0f);
        (int, int)? reached = null;
        while (open.TryDequeue(out var cell, out _))
        {
            if (IsGoal(cell))
            {
                reached = cell;
                break;
            }

            foreach (var (dc, dr) in Steps)
            {
                var next = (C: cell.C + dc, R: cell.R + dr);
                if (next.C < 0 || next.C >= columns || next.R < 0 || next.R >= rows || float.IsInfinity(cost[next.C, next.R]))
                    continue;
                float g = best[cell] + cost[next.C, next.R] * MathF.Sqrt(dc * dc + dr * dr) + (dr < 0 ? 2f : 0f);
                if (best.TryGetValue(next, out float known) && known <= g)
                    continue;
                best[next] = g;
                from[next] = cell;
                float across = MathF.Max(0f, MathF.Abs(Left + next.C * Cell - goal.Center.X) - goal.HalfWidth);
                float guess = MathF.Max(MathF.Max(0f, goal.Center.Y - (bottom + next.R * Cell)), across) / Cell;
                open.Enqueue(next, g + guess);
            }
        }

        if (reached is not { } end)
            return [];
        var path = new List<Vector2>();
        for (var cell = end; ; cell = from[cell])
        {
            path.Add(new Vector2(Left + cell.Item1 * Cell, bottom + cell.Item2 * Cell));
            if (!from.ContainsKey(cell))
                break;
        }

        path.Reverse();
        return path;
    }

    private static readonly (int, int)[] Steps = [(0, 1), (1, 1), (-1, 1), (1, 0), (-1, 0), (0, -1), (1, -1), (-1, -1)];

    private static int Column(float x, int columns) => Math.Clamp((int)MathF.Round((x - Left) / Cell), 0, columns - 1);
}
