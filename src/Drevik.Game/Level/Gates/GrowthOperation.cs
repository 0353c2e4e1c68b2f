/*
 * Selects which behaviour a GrowthEffector runs and which colour it takes.
 */
namespace Drevik.Game.Level.Gates;

public enum GrowthOperation
{
    Multiply,
    Subtract,
}
