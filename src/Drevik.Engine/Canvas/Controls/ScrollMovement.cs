namespace Drevik.Engine.Canvas.Controls;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>Gives a little, and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}
