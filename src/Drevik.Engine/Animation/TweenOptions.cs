namespace Drevik.Engine.Animation;

/// <summary>Settings that every kind of tween takes, chained straight after making it.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays in real time, so also while the game is paused.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Names what the tween belongs to: it is found by that target, and dies when the target is destroyed.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
