namespace Drevik.Foundation.Ui.Widgets;

/// <summary>Makes its object pulse about its natural size.</summary>
public sealed class UIScaleWave : Component
{
    /// <summary>Radians of the wave per second.</summary>
    internal float _speed = 1f;

    internal float _amount = 0.3f;

    protected override void OnFrame() => Transform.LocalScale = new Vector3(1f + _amount * MathF.Sin(Clock.Time * _speed));
}
