/*
 * Answers a building controller's events with tweens on root, effects, feedback and swaps between
 * the intact, down and destroyed looks. OnWake hooks a handler to each event and OnDestroy unhooks
 * it, so the two lists must stay matched. A repair runs as a routine that waits for its effect and
 * ends in the same bounce as an upgrade; the other handlers act at once.
 */
namespace Drevik.Game.Castle.Views;

/// <summary>Shows what happens to a building: it shakes when built, bounces when raised or collected, and breaks.</summary>
public sealed class BuildingViewController : Component
{
    internal BuildingController controller = null!;

    /// <summary>What is shown, punched and shaken.</summary>
    internal SceneObject root = null!;

    internal SceneObject fullHealthVisual = null!;
    internal SceneObject? destroyedVisual, downVisual;
    internal SceneObject? hitVfx, upgradeVfx, buildVfx;
    internal RepairVfxController? repairVfx;
    internal FeedbackData? buildFeedback, upgradeFeedback, destroyedFeedback, damagedFeedback;
    internal float upgradePunch = 0.25f, collectPunch = 0.15f, damagePunch = 0.1f;

    private Collider? Collider => Object.Find<Collider>();

    protected override void OnWake()
    {
        controller.OnBuild += OnBuild;
        controller.OnUpgrade += OnUpgrade;
        controller.OnCollect += OnCollect;
        controller.OnDamaged += OnDamaged;
        controller.OnDown += OnDown;
        controller.OnDestroyed += OnDestroyed;
        controller.OnRepair += OnRepair;
    }

    protected override void OnDestroy()
    {
        controller.OnBuild -= OnBuild;
        controller.OnUpgrade -= OnUpgrade;
        controller.OnCollect -= OnCollect;
        controller.OnDamaged -= OnDamaged;
        controller.OnDown -= OnDown;
        controller.OnDestroyed -= OnDestroyed;
        controller.OnRepair -= OnRepair;
    }

    private void OnBuild()
    {
        root.SetActive(true);
        root.Transform.ShakeScale(upgradePunch, 1f, vibrato: 10, randomness: 90f, fade: true).Eased(TweenEase.OutBounce);
        Restart(buildVfx);
        buildFeedback?.Play();
        upgradeFeedback?.Play();
        // Reverses what OnDestroyed does to the collider.
        Collider?.Enabled = true;
    }

    private void OnUpgrade()
    {
        // Ends a running tween first, so that the new punch starts from the settled scale and not
        // from one caught midway.
        Tween.CompleteAll(root.Transform);
        // Height takes the full punch and the sides half of it: 0.25 gives 0.125, 0.25, 0.125.
        root.Transform.PunchScale(new Vector3(0.5f * upgradePunch, upgradePunch, 0.5f * upgradePunch), 0.2f).Eased(TweenEase.OutElastic);
        Restart(upgradeVfx);
        buildFeedback?.Play();
        upgradeFeedback?.Play();
    }

    private void OnCollect()
    {
        Tween.CompleteAll(root.Transform);
        root.Transform.PunchScale(new Vector3(0.5f * collectPunch, collectPunch, 0.5f * collectPunch), 0.2f).Eased(TweenEase.OutElastic);
    }

    private void OnDamaged(BuildingController _)
    {
        Restart(hitVfx);
        Tween.CompleteAll(root.Transform);
        root.Transform.PunchScale(new Vector3(damagePunch), 0.2f, vibrato: 3);
        damagedFeedback?.Play();
    }

    private void OnDown()
    {
        // A building that is down keeps its collider, whereas OnDestroyed turns it off.
        fullHealthVisual.SetActive(false);
        downVisual?.SetActive(true);
    }

    private void OnDestroyed()
    {
        fullHealthVisual.SetActive(false);
        destroyedVisual?.SetActive(true);
        destroyedFeedback?.Play();
        Collider?.Enabled = false;
    }

    private void OnRepair(Action onComplete) => StartRoutine(Repairing(onComplete));

    private IEnumerator Repairing(Action onComplete)
    {
        if (repairVfx is null)
            yield break;

        repairVfx.Object.SetActive(true);
        repairVfx.StartRepair();
        // The looks swap back only when the effect reports that it is complete. The intact look is
        // turned on before OnUpgrade so that the bounce shows on it, and onComplete comes last, so
        // the caller hears of the repair once the building looks whole.
        yield return Wait.Until(() => repairVfx.IsComplete);

        repairVfx.Object.SetActive(false);
        downVisual?.SetActive(false);
        fullHealthVisual.SetActive(true);
        OnUpgrade();
        onComplete();
    }

    private static void Restart(SceneObject? effect)
    {
        if (effect is null)
            return;

        // Turned off first because the effect may still be on from the last time: activating an
        // active object changes nothing, and the effect would not start over.
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
