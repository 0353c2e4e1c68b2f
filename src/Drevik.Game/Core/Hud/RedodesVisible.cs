namespace Drevik.Game.Core.Hud;

/// <summary>Keeps its object only in a game that hands out ad-skip tokens.</summary>
public sealed class RedodesVisible : Component
{
    protected override void OnFirstFrame() => Object.SetActive(QxGameManager.gameGlobalsRemoteTune.adSkips);
}
