using Drevik.Game.Tokens.Server.Login;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The testers' login to the game backend, opened from their panel: empty as always, and with a prepared account.</summary>
internal sealed class AccountsPage : GalleryPage
{
    public override GameSetup Setup => new() { Configs = ["everything"], Preferences = new() { ["level"] = 3 } };

    protected override void Show(GameDriver game)
    {
        var container = Started(game);
        game.WaitUntil(() => !container.Get<UIFrame>().IsVisible<LoadingScreen>());
        game.Wait(1f);
        TestLoginOptions.Current.OpenTestLogin();
        game.Wait(1f);
        Snap("test-login");

        // No flow prepares accounts; one is added here to show how a row of the list looks.
        var screen = game.Find<FakeLoginScreen>();
        var cell = screen.cellTemplate.Object.Instantiate(screen.contentRoot).Get<FakeLoginAcountCell>();
        cell.Init(new FakeDeviceAccount { name = "Tester Anna", deviceId = "5f0c2b7e-1a9d-4c11-9e8b-3d2f6a7c0e41", quellinId = "anna.tester" }, null);
        game.Wait(0.6f);
        Snap("test-login-account");
    }
}
