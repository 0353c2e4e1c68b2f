namespace Drevik.Game.Level;

/// <summary>Moves its object into the level's world on its first frame.</summary>
public sealed class WorldParentScript : Component
{
    protected override void OnFirstFrame() => Object.SetParent(WorldObject.instance.Object, keepWorld: true);
}
