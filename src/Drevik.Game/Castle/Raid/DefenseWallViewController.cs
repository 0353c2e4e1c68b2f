/*
 * Shows the wall's remaining health as a row of pieces that vanish from the front. OnWake
 * subscribes to the building and sets the wall up whole; after that OnDamaged turns health into
 * the index of the first standing piece and compares it with lastPartIndex. An unchanged index
 * only shakes and flashes that piece, while a higher one breaks those before it. The last piece
 * stands at any health above zero, and OnDestroyed removes it.
 */
namespace Drevik.Game.Castle.Raid;

/// <summary>
/// Breaks the defence wall apart piece by piece as it loses health: the first piece goes first, the last stays longest. A hit
/// that takes several pieces' worth breaks all of them.
/// </summary>
public sealed class DefenseWallViewController : Component
{
    /// <summary>In the order in which they break.</summary>
    internal MeshRenderer[] visualParts = [];
    internal SceneObject? hitFX;
    internal SceneObject? partDestroyedFX;
    internal Collider? col;
    internal BuildingController buildingController = null!;

    private float normalizedLife;
    private int lastPartIndex;
    private Color initEmissionColor;

    /// <summary>The first piece still standing.</summary>
    public int LastPartIndex => lastPartIndex;

    public void Setup(float life)
    {
        normalizedLife = Scalar.Clamp01(life);
        Refresh(normalizedLife);
        lastPartIndex = FirstShown(normalizedLife);
        // Hit fades whichever piece was struck back to this one colour, read from the first piece.
        if (visualParts.Length > 0)
            initEmissionColor = EmissionOf(visualParts[0]);
    }

    protected override void OnWake()
    {
        buildingController.OnDamaged -= OnDamaged;
        buildingController.OnDamaged += OnDamaged;
        buildingController.OnDestroyed -= OnDestroyed;
        buildingController.OnDestroyed += OnDestroyed;
        Setup(1f);
    }

    protected override void OnDestroy()
    {
        buildingController.OnDamaged -= OnDamaged;
        buildingController.OnDestroyed -= OnDestroyed;
    }

    private static Color EmissionOf(MeshRenderer part) => part.EmissionOverride ?? part.SharedMaterial?.Emission ?? Color.Black;

    /// <summary>The index of the first piece shown at a life: the pieces from it to the end stand.</summary>
    private int FirstShown(float life) =>
        visualParts.Length - 1 - (int)MathF.Round(life * (visualParts.Length - 1), MidpointRounding.ToEven);

    private void Refresh(float life)
    {
        if (col is not null)
            col.Enabled = life > 0f;
        // FirstShown keeps the last piece even at zero, so zero is handled apart. With five
        // pieces, a life of 0.5 gives 2, 0.1 gives 4, and 0 gives 5, which hides them all.
        int first = life >= 1f ? 0 : life <= 0f ? visualParts.Length : FirstShown(life);
        for (int i = 0; i < visualParts.Length; i++)
            visualParts[i].Enabled = i >= first;
    }

    private void OnDamaged(BuildingController controller)
    {
        // Also keeps the division below from a maximum of zero.
        if (buildingController.Health is not { MaxHp: > 0f } health)
            return;

        normalizedLife = Scalar.Clamp01(health.Hp / health.MaxHp);
        if (normalizedLife <= 0f || visualParts.Length == 0)
            return;

        int index = FirstShown(normalizedLife);
        if (index == lastPartIndex)
        {
            Hit(visualParts[lastPartIndex]);
            return;
        }

        // With five whole pieces, a fall to 0.4 gives index 2, so pieces 0 and 1 break.
        for (int i = lastPartIndex; i < index; i++)
            Break(visualParts[i]);
        lastPartIndex = index;
    }

    private void Hit(MeshRenderer part)
    {
        // Finishes a shake still running, so that quick hits do not push the piece away from its
        // place.
        Tween.CompleteAll(part.Transform);
        part.Transform.ShakePosition(Dice.Range(0.25f, 0.4f), 0.2f, vibrato: 20, randomness: 90f, fade: true);
        part.EmissionOverride = Color.White;
        Tween.To(() => EmissionOf(part), value => part.EmissionOverride = value, initEmissionColor, 0.15f).Eased(TweenEase.OutQuint);
        hitFX?.Transform.Position = part.Transform.Position;
    }

    private void Break(MeshRenderer part)
    {
        part.Enabled = false;
        if (partDestroyedFX is null)
            return;

        // One effect serves all the pieces. Switching it off and on restarts it, and after a hit
        // that breaks several it stays at the last of them.
        partDestroyedFX.SetActive(false);
        partDestroyedFX.Transform.Position = part.Transform.Position;
        partDestroyedFX.SetActive(true);
    }

    private void OnDestroyed()
    {
        foreach (var part in visualParts)
            part.Enabled = false;
        if (col is not null)
            col.Enabled = false;
    }
}
