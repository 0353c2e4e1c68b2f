namespace Drevik.Engine.Animation;

/// <summary>Punches and shakes: swings about the current value that end exactly on it. Vibrato is swings per second.</summary>
public static class WobbleTweens
{
    extension(Transform transform)
    {
        /// <param name="elasticity">How far, in 0..1, each swing back passes the resting scale.</param>
        public ValueTween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            transform.WobbleScale(
                seconds,
                Swings(seconds, vibrato, (swing, left) => punch * left * (swing % 2 == 0 ? 1f : -Scalar.Clamp01(elasticity))));

        /// <param name="randomness">The most, in degrees, that a swing strays from going straight back.</param>
        public ValueTween ShakeScale(float strength, float seconds, int vibrato = 10, float randomness = 90f, bool fade = true) =>
            transform.WobbleScale(seconds, Shakes(strength, seconds, vibrato, randomness, fade));

        /// <inheritdoc cref="ShakeScale"/>
        public ValueTween ShakePosition(
            float strength, float seconds, int vibrato = 10, float randomness = 90f, bool fade = true) =>
            Wobble(
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                seconds,
                Shakes(strength, seconds, vibrato, randomness, fade)).For(transform);

        private ValueTween WobbleScale(float seconds, Vector3[] offsets) =>
            Wobble(() => transform.LocalScale, value => transform.LocalScale = value, seconds, offsets).For(transform);
    }

    private static Vector3[] Shakes(float strength, float seconds, int vibrato, float randomness, bool fade)
    {
        float heading = Dice.Range(0f, 360f);
        return Swings(seconds, vibrato, (_, left) =>
        {
            heading += 180f + Dice.Range(-randomness, randomness);
            var tilt = Quaternion.About(Vector3.Up, Dice.Range(-randomness, randomness));
            return tilt * Vector2.Right.Rotated(heading).WithZ() * (fade ? strength * left : strength);
        });
    }

    /// <summary>
    /// Offsets from rest to rest. Those between come from the swing's number and the share of the wobble that is left.
    /// </summary>
    private static Vector3[] Swings(float seconds, int vibrato, Func<int, float, Vector3> offset)
    {
        int swings = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector3[swings + 1];
        for (int swing = 0; swing < swings - 1; swing++)
            offsets[swing + 1] = offset(swing, 1f - (float)swing / swings);
        return offsets;
    }

    private static ValueTween Wobble(Func<Vector3> get, Action<Vector3> set, float seconds, Vector3[] offsets) =>
        new(seconds, tween =>
        {
            var rest = get();
            int swings = offsets.Length - 1;
            return t =>
            {
                // The first swings are the quickest, and each is eased by itself.
                float along = MathF.Pow(t, 0.7f) * swings;
                int swing = (int)along;
                set(swing < swings ? rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], tween.Shape(along - swing)) : rest);
            };
        });
}
