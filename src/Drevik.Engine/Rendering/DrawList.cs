namespace Drevik.Engine.Rendering;

/// <summary>Everything that one frame shows, ready for the host to draw.</summary>
public sealed partial class DrawList
{
    /// <summary>The UI, in screen pixels from the bottom left, drawn over all cameras.</summary>
    public QuadBatch Overlay { get; } = new();
}
