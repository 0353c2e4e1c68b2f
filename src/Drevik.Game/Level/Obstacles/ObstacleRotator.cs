namespace Drevik.Game.Level.Obstacles;

/// <summary>Turns its obstacle at a steady rate, counter-clockwise for a positive rate.</summary>
public sealed class ObstacleRotator : ObstacleBehaviour
{
    internal float _degreesPerSecond = 90f;

    private float _startingRot;

    protected override void OnWake() => _startingRot = Obstacle.Body.Rotation;

    protected override void OnInit() => Obstacle.Body.Rotation = _startingRot;

    protected override void OnPhysicsStep() => Obstacle.Body.TurnTo(Obstacle.Body.Rotation + _degreesPerSecond * Clock.Delta);
}
