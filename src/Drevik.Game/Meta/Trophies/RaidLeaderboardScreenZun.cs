namespace Drevik.Game.Meta.Trophies;

/// <summary>The leaderboard after a won level of the new flow, opened by the level-finished screen.</summary>
public sealed class RaidLeaderboardScreenZun : RaidLeaderboardScreen, IDooberPositionProvider<RaidLeaderboardScreenZun>
{
    /// <summary>Its own trophies are sent to the screen itself, so they look it up by its own class.</summary>
    public Vector2? GetScreenPosition(RaidLeaderboardScreenZun forVal, Camera? cam) => GetScreenPosition((RaidLeaderboardScreen)forVal, cam);

    Vector2? IDooberPositionProvider.GetScreenPosition(object? forVal, Camera? cam) => dooberTarget.GetScreenPosition();

    protected override void OnOpened()
    {
        base.OnOpened();
        Doobers?.RegisterDooberPositionProvider<RaidLeaderboardScreenZun>(this);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        Doobers?.UnregisterDooberPositionProvider<RaidLeaderboardScreenZun>(this);
    }
}
