namespace Drevik.Game.Castle.Buildings;

/// <summary>The place of one building in a castle or village. The building stands as its child.</summary>
public sealed class BuildingSlot : Component
{
    public BuildingType BuildingType { get; set; }

    /// <summary>Shown while nothing is built here. Its collider is what a tap on an empty place hits.</summary>
    public SceneObject? EmptySlot { get; set; }

    /// <summary>Where the place's badge is drawn while nothing stands here.</summary>
    public Transform LevelAnchor { get; set; } = null!;

    /// <summary>The shield's glow in raided villages; the castle leaves it alone.</summary>
    public MeshRenderer? ShieldAura { get; set; }

    public SceneObject? Shield { get; set; }
}
