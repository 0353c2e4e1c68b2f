using Drevik.Game.Debug.Options;
using Drevik.Game.Tokens.Wallet;
using Drevik.Game.Tokens.Wallet.AppConnect;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// The wallet sample over the home, as a tester opens it from the panel: with the simulated wallet connected, and with the
/// desktop's plug-in answering that there is no wallet.
/// </summary>
internal sealed class WalletPage : GalleryPage
{
    public override GameSetup Setup => new()
    {
        Configs = ["everything", """{ "ServerSettings": { "WalletSimulator": true } }"""],
        Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 3 },
    };

    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => DebugPanel.Instance is not null && ProjectContext.Instance.GetDiContainer().Has<GameFSM>());
        game.Wait(1f);
        WalletDebugOptions.Current.OpenLoginSample();
        game.Wait(0.3f);
        Snap("sample");

        var sample = SceneLoader.Find<LoginSample>()!;
        foreach (var action in new Action[] { sample.InitStaging, sample.Connect })
            action();
        game.Wait(3.5f);
        sample.Disconnect();
        game.Wait(0.2f);
        sample.Connect();
        game.Wait(3.5f);
        Snap("sample-connected");
    }
}
