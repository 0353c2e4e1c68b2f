namespace Drevik.Engine.Rendering;

/// <summary>How much the picture may cost.</summary>
public enum GraphicsLevel
{
    /// <summary>Real shadows and smoothed edges.</summary>
    High,

    /// <summary>Smoothed edges; blobs for shadows.</summary>
    Medium,

    /// <summary>Blobs for shadows, and no smoothing where it is dear.</summary>
    Low,
}
