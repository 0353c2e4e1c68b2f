/*
 * Opens once when something enters the trigger, then poses the body and the lid from the time
 * since opening. Init closes the chest and rewinds that time, Touched pays the reward and starts
 * the effects, and OnFrame does nothing until then. Because Init clears the opened flag, a chest
 * that is initialised again can pay again.
 */
using Drevik.Game.Battle.Hud;
using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.Coins;

/// <summary>A chest near the end of some levels that tips, flips its lid and throws gems when the crowd reaches it.</summary>
public sealed class Chest : Component, IInitializable
{
    /// <summary>Gems that a chest adds to a banked level.</summary>
    public const int BankedGems = 5;

    internal float _rootRotationDegrees = -14f, _rootRotationSpeed = 0.18f;
    internal float _topRotationDegrees = -110f, _topRotationSpeed = 0.6f;
    internal Transform _root = null!, _top = null!;
    internal Trigger2DListener _trigger = null!;
    internal List<ParticleEmitter> _effects = [];
    internal AudioSource? audioSource;

    private bool _opened;
    private float _timePassed;

    public bool Opened => _opened;

    public void Init()
    {
        _root.LocalRotation = Quaternion.Identity;
        _top.LocalRotation = Quaternion.Identity;
        (_timePassed, _opened) = (0f, false);
    }

    protected override void OnWake() => _trigger.OnTriggerEnter += Touched;

    protected override void OnDestroy() => _trigger.OnTriggerEnter -= Touched;

    protected override void OnFrame()
    {
        if (!_opened)
            return;

        // With the default values the body makes two passes of 0.18 s, the second in reverse. The
        // lid waits half a pass, 0.09 s, and then takes 0.6 s, so it comes to rest at 0.69 s.
        float tip = Interpolate.Between(0f, _rootRotationDegrees).In(_rootRotationSpeed)
            .WithExtraLoops(1, LoopMode.Reverse).At(_timePassed);
        float lid = Interpolate.Between(0f, _topRotationDegrees).In(_topRotationSpeed)
            .WithEase(Ease.EaseOutBounce).WithDelay(_rootRotationSpeed / 2f).At(_timePassed);
        _root.LocalRotation = Quaternion.Euler(new Vector3(tip, 0f, 0f));
        _top.LocalRotation = Quaternion.Euler(new Vector3(lid, 0f, 0f));
        // Advanced after posing, so the first frame of the opening is evaluated at time 0.
        _timePassed += Clock.Delta;
    }

    private void Touched(Collider other)
    {
        // A crowd brings many colliders in; only the first may pay.
        if (_opened)
            return;

        _opened = true;
        foreach (var effect in _effects)
            effect.Play();
        // The banking group's gems go to the late count, which CoinManager adds to its counter.
        // Other players are paid at once, by an amount that depends on the level counted from 1.
        if (Tessaline.GetPlayerCohort() == CoinManager.BankingCohort)
            QxPlayerData.collectedLateCoins += BankedGems;
        else
            QxPlayerData.AddGems(QxGameGlobals.GetNewBalancingEndReward(QxPlayerData.levelIndex + 1), TransactionInfo.Null);

        GemUIAnimator.instance?.Blast(BankedGems);
        if (SoundSettings.soundOn)
            audioSource?.Play();
        HapticManager.instance.OrNull()?.Vibrate(HapticPreset.MediumImpact);
    }
}
