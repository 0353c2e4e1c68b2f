namespace Drevik.Game.Castle.Raid;

/// <summary>Anything that a raid can damage, as its views and health bars read it.</summary>
public interface IHealth
{
    event Action? OnHpChanged;

    float Hp { get; }

    /// <summary>Its health when undamaged.</summary>
    float MaxHp { get; }
}
