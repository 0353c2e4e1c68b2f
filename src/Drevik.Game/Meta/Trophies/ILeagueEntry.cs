namespace Drevik.Game.Meta.Trophies;

/// <summary>A row of the trophy league. Rank 1 is the top.</summary>
public interface ILeagueEntry
{
    string Nickname { get; }

    int Rank { get; }

    int Score { get; }

    int AvatarIndex { get; }
}
