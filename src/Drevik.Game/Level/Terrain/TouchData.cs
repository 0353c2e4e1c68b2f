namespace Drevik.Game.Level.Terrain;

/// <summary>What the digging remembers of one finger between frames.</summary>
public sealed class TouchData
{
    /// <summary>Where the finger is, from the terrain origin.</summary>
    public Vector2 currentTouchPoint;

    /// <summary>Where it was when it last cut or began.</summary>
    public Vector2 previousTouchPoint;

    public TouchPhase currentTouchPhase;

    /// <summary>The world point where its last cut ended.</summary>
    public Vector3 fromPos;

    /// <summary>Whether the finger has dug since it came down; a finger that came down before the level began has not.</summary>
    public bool dug;
}
