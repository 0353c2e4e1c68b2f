using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Obstacles;

/// <summary>One end of a pair of portals: a friend who steps in is sent to the other end.</summary>
public sealed class Portal : Component
{
    private const float PopSeconds = 0.3f;

    private Vector3 _scale;
    private Transform _transform = null!;

    public event Action<Portal, GuyController> PortalEntered = static (_, _) => { };

    public Vector3 Position => _transform.Position;

    public void PlayEffects()
    {
        if (Tween.IsTweening(_transform))
            return;
        _transform.LocalScale = _scale * 1.25f;
        _transform.TweenScale(_scale, PopSeconds);
    }

    protected override void OnWake() => (_transform, _scale) = (Transform, Transform.LocalScale);

    protected override void OnTriggerEnter(Collider other)
    {
        if (GuyPoolManager.Instance?.GetGuyForCollider(other) is { IsGood: true } guy)
            PortalEntered(this, guy);
    }
}
