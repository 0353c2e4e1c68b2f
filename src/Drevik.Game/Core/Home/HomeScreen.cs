namespace Drevik.Game.Core.Home;

/// <summary>The new flow's home: the level, the castle, the upgrades and the way into the next level.</summary>
public sealed class HomeScreen : UIScreen
{
    internal Button _playButton = null!;
    internal PlayerAvatarButton _avatarButton = null!;
    internal LevelProgressScript _levelProgress = null!;

    [Inject] private readonly GameFSM _gameFsm = null!;

    protected override void OnEnable() => _playButton.Clicked += StartPlayMode;

    protected override void OnDisable() => _playButton.ClearListeners();

    protected override void OnOpening()
    {
        _levelProgress.Show();
        _avatarButton.UpdateStats();
    }

    private void StartPlayMode() => _gameFsm.ChangeState<MatchmakingState>();
}
