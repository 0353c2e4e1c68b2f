namespace Drevik.Foundation.Ui.Doobers;

/// <summary>A flight keyed by its type arguments, so that its ends may be null or of derived types.</summary>
public sealed class DooberPayload<TOrigin, TTarget>(Sprite? sprite, Vector2 size, TOrigin? origin, TTarget? target)
    : DooberPayload(sprite, size, origin, target, typeof(TOrigin), typeof(TTarget))
{
    public override DooberPayload<TOrigin, TTarget> SetOriginCamera(Camera? camera) => Typed(base.SetOriginCamera(camera));

    public override DooberPayload<TOrigin, TTarget> SetTargetCamera(Camera? camera) => Typed(base.SetTargetCamera(camera));

    public override DooberPayload<TOrigin, TTarget> SetPrefab(DooberElement? prefab) => Typed(base.SetPrefab(prefab));

    private static DooberPayload<TOrigin, TTarget> Typed(DooberPayload payload) => (DooberPayload<TOrigin, TTarget>)payload;
}
