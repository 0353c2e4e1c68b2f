using Drevik.Game.Level;

namespace Drevik.Game.Core.Flow;

/// <summary>Times how long no unit of the player's crowd has been in view. Past a limit, the level is lost.</summary>
public sealed class CrowdVisibilityManager : Component
{
    /// <summary>How long the crowd may be out of view, in seconds of game time.</summary>
    public float maxOffscreenSeconds = 1f;

    public static CrowdVisibilityManager instance { get; private set; } = null!;

    /// <summary>Seconds of game time since a unit of the crowd was last seen.</summary>
    public float timePassed { get; private set; }

    public bool HasTimedOut => timePassed > maxOffscreenSeconds;

    public void ResetTimer() => timePassed = 0f;

    protected override void OnWake() => instance = this;

    /// <summary>It counts in every phase; only the level loop's check during play gives the count effect.</summary>
    protected override void OnFrame()
    {
        foreach (var guy in LevelManager.instance.OrNull()?.goodGuys ?? [])
        {
            if (guy.Exists() && guy.IsVisible)
            {
                timePassed = 0f;
                return;
            }
        }

        timePassed += Clock.Delta;
    }
}
