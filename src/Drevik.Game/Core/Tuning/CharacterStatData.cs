/*
 * Groups three growth curves, each turned into a number by GetValue as baseValue times a power of
 * coeff.
 */
namespace Drevik.Game.Core.Tuning;

/// <summary>A unit's stats by upgrade level.</summary>
public sealed class CharacterStatData : Asset
{
    public IncrementalProgressionData attackPower { get; init; }

    public IncrementalProgressionData raidAttackPower { get; init; }

    public IncrementalProgressionData health { get; init; }
}
