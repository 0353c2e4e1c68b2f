/*
 * Blends a camera's field of view between two values, with the timing left to the base class.
 */
namespace Drevik.Foundation.Tweens;

/// <summary>Zooms a camera: <see cref="target"/>, or that of its own object.</summary>
public sealed class QxTweenFOV : QxTweenBase
{
    public Camera? target;
    public float startFOV;
    public float endFOV;

    public static QxTweenFOV ChangeFOVTo(Camera camera, float fieldOfView, float duration)
    {
        // Repeated calls reuse one tween per object, and each starts from the view the camera has
        // now.
        var tween = camera.Object.GetOrAdd<QxTweenFOV>();
        (tween.startFOV, tween.endFOV) = (camera.FieldOfView, fieldOfView);
        tween.SetEndState(0f, duration);
        return tween;
    }

    public override void UpdateTweenWithFactor(float factor) =>
        (target ??= Object.Get<Camera>()).FieldOfView = Scalar.Lerp(startFOV, endFOV, factor);
}
