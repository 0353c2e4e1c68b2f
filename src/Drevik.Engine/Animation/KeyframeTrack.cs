namespace Drevik.Engine.Animation;

/// <summary>One value of a clip over time. It holds still before its first key and after its last.</summary>
internal sealed class KeyframeTrack<T>(Keyframe<T>[] keys, Func<T, T, float, T> blend)
{
    public T At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        Keyframe<T> from = keys[next - 1], to = keys[next];
        return blend(from.Value, to.Value, to.Ease.At(Scalar.InverseLerp(from.Time, to.Time, time)));
    }
}
