namespace Drevik.Engine.Canvas.Controls;

/// <summary>An object under a point of the screen; a greater depth lies on top.</summary>
public readonly record struct UiHit(SceneObject Object, int Depth);
