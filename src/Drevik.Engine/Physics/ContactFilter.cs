namespace Drevik.Engine.Physics;

/// <summary>Which of a collider's contacts a query reports. A new filter passes every solid contact.</summary>
public sealed class ContactFilter
{
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Whether overlaps in which either side is a trigger count. They have no points of contact.</summary>
    public bool IncludeTriggers { get; set; }

    /// <summary>The lowest z of the other collider.</summary>
    public float MinDepth { get; set; } = float.NegativeInfinity;

    /// <summary>The highest z of the other collider.</summary>
    public float MaxDepth { get; set; } = float.PositiveInfinity;

    /// <summary>Where the arc of accepted normals starts, in degrees counter-clockwise from the x axis.</summary>
    public float MinNormalAngle { get; set; }

    /// <summary>Where the arc of accepted normals ends.</summary>
    public float MaxNormalAngle { get; set; } = 360f;

    internal bool Passes(Collider other) =>
        Layers.Contains(other.Object.Layer) && other.Transform.Position.Z is var depth && depth >= MinDepth && depth <= MaxDepth;

    internal bool Passes(in Contact contact) =>
        Passes(contact.Other)
        && Scalar.Repeat(Vector2.Right.SignedAngleTo(contact.Normal) - MinNormalAngle, 360f) <= MaxNormalAngle - MinNormalAngle;
}
