namespace Drevik.Game.Level.Terrain;

/// <summary>A lesson that leads the finger along a path while the player learns to dig.</summary>
public interface IDigTutorial
{
    /// <summary>Whether the touch may dig; when it may, the point to dig at, which the lesson may move onto its path.</summary>
    bool HandleTouch(Vector3 worldPoint, TouchPhase phase, out Vector3 digAt);

    /// <summary>Shows the hand's movement again after a touch that the lesson refused.</summary>
    void RestartTutorialStep();

    void TouchEnded();

    /// <summary>Where the finger came down, told before the stroke's first touch, even one that comes before the level begins.</summary>
    void TouchBegan(Vector3 worldPoint)
    {
    }
}
