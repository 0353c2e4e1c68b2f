namespace Drevik.Game.Battle.Powers.Effects;

/// <summary>A flash that narrows to nothing, as a bolt does, then hides.</summary>
public sealed class FlashOut : Component
{
    /// <summary>How long the flash lasts.</summary>
    internal float _seconds = 0.3f;

    private float _start;
    private Vector3 _scale;

    protected override void OnEnable()
    {
        _start = Clock.Time;
        _scale = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        float left = 1f - Scalar.Clamp01((Clock.Time - _start) / _seconds);
        Transform.LocalScale = _scale with { X = _scale.X * left, Y = _scale.Y * left };
        if (left <= 0f)
            Object.SetActive(false);
    }
}
