/*
 * Decides on its first frame whether the key stays in the level, then waits for a friendly unit to
 * enter its collider. Collecting plays the feedback and reports the level to ChestRoomKeysManager,
 * which stores the count and notifies its listeners. Init makes the same key collectable again.
 */
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Meta.ChestRoom;

/// <summary>A key in a level, taken by the first friendly knight that reaches it; shown only in levels that may hold one.</summary>
public sealed class KeyCollectable : Component
{
    public const string COLLECT_TRIGGER = "Collect";
    public const string IDLE_ANIMATION = "KeyIdle";

    internal AudioSource? audioSource;
    internal Collider Collider = null!;
    internal SceneObject? ParticleGetKey;
    internal SceneObject? ParticleGlow;
    internal Animator? Anim;

    private bool _collected;

    public bool Collected => _collected;

    /// <summary>Puts the key back, untaken, at a place under a parent.</summary>
    public void Init(SceneObject parent, Vector3 position)
    {
        _collected = false;
        Collider.Enabled = true;
        Anim?.Play(IDLE_ANIMATION);
        Object.SetParent(parent);
        Transform.LocalPosition = position;
    }

    protected override void OnFirstFrame()
    {
        ParticleGlow?.SetActive(true);
        // Survival mode or a missing manager also hides the key. After a key taken at level 5,
        // level 6 shows none and level 7 may.
        if (QxGameManager.isSurvival || ChestRoomKeysManager.Instance.OrNull() is not { } keys || !keys.ShouldSpawnKey(QxPlayerData.levelIndex))
            Object.SetActive(false);
    }

    /// <summary>
    /// Keeps the pickup effect from showing again when the object is switched back on.
    /// </summary>
    protected override void OnDisable() => ParticleGetKey?.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_collected || other.Body?.Object.Get<GuyController>() is not { IsGood: true })
            return;

        Collect();
    }

    private void Collect()
    {
        // Set first, so that a second knight touching the key cannot count it twice.
        _collected = true;
        HapticManager.instance.OrNull()?.Vibrate(HapticPreset.MediumImpact);
        audioSource?.Play();
        ParticleGlow?.SetActive(false);
        ParticleGetKey?.SetActive(true);
        Collider.Enabled = false;
        ChestRoomKeysManager.Instance.ComputeKeyCollected(QxPlayerData.levelIndex);
        Anim?.SetTrigger(COLLECT_TRIGGER);
    }
}
