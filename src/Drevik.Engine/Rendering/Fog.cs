namespace Drevik.Engine.Rendering;

/// <summary>Haze that thickens with the square of the distance from the camera.</summary>
public readonly record struct Fog(Color Color, float Density);
