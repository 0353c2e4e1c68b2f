using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Castle.Buildings;

public sealed partial class CastleBuildingManager
{
    /// <summary>What stands at one place. Empty until the building is first shown.</summary>
    public sealed class CastleBuildingInfo : IHealth
    {
        internal IBuildingSave buildingSave = null!;
        internal BuildingData? buildingData;

        // Castle buildings are whole or down; nothing raises this.
#pragma warning disable CS0067
        public event Action? OnHpChanged;
#pragma warning restore CS0067

        public BuildingController? BuildingController { get; internal set; }

        public BaseBuildingTooltip? Tooltip { get; internal set; }

        public float MaxHp => (int)buildingData!.GetMaxHp(buildingSave.Level);

        public float Hp => (int)(buildingSave.NormalizedHp * MaxHp);

        internal void Bind(IBuildingSave save, BuildingData data) => (buildingSave, buildingData) = (save, data);
    }
}
