/*
 * Holds a building's saved state, starting unbuilt at level 0 with full health.
 */
namespace Drevik.Game.Castle.Buildings;

/// <inheritdoc cref="IBuildingSave"/>
public sealed class BuildingSave : IBuildingSave
{
    public int Level { get; set; }

    public float NormalizedHp { get; set; } = 1f;
}
