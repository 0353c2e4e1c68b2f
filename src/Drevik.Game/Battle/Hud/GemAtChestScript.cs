namespace Drevik.Game.Battle.Hud;

/// <summary>A gem drawn on a chest. After a burst the gems on the chest go out one by one.</summary>
public sealed class GemAtChestScript : Component
{
    protected override void OnFirstFrame() => GemUIAnimator.instance?.RegisterGemAtChest(this);
}
