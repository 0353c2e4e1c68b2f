namespace Drevik.Engine.Canvas;

/// <summary>Confines the drawing and the hits of an object and everything under it to its rectangle.</summary>
public sealed class RectMask : Component;
