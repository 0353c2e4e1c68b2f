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
        { IsUserAuthenticated: true } => "logged in",
        { Client: null } => "stopped",
        _ => "logging in",
    };

    /// <summary>Which server a debug build logs in to from its next login on: 0 Local, 1 Dev, 2 Staging, 3 Prod.</summary>
    [Category(Category)]
    public int BackendEnvironment
    {
        get => Preferences.GetInt(NakamaServer.EnvironmentKey, (int)NakamaEnvironmentType.Dev);
        set => Preferences.SetInt(NakamaServer.EnvironmentKey, Math.Clamp(value, 0, (int)NakamaEnvironmentType.Prod));
    }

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
