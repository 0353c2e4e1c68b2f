/*
 * Walks a villager between waypoints in a loop of walk, pause and walk. OnEnable reads the path
 * and draws a start, and FirstWalk calls Move after a short delay. Move tweens movementRoot to
 * targetWaypoint, the tween's end calls EndWalk, and EndWalk picks the next target and starts
 * PauseThenWalk, which calls Move again. Each waypoint is held as a transform and an index, which
 * must change together. With fewer than two waypoints OnEnable starts nothing.
 */
namespace Drevik.Game.Castle.Views;

/// <summary>A villager who strolls back and forth along a path of waypoints, pausing now and then.</summary>
public sealed class CastleVillager : Component
{
    private static readonly string SpeedParameter = "speed";

    internal Transform movementRoot = null!;

    /// <summary>Its direct children are the waypoints, in order along the path.</summary>
    internal Transform waypointsRoot = null!;

    /// <summary>The least and most seconds per squared unit of distance.</summary>
    internal (float Min, float Max) walkSpeed = (0.8f, 1.2f);

    /// <summary>The least and most seconds of a pause.</summary>
    internal (float Min, float Max) waitTime = (1f, 3f);

    internal bool alwaysDrawGizmos;

    private Transform[] waypoints = [];
    private Transform currentWaypoint = null!, targetWaypoint = null!;
    private int currentWaypointIndex, targetWaypointIndex;
    private float currentSpeed;
    private Animator? animator;

    public void StopRoaming()
    {
        Tween.KillAll(movementRoot);
        animator?.SetFloat(SpeedParameter, 0f);
        StopRoutines();
    }

    /// <summary>
    /// Stops a pending pause first, so that two routines don't both reach Move. The walk then heads
    /// for the target already chosen.
    /// </summary>
    public void ResumeRoaming()
    {
        StopRoutines();
        StartRoutine(PauseThenWalk());
    }

    /// <summary>The next waypoint from one: along the path, and back at its ends.</summary>
    internal static int Neighbour(int index, int count, float draw)
    {
        // With 4 waypoints, index 0 gives 1, index 3 gives 2, and index 1 gives 2 for a draw of
        // 0.7 but 0 for 0.3. The clamp turns the 1 of a lone waypoint into 0.
        int next = index <= 0 ? 1 : index >= count - 1 ? count - 2 : draw > 0.5f ? index + 1 : index - 1;
        return Math.Clamp(next, 0, count - 1);
    }

    protected override void OnEnable()
    {
        Transform.LocalPosition = Vector3.Zero;
        waypoints = [.. waypointsRoot.Object.Children.Select(child => child.Transform)];
        animator = Object.FindInChildren<Animator>();
        if (waypoints.Length < 2)
            return;

        currentWaypointIndex = Dice.Range(0, waypoints.Length);
        // PickNeighbour also stores its result in targetWaypointIndex, which the next line copies.
        // The start is thus a neighbour of the drawn index, and the second pick sets out from
        // there.
        currentWaypoint = waypoints[PickNeighbour(currentWaypointIndex)];
        currentWaypointIndex = targetWaypointIndex;
        targetWaypoint = waypoints[PickNeighbour(currentWaypointIndex)];
        movementRoot.Position = currentWaypoint.Position;
        StartRoutine(FirstWalk());
    }

    protected override void OnDisable()
    {
        Tween.KillAll(movementRoot);
        StopRoutines();
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        Tween.KillAll(movementRoot);
    }

    private int PickNeighbour(int index) => targetWaypointIndex = Neighbour(index, waypoints.Length, Dice.Value);

    private IEnumerator FirstWalk()
    {
        yield return Wait.RealSeconds(Dice.Range(0f, 2f));
        Move();
    }

    private IEnumerator PauseThenWalk()
    {
        yield return Wait.Seconds(Dice.Range(waitTime.Min, waitTime.Max));
        Move();
    }

    private void Move()
    {
        Tween.CompleteAll(movementRoot);
        var from = currentWaypoint.LocalPosition;
        var to = targetWaypoint.LocalPosition;
        // Despite the name, this is the tween's duration: waypoints 2 units apart with a draw of 1
        // take 4 seconds.
        currentSpeed = Dice.Range(walkSpeed.Min, walkSpeed.Max) * Vector3.DistanceSquared(from, to);
        movementRoot.TweenPosition(targetWaypoint.Position, currentSpeed).Eased(TweenEase.Linear).OnComplete(EndWalk);

        if (targetWaypoint != currentWaypoint)
        {
            var way = targetWaypoint.Position - currentWaypoint.Position;
            // Degrees counterclockwise from the Y axis: a way of (0, 1) gives 0, and (1, 0) gives
            // -90.
            float heading = MathF.Atan2(-way.X, way.Y) * 180f / MathF.PI;
            movementRoot.TweenRotation(Quaternion.About(Vector3.UnitZ, heading), 0.25f);
        }

        animator?.SetFloat(SpeedParameter, currentSpeed);
    }

    private void EndWalk()
    {
        currentSpeed = 0f;
        animator?.SetFloat(SpeedParameter, 0f);
        (currentWaypoint, currentWaypointIndex) = (targetWaypoint, targetWaypointIndex);
        targetWaypoint = waypoints[PickNeighbour(currentWaypointIndex)];
        StopRoutines();
        StartRoutine(PauseThenWalk());
    }
}
