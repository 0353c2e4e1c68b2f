namespace Drevik.Game.Castle.Buildings;

/// <summary>The most units that the player can hold: the townhall's number at its level.</summary>
public static class UnitCapacity
{
    public static int Of(BuildingConfigData catalogue, PlayerModel playerModel)
    {
        var townhall = catalogue.GetBuildingByType(BuildingType.Townhall);
        return townhall?.BuildingModifier is SingleValueModifierData capacity
            ? (int)capacity.GetValue(playerModel.GetBuildingLevel(townhall))
            : 0;
    }
}
