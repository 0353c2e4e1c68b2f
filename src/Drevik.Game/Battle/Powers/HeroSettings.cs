namespace Drevik.Game.Battle.Powers;

/// <summary>The hero that carries a power into battle, and how it grows with the power's level.</summary>
public record struct HeroSettings()
{
    public bool hasHero = true;

    /// <summary>The hero's unit template.</summary>
    public SceneObject? heroPrefab;

    public Sprite? heroPortraitEnabled, heroPortraitDisabled;

    /// <summary>Shown on the heroes screen.</summary>
    public SceneObject? heroVisualPrefab;

    public float heroScale = 0.7f;
    public float healthMultiplier = 4f;
    public float damageMultiplier = 2f;
    public float healthIncrementPerLevel = 0.1f;
    public float damageIncrementPerLevel = 0.1f;

    public readonly float HeroHealthMultiplierAtLevel(int level) => healthMultiplier + healthIncrementPerLevel * level;

    public readonly float HeroDamageMultiplierAtLevel(int level) => damageMultiplier + damageIncrementPerLevel * level;
}
