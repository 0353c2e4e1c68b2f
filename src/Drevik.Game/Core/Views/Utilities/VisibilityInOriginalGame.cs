namespace Drevik.Game.Core.Views.Utilities;

/// <summary>Takes away, in the new flow, an object that belongs to the original one. It never shows anything.</summary>
public sealed class VisibilityInOriginalGame : Component
{
    public bool activeIfOriginalGame;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    protected override void OnEnable()
    {
        var preserveOriginalGame = (_remoteConfigManager?.GetConfig<GameGlobalsRemote>() ?? QxGameManager.gameGlobalsRemoteTune)
            .preserveOriginalGame;
        if (!preserveOriginalGame && activeIfOriginalGame)
            Object.SetActive(false);
    }
}
