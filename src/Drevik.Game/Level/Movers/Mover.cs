using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Obstacles;
using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.Movers;

/// <summary>
/// A platform that slides to and fro along its local x until a friend steps on it, and then stays where it stopped for the
/// rest of the level. It keeps time with the game's clock, so platforms of the same rhythm move together.
/// </summary>
public sealed class Mover : Component, IInitializable
{
    internal bool _froozeOnGuyEnterTrigger = true;
    internal Trigger2DListener _trigger = null!;
    internal float _length = 3f;

    /// <summary>One leg, from one end to the other.</summary>
    internal float _seconds = 2f;

    internal bool _reverseInitialDirection;

    /// <summary>Heard when a friend stops it.</summary>
    internal PacedSound? _sound;

    private Vector2 _startingPos;
    private float _startValue, _endValue;
    private bool _moving;

    public bool Moving => _moving;

    public void Init()
    {
        _moving = true;
        Transform.LocalPosition = new Vector3(_startingPos.X, _startingPos.Y, 0f);
    }

    protected override void OnWake()
    {
        var local = Transform.LocalPosition;
        _startingPos = local.XY;
        (_startValue, _endValue) = (local.X - _length / 2f, local.X + _length / 2f);
    }

    protected override void OnEnable()
    {
        _trigger.OnTriggerEnter -= Entered;
        _trigger.OnTriggerEnter += Entered;
    }

    protected override void OnDisable() => _trigger.OnTriggerEnter -= Entered;

    protected override void OnFrame()
    {
        if (!_moving)
            return;
        var (from, to) = _reverseInitialDirection ? (_endValue, _startValue) : (_startValue, _endValue);
        float x = Interpolate.Between(from, to).In(_seconds).WithExtraLoops(1, LoopMode.Reverse).At(Clock.Time, wrapSeconds: true);
        Transform.LocalPosition = Transform.LocalPosition with { X = x };
    }

    private void Entered(Collider other)
    {
        if (!Enabled || !_moving || !_froozeOnGuyEnterTrigger)
            return;
        if (other.Object.Find<GuyController>() is not { } guy || guy.GuyFaction == GuyController.Faction.Bad)
            return;
        _moving = false;
        _sound?.Play();
    }
}
