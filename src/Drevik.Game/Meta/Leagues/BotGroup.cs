namespace Drevik.Game.Meta.Leagues;

/// <summary>A kind of bot, and how often a league draws it.</summary>
public sealed class BotGroup : IWeighted
{
    public BotConfig botConfig = null!;
    public int weight = 1;

    public int Weight => weight;
}
