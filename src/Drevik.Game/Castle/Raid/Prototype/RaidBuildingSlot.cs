namespace Drevik.Game.Castle.Raid.Prototype;

/// <summary>A building of the bare raid: whole health points, an intact look and a fallen one.</summary>
public sealed class RaidBuildingSlot : Component
{
    public int hp = 30;
    public SceneObject? fullHealthVisual;
    public SceneObject? destroyedVisual;
    public SceneObject? HitVfx;

    public bool CanTarget() => hp > 0;

    public void TakeDamage(int dmg)
    {
        // Restarting the effect plays it again for every hit, on a fallen building too.
        HitVfx?.SetActive(false);
        HitVfx?.SetActive(true);
        hp -= dmg;
        if (hp <= 0)
        {
            hp = 0;
            BuildingDestroyed();
            return;
        }

        if (fullHealthVisual is { } look)
        {
            Tween.CompleteAll(look.Transform);
            look.Transform.PunchScale(new Vector3(0.1f), 0.2f, vibrato: 3, elasticity: 1f);
        }
    }

    public void BuildingDestroyed()
    {
        fullHealthVisual?.SetActive(false);
        destroyedVisual?.SetActive(true);
    }
}
