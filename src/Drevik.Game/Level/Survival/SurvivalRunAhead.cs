using Drevik.Game.Core.Boot;

namespace Drevik.Game.Level.Survival;

/// <summary>
/// Builds the next survival run's first level while the home stands idle over a hidden, empty world, so that the survival tab
/// opens on a level that stands instead of building one in the frame it opens. Only the new flow's home leaves the world
/// empty: the original one keeps the main game's level standing there for its play tab.
/// </summary>
public sealed class SurvivalRunAhead : Component
{
    [Inject] private readonly UIFrame _frame = null!;
    [Inject] private readonly RemoteConfigManager _remote = null!;

    private IdleHome? _idle;

    /// <summary>Whether the survival tab can be opened: the mode is on and the player has reached it.</summary>
    public bool SurvivalOpen =>
        QxCohorts.SurvivalAvailable() && QxPlayerData.levelIndex >= _remote.GetConfig<SurvivalManagerRemote>().unlocksAtLevel;

    protected override void OnFrame()
    {
        _idle ??= new IdleHome(_frame);
        if (!_idle.Tick() || QxGameManager.instance.OrNull() is not { AwaitsLevel: true } game
            || QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame || SurvivalScreen.view.OrNull() is not { } hub
            || !SurvivalOpen)
            return;

        game.BuildRunAhead(() => hub.StartRun(drawSections: true));
    }
}
