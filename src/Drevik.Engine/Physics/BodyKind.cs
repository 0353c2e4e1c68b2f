namespace Drevik.Engine.Physics;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Forces and collisions.</summary>
    Dynamic,

    /// <summary>Only its own velocity and moves: it pushes dynamic bodies and is never pushed back.</summary>
    Kinematic,
}
