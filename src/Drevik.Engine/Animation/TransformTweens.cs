namespace Drevik.Engine.Animation;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, seconds).For(transform);

        /// <summary>Moves along the world's z and leaves x and y to others.</summary>
        public ValueTween TweenZ(float to, float seconds) =>
            Tween.To(() => transform.Position.Z, z => transform.Position = transform.Position with { Z = z }, to, seconds)
                .For(transform);

        public ValueTween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds).For(transform);

        public ValueTween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns to a world rotation by the shortest way.</summary>
        public ValueTween TweenRotation(Quaternion to, float seconds) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, to, seconds, Quaternion.Slerp).For(transform);

        /// <summary>Turns from the local angles, read in 0..360, to the given ones, keeping whole turns.</summary>
        public ValueTween TweenSpin(Vector3 toAngles, float seconds) =>
            Tween.To(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, toAngles, seconds)
                .For(transform);

    }

    extension(RectTransform rect)
    {
        public ValueTween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds).For(rect);

        public ValueTween TweenAnchoredY(float to, float seconds) =>
            Tween.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = new(rect.AnchoredPosition.X, y), to, seconds)
                .For(rect);

    }
}
