namespace Drevik.Game.Castle.Home;

/// <summary>The last raid suffered: who came, and what they took.</summary>
public sealed class RaidedInfo
{
    /// <summary>Empty until the first raid of the run.</summary>
    public PlayerProfileInfo? OpponentProfileInfo { get; private set; }

    public int StolenCurrency { get; set; }

    public void SetOpponentProfile(PlayerProfileInfo profile) => OpponentProfileInfo = profile;
}
