namespace Drevik.Game.Level.Survival;

/// <summary>What a survival boost raises. The HUD icons of the survival screen are indexed by it.</summary>
public enum SurvivalBoostType
{
    attack = 0,
    defense = 1,
    army = 2,
    knight = 3,
    power = 4,
    revive = 5,
    shield = 6,
    gems = 7,
}
