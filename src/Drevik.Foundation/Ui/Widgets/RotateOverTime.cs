namespace Drevik.Foundation.Ui.Widgets;

/// <summary>Spins its object about one of its own axes, if need be while the game is frozen.</summary>
public sealed class RotateOverTime : Component
{
    internal Vector3 _axis = Vector3.Forward;

    /// <summary>Degrees per second.</summary>
    internal float _speed = 1f;

    internal bool _useUnscaledTime;

    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.About(_axis, _speed * (_useUnscaledTime ? Clock.UnscaledDelta : Clock.Delta));
}
