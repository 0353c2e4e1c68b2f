namespace Drevik.Engine.Physics;

/// <summary>The motions that a <see cref="Body"/> is denied.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePosition = 1,
    FreezeRotation = 2,
    FreezeAll = FreezePosition | FreezeRotation,
}
