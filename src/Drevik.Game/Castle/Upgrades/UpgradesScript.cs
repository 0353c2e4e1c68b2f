/*
 * Turns a stat's level into one visible weapon or armour mesh and a material for it, after hiding
 * every weapon and armour.
 */
namespace Drevik.Game.Castle.Upgrades;

/// <summary>The older way of dressing a unit by its upgrades: a weapon every five levels, armour every three.</summary>
public sealed class UpgradesScript : Component
{
    internal int armorLevel, armorIndex, weaponIndex, weaponLevel;
    internal Material[] materials = [];
    internal MeshRenderer[] armors = [], weapons = [];

    public void SetupAttack(int level)
    {
        HideAll();
        // Level 12 gives weapon 2 with material 2.
        weaponIndex = level / 5;
        weaponLevel = level % 5;
        Dress(weapons, weaponIndex, weaponLevel);
    }

    public void SetupDefense(int level)
    {
        HideAll();
        // The material changes every three levels, the mesh at each one: level 7 gives mesh 1 with
        // material 2, and level 20 gives mesh 5 with material 1.
        armorLevel = level / 3 % 5;
        armorIndex = level < 16 ? level % 3 : level % 3 + 3;
        Dress(armors, armorIndex, armorLevel);
    }

    private void HideAll()
    {
        foreach (var part in weapons.Concat(armors))
            part.Object.SetActive(false);
    }

    private void Dress(MeshRenderer[] parts, int index, int material)
    {
        // An index past the list leaves everything hidden; a material past its list keeps the
        // mesh's present one.
        if (index >= parts.Length)
            return;

        parts[index].Object.SetActive(true);
        if (material < materials.Length)
            parts[index].SharedMaterial = materials[material];
    }
}
