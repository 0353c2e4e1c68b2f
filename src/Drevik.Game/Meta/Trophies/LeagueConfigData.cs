namespace Drevik.Game.Meta.Trophies;

/// <summary>The tuning of the trophy league.</summary>
public sealed class LeagueConfigData : Asset
{
    /// <summary>A new player starts near the bottom of a league of between this and <see cref="MaxParticipants"/>.</summary>
    public int MinParticipants { get; init; }

    public int MaxParticipants { get; init; }

    /// <summary>In ascending order.</summary>
    public IReadOnlyList<TrophyRewardData> TrophyProgression { get; init; } = [];
}
