namespace Drevik.Game.Meta.Rewards;

/// <summary>The kinds of reward that the reward framework knows.</summary>
public enum ERewardConfigType
{
    None = 0,
    Coins = 1,
    Stars = 2,
    Cards = 3,
    Skipets = 4,
    SeasonPoints = 5,
    PowerUps = 6,
    CardsPack = 7,
    Shields = 8,
    UnlockCard = 9,
}
