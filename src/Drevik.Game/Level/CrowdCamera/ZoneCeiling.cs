namespace Drevik.Game.Level.CrowdCamera;

/// <summary>A battle zone as the camera sees it: where it stands, and whether the crowd has taken it.</summary>
/// <param name="Missing">The zone's object is gone, which counts as not taken.</param>
public readonly record struct ZoneCeiling(float Y, bool Conquered, bool Missing = false);
