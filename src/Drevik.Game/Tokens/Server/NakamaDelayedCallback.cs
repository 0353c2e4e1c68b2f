namespace Drevik.Game.Tokens.Server;

/// <summary>One entry of the <see cref="NakamaTimer"/>: when, what, and whether it comes back every frame.</summary>
public sealed class NakamaDelayedCallback(float callbackTime, Action? callback, bool periodic)
{
    /// <summary>Seconds of unscaled time.</summary>
    public float CallbackTime => callbackTime;

    public Action? Callback => callback;

    public bool Periodic => periodic;
}
