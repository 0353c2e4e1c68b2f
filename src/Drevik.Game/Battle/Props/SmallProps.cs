using Drevik.Game.Level;

namespace Drevik.Game.Battle.Props;

/// <summary>An effect that clears itself away three seconds after it appears.</summary>
public sealed class CityEffect : Component
{
    private const float Lifetime = 3f;

    protected override void OnFirstFrame() => Object.Destroy(Lifetime);
}

/// <summary>Moves its object under the level's decoration, where it stays in place as the sections change.</summary>
public sealed class EdgeScript : Component
{
    protected override void OnFirstFrame()
    {
        if (WorldObject.instance.Exists())
            Object.SetParent(WorldObject.instance.bushParentNode, keepWorld: true);
    }
}

/// <summary>Marks a step of the staircase that takes the multiplier's colour.</summary>
public sealed class ColoredMultiplier : Component;

/// <summary>The camera of the village's view.</summary>
public sealed class CityCameraScript : Component
{
    public static CityCameraScript? instance { get; private set; }

    public Transform? target;

    protected override void OnWake() => instance = this;
}
