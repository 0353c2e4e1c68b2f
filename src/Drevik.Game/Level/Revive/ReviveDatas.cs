namespace Drevik.Game.Level.Revive;

/// <summary>How a revive plays: how many units come back, how long they are safe, and how long the offer stays.</summary>
public sealed class ReviveDatas : Asset
{
    public int maximumCharacter { get; init; } = 10;

    /// <summary>Seconds; 0 keeps them safe until something clears it, and a negative value gives no protection.</summary>
    public float invincibleDuration { get; init; } = 1f;

    /// <summary>Seconds the offer stays open.</summary>
    public float timeToRevive { get; init; } = 5f;
}
