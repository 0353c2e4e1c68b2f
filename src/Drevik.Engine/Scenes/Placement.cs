namespace Drevik.Engine.Scenes;

/// <summary>Where an object stands in the world; the size is that of its rectangle, if it has one.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2 Size = default);
