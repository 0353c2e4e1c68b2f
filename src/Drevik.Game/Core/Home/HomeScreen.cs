using Drevik.Game.Castle.Upgrades;

namespace Drevik.Game.Core.Home;

/// <summary>The new flow's home: the level, the castle, the upgrades and the way into the next level.</summary>
public sealed class HomeScreen : UIScreen
{
    internal Button _playButton = null!;
    internal PlayerAvatarButton _avatarButton = null!;
    internal LevelProgressScript _levelProgress = null!;
    internal UpgradeUnitsButtons? _upgrades;

    [Inject] private readonly GameFSM _gameFsm = null!;
    [Inject] private readonly Meta.Energy.EnergyManager _energyManager = null!;

    protected override void OnFirstFrame() => _upgrades?.Show();

    protected override void OnEnable()
    {
        _playButton.Clicked += StartPlayMode;
        Listen(true);
    }

    protected override void OnDisable()
    {
        _playButton.ClearListeners();
        Listen(false);
    }

    protected override void OnOpening()
    {
        _levelProgress.Show();
        _upgrades?.UpdateButtons();
        _avatarButton.UpdateStats();
    }

    private void Listen(bool on)
    {
        if (_upgrades is null)
            return;

        _upgrades.OnUpgraded -= HandleUnitsUpgrade;
        if (on)
            _upgrades.OnUpgraded += HandleUnitsUpgrade;
    }

    private void HandleUnitsUpgrade(bool success)
    {
        if (success)
            _upgrades!.Show();
    }

    /// <summary>
    /// Into the level. Like the original flow's upgrade screen when it closes, the home lets go of a video that it pressed for,
    /// so that a player who pays with gems can upgrade again on the next visit.
    /// </summary>
    private void StartPlayMode()
    {
        _upgrades?.ResetForcedRV();
        _energyManager.TryStart(_gameFsm.ChangeState<MatchmakingState>);
    }
}
