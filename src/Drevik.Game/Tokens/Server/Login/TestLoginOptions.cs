using System.ComponentModel;

namespace Drevik.Game.Tokens.Server.Login;

/// <summary>
/// The testers' buttons for the game backend: where the login stands, the test login screen, and forgetting the device's
/// account so that the next login makes a new one.
/// </summary>
public sealed class TestLoginOptions
{
    private const string Category = "Game backend";

    public static TestLoginOptions Current { get; } = new();

    [Category(Category)]
    public string BackendLogin => ArtifactsManager.instance?.Server switch
    {
        null => "",
        _ when !ArtifactsManager.UseNFT => "token mode off",
        { HasServer: false } => "no server set",
        { IsUserAuthenticated: true } server => "logged in as " + server.UserId,
        { Client: null } => "stopped",
        _ => "logging in",
    };

    [Category(Category)]
    public void OpenTestLogin() => ProjectContext.Instance.GetDiContainer().Get<UIFrame>()
        .Open<FakeLoginScreen>(new FakeLoginScreen.ScreenProperties { OnLogin = LogIn });

    [Category(Category)]
    public void ForgetDeviceLogin() => ArtifactsManager.instance?.Server.DEBUG_ClearUserTokens();

    /// <summary>Starts token mode's login again, as the account or as this player.</summary>
    private static void LogIn(FakeDeviceAccount? account)
    {
        if (ArtifactsManager.UseNFT)
            ArtifactsManager.instance.StartServer(account);
        else
            EngineLog.Warning("The test login needs token mode (ArtifactsSettings.NFT).");
    }
}
