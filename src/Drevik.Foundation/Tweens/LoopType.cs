namespace Drevik.Foundation.Tweens;

/// <summary>What a tween or an animation does when a run ends.</summary>
public enum LoopType
{
    None,
    Loop,
    PingPong,
}
