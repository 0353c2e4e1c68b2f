namespace Drevik.Game.Level.Obstacles;

/// <summary>
/// Rocks its obstacle to either side of its rest angle. Each step it is set to the rest angle plus the swing's value times
/// the step, so the amplitude is fifty times the total swing in degrees, and the seconds are the length of one sweep.
/// </summary>
public sealed class ObstacleTilter : ObstacleBehaviour
{
    internal float _amplitude = 2000f;

    /// <summary>Used as the seconds of one sweep from one side to the other.</summary>
    internal float _degreesPerSecond = 1.5f;

    private float _startingRot;

    protected override void OnWake() => _startingRot = Obstacle.Body.Rotation;

    protected override void OnInit() => Obstacle.Body.Rotation = _startingRot;

    protected override void OnPhysicsStep()
    {
        float swing = Interpolate.Between(-_amplitude / 2f, _amplitude / 2f).In(_degreesPerSecond)
            .WithExtraLoops(1, LoopMode.Reverse).At(Clock.Time, wrapSeconds: true);
        Obstacle.Body.TurnTo(_startingRot + swing * Clock.Delta);
    }
}
