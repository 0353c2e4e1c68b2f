using Drevik.Game.Core.Boot;

namespace Drevik.Game.Level.Survival;

/// <summary>
/// Builds the next survival run's first level while the home stands idle over a hidden, empty world, a few pieces a frame,
/// so that the survival tab opens on a level that stands instead of building one in the frame it opens. Only the new flow's
/// home leaves the world empty: the original one keeps the main game's level standing there for its play tab.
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
        // This runs in every frame, levels included, so it allocates nothing until there is work to begin.
        _idle ??= new IdleHome(_frame);
        if (!_idle.Tick() || QxGameManager.instance.OrNull() is not { } game)
            return;

        if (!game.BuildingAhead)
        {
            if (!game.AwaitsLevel || QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame
                || SurvivalScreen.view.OrNull() is not { } hub || !SurvivalOpen)
                return;
            Begin(game, hub);
        }

        game.BuildAhead(IdleHome.TimePerFrame);
    }

    // Apart from the frame's check, whose every call would otherwise make the closure over the hub.
    private static void Begin(QxGameManager game, SurvivalScreen hub) => game.BeginRunAhead(() => hub.StartRun(drawSections: true));
}
