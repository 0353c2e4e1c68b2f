using Drevik.Game.Castle.Commands;
using Drevik.Game.Castle.Home;

namespace Drevik.Game.Core.Flow.States;

/// <summary>The new flow's home tab, over the player's castle, which opens as soon as its scene is up.</summary>
public sealed class MenuZunMetaState : FSMState
{
    [Inject] private readonly DiContainer _container = null!;
    [Inject] private readonly GameManager _gameManager = null!;

    private CancellationTokenSource? _visit;
    private CommandQueue? _commands;

    public override void OnEnter() => Enter().Forget();

    public override void OnExit()
    {
        _visit?.Cancel();
        _visit?.Dispose();
        _visit = null;
        if (_container.Has<CastleManager>())
            _container.Get<CastleManager>().Close();
        UIFrame.TryClose<HomeScreen>();
        UIFrame.TryClose<CurrencyHudScreenZun>();
    }

    private async Task Enter()
    {
        UIFrame.Open<HomeScreen>();
        UIFrame.Open<CurrencyHudScreenZun>();
        var visit = _visit = new CancellationTokenSource();
        await Await.Until(() => _container.Has<CastleManager>(), visit.Token);

        // The player may have left the tab while the castle was on its way; a later visit opens it then.
        if (Fsm.CurrentState != this || visit.IsCancellationRequested)
            return;

        _gameManager.Close();
        _container.Get<CastleManager>().Open();
        (_commands ??= new CommandQueue(_container)).ExecuteCommands(visit.Token).Forget();
    }
}
