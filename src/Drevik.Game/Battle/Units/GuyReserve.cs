using Drevik.Game.Core.Boot;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Units;

/// <summary>
/// Builds knights ahead into their pool, a few a frame, while a level waits for its first stroke, the game's loading included, so that a gate
/// that multiplies the crowd takes them rather than building hundreds in the middle of play. Once the reserve is full it
/// collects the young garbage that building the level left, which the collector would otherwise stop the level for.
/// </summary>
public sealed class GuyReserve : Component
{
    /// <summary>Knights kept waiting: what a ×4 gate makes of a hundred.</summary>
    public const int Knights = 300;

    /// <summary>Built in a frame: a few milliseconds of work in a frame that has little else to do.</summary>
    public const int PerFrame = 10;

    [Inject] private readonly UIFrame _frame = null!;

    private IdleHome? _idle;

    /// <summary>Whether the waiting level has been collected after since it was built.</summary>
    private bool _collected;

    protected override void OnFrame()
    {
        // A level that is played or rebuilt leaves garbage of its own for the next wait.
        if (QxGameManager.instance.OrNull() is not { state: GameState.mainMenu })
            _collected = false;

        _idle ??= new IdleHome(_frame, whileLoading: true);
        if (!_idle.Tick() || _collected || LevelManager.instance is null || GuyPoolManager.Instance is not { } pool)
            return;

        if (pool.Reserve(nameof(GoodGuyType.GoodGuy), Knights, QxGameGlobals.cuteBody, PerFrame) == 0)
        {
            // The young generations only: what they hold is what play would otherwise pay for, and a full collection costs
            // far more.
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            _collected = true;
        }
    }
}
