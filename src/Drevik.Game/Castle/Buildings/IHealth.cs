namespace Drevik.Game.Castle.Buildings;

/// <summary>The health of one building instance, in the castle or in a raided village.</summary>
public interface IHealth
{
    event Action? OnHpChanged;

    float Hp { get; }

    float MaxHp { get; }
}
