namespace Drevik.Game.Level.Obstacles;

/// <summary>
/// Slides its obstacle to and fro along a rail through this object's place: a leg from the start to the end, then back.
/// This object is the rail's middle and must not ride on the obstacle's body.
/// </summary>
public sealed class ObstacleMover : ObstacleBehaviour
{
    internal float _pathTravelSeconds = 2f;
    internal float _pathLenght = 3f;

    /// <summary>Degrees; the rail runs along x turned clockwise by this much.</summary>
    internal float _pathRotation;

    /// <summary>From 0 at the start to 1 at the end.</summary>
    internal float _startingPathPercentage;

    internal SceneObject? _rail;

    private Vector3 _startPos, _endPos;
    private float _timePassed;

    protected override void OnWake()
    {
        if (_rail is null)
            return;
        _rail.SetActive(true);
        _rail.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        TurnRail();
        _rail.Transform.LocalScale = new Vector3(_pathLenght, 0.25f, 1f);
    }

    protected override void OnInit()
    {
        var p = Transform.Position;
        Obstacle.Body.Position = p.XY;
        var turn = Quaternion.Euler(0f, 0f, -_pathRotation);
        var half = new Vector3(_pathLenght / 2f, 0f, 0f);
        _startPos = (p.XY + (turn * -half).XY).WithZ();
        _endPos = (p.XY + (turn * half).XY).WithZ();
        var along = _endPos - _startPos;
        if (along.LengthSquared() > 0f)
            Obstacle.Body.Position = (_startPos + Vector3.Normalize(along) * _startingPathPercentage * _pathLenght).XY;
        _timePassed = _pathTravelSeconds * _startingPathPercentage;
        TurnRail();
    }

    protected override void OnPhysicsStep()
    {
        _timePassed += Clock.Delta;
        var target = Interpolate.Between(_startPos, _endPos).In(_pathTravelSeconds).WithExtraLoops(1, LoopMode.Reverse)
            .At(_timePassed, wrapSeconds: true);
        Obstacle.Body.MoveTo(target.XY);
    }

    private void TurnRail() => _rail?.Transform.LocalEulerAngles = new Vector3(0f, 0f, -_pathRotation);
}
