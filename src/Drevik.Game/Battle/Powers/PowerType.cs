namespace Drevik.Game.Battle.Powers;

/// <summary>The elements of the powers and their heroes. The numbers and names are stored.</summary>
public enum PowerType
{
    none,
    earth,
    wind,
    fire,
    ice,
    lightning,
    water,
    magnet,
}
