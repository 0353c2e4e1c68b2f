namespace Drevik.Foundation.Commons.Interpolation;

/// <summary>How every second play of a looping segment runs.</summary>
public enum LoopMode
{
    /// <summary>From the source again.</summary>
    Repeat,

    /// <summary>The same curve, backwards in time.</summary>
    Rewind,

    /// <summary>The same curve, from the target to the source.</summary>
    Reverse,
}
