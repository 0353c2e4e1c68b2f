/*
 * Sets up one of two pedestal figures from the player's attack and defense, then waits for a good
 * unit's touch, which raises OnSpawn, adds a large knight here and hides the pedestal.
 */
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Spawning;

/// <summary>A large knight on a pedestal, who joins the crowd the first time a good unit reaches him.</summary>
public sealed class LargeKnightSpawner : Component
{
    public static event Action? OnSpawn;

    internal AppearanceScript? oldAppearance, cuteAppearance;

    private bool guyDidEnter;

    protected override void OnWake()
    {
        bool cute = QxGameGlobals.cuteBody;
        cuteAppearance?.Object.SetActive(cute);
        oldAppearance?.Object.SetActive(!cute);
        (cute ? cuteAppearance : oldAppearance)?.Setup(QxPlayerData.attack, QxPlayerData.defense, isGood: true, cute);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (guyDidEnter || GuyPoolManager.Instance?.GetGuyForCollider(other) is not { IsGood: true })
            return;

        // Never cleared, so reactivating the object does not yield a second knight.
        guyDidEnter = true;
        OnSpawn?.Invoke();
        // When no unit comes back, nothing is turned; a pedestal at 30 degrees asks for 210.
        LevelManager.instance?.AddGoodGuy(Transform.Position, GoodGuyType.LargeKnight, null)
            ?.SetRotation(Transform.EulerAngles.Z + 180f);
        Object.SetActive(false);
    }
}
