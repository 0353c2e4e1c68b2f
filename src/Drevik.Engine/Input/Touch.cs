namespace Drevik.Engine.Input;

/// <summary>One frame of a touch, in pixels from the picture's bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);
