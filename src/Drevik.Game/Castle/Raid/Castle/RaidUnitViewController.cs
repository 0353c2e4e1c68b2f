/*
 * Plays the spawn and charge cues whenever the knight raises OnSpawned, which each Init does; it
 * listens only while enabled, and removes its handler before adding it so that the cues play once.
 */
namespace Drevik.Game.Castle.Raid.Castle;

/// <summary>The cues of a raid knight setting off.</summary>
public sealed class RaidUnitViewController : Component
{
    internal RaidUnitController unitController = null!;
    internal FeedbackData? spawnFeedback;
    internal FeedbackData? chargeFeedback;

    protected override void OnEnable()
    {
        unitController.OnSpawned -= OnSpawned;
        unitController.OnSpawned += OnSpawned;
    }

    protected override void OnDisable() => unitController.OnSpawned -= OnSpawned;

    private void OnSpawned(RaidUnitController _)
    {
        spawnFeedback?.Play();
        chargeFeedback?.Play();
    }
}
