using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Obstacles;

/// <summary>
/// What an obstacle does. Its obstacle's events reach it also while it is disabled: a behaviour that switches itself off on a
/// touch stops only its own motion, until the next level turns it on again.
/// </summary>
public abstract class ObstacleBehaviour : Component
{
    /// <summary>Switches the behaviour off at the first touch; off, a touch switches it on.</summary>
    internal bool _disableOnGuyTouch = true;

    internal InteractableObstacle _obstacle = null!;

    public InteractableObstacle Obstacle => _obstacle;

    public void Init()
    {
        Enabled = true;
        _obstacle.Body.Constraints = BodyConstraints.None;
        OnInit();
    }

    public void GuyTouch(GuyController guy)
    {
        Enabled = !_disableOnGuyTouch;
        OnGuyTouch(guy);
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnGuyTouch(GuyController guy)
    {
    }

    protected override void OnEnable()
    {
        _obstacle.OnInit -= Init;
        _obstacle.OnInit += Init;
        _obstacle.OnGuyTouch -= GuyTouch;
        _obstacle.OnGuyTouch += GuyTouch;
    }

    protected override void OnDestroy()
    {
        _obstacle.OnInit -= Init;
        _obstacle.OnGuyTouch -= GuyTouch;
    }
}
