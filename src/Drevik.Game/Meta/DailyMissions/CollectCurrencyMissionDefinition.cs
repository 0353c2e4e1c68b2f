namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Gain an amount of one currency.</summary>
public sealed class CollectCurrencyMissionDefinition : MissionDefinition<CollectCurrencyMission>
{
    public CurrencyData CurrencyData { get; init; } = null!;
}
