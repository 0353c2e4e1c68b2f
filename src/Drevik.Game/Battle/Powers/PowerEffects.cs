using Drevik.Game.Battle.Powers.Effects;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Powers;

/// <summary>What the powers put into the world, shared by the legacy powers and the heroes' ones.</summary>
public static class PowerEffects
{
    public const string BoulderPrefabName = "Powers/EarthBoulder";
    public const string EarthEffectPrefabName = "Powers/EarthEffect";
    public const string FirePrefabName = "Powers/FireEffect";
    public const string LightningPrefabName = "Powers/LightningEffect";
    public const string WaterPrefabName = "Powers/WaterEffect";
    public const string WindPrefabName = "Powers/WindEffect";

    /// <summary>The glitter of a freeze cast by a power, which the freeze itself does not make.</summary>
    public const string IcePrefabName = "Powers/IceEffect";

    private const float BoulderSpeed = 5f;

    /// <summary>A boulder between the two, rolling from the first towards the second, and the ground's quake at the first.</summary>
    public static void Boulder(GuyController from, GuyController towards)
    {
        var start = from.Transform.Position;
        var end = towards.Transform.Position;
        if (Place(BoulderPrefabName, (start + end) * 0.5f) is { } placed && placed.Find<BoulderScript>() is { } boulder)
        {
            boulder.Init(1f);
            boulder.rbody.Velocity = BoulderSpeed * UnitFlat(end - start);
        }

        Place(EarthEffectPrefabName, start);
    }

    /// <summary>A flame on the owner's weapon, or none on a unit that is out of play.</summary>
    public static FireScript? Fire(GuyController owner, float radiusMultiplier, int uses, float damageMultiplier)
    {
        if (owner.IsDead || !owner.Object.IsActive)
            return null;
        if (Place(FirePrefabName, owner.Transform.Position)?.Find<FireScript>() is not { } fire)
            return null;

        fire.Init(owner, radiusMultiplier, uses, damageMultiplier);
        return fire;
    }

    public static void Whirlwind(GuyController owner, GuyController target) =>
        Place(WindPrefabName, owner.Transform.Position)?.Find<WindScript>()?.Init(owner, target);

    public static void Freeze(GuyController target)
    {
        target.Freeze();
        target.DidFreeze();
        Place(IcePrefabName, target.Transform.Position);
    }

    public static void Lightning(GuyController target, float fraction)
    {
        var at = target.Transform.Position;
        target.Damage(fraction);
        Place(LightningPrefabName, at);
    }

    /// <summary>One rain cloud over the enemy nearest the world's origin, the earlier on a tie; none without enemies.</summary>
    public static void Rain(List<GuyController> enemies)
    {
        GuyController? nearest = null;
        float best = float.MaxValue;
        foreach (var guy in enemies)
        {
            if (!guy.Exists() || guy.InPool)
                continue;
            float distance = guy.Transform.Position.LengthSquared();
            if (distance < best)
                (nearest, best) = (guy, distance);
        }

        if (nearest is not null)
            Place(WaterPrefabName, nearest.Transform.Position)?.Find<WaterScript>()?.Init(nearest.Transform.Position, 1f);
    }

    private static Vector2 UnitFlat(Vector3 gap)
    {
        var flat = gap.XY;
        float length = flat.Length();
        return length < 1e-5f ? Vector2.Zero : flat / length;
    }

    private static SceneObject? Place(string path, Vector3 position)
    {
        if (PrefabManager.instance.OrNull()?.GetNewInstance(path) is not { } effect)
            return null;

        if (WorldObject.instance.Exists())
            effect.SetParent(WorldObject.instance.bushParentNode);
        effect.Transform.Position = position;
        return effect;
    }
}
