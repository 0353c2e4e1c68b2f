/*
 * Between Open and Close, a listener on the unlock signal logs an error line for Survival and
 * ignores other modes. Destruction also calls Close, which drops every listener registered under
 * this component.
 */
namespace Drevik.Game.Core.Home;

/// <summary>While it is open, watches for game modes that become available.</summary>
public sealed class HomeManager : Component
{
    [Inject] private readonly SignalHub signalHub = null!;

    public void Open() => signalHub.Get<GameModeUnlockedSignal>().AddListener(this, OnGameModeUnlocked);

    public void Close() => signalHub.RemoveAllListeners(this);

    protected override void OnDestroy() => Close();

    private static void OnGameModeUnlocked(GameMode mode)
    {
        if (mode == GameMode.Survival)
            EngineLog.Error("SURVIVAL UNLOCKED. DO SOMETHING!!");
    }
}
