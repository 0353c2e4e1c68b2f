namespace Drevik.Game.Castle.Buildings;

/// <summary>What a building does at each level.</summary>
public abstract class BuildingModifierData : Asset;
