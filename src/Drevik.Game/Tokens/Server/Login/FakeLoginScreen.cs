namespace Drevik.Game.Tokens.Server.Login;

/// <summary>
/// The testers' login to the game backend: the normal login, and room for a list of prepared device accounts, which opens
/// empty every time.
/// </summary>
public sealed class FakeLoginScreen : UIScreen<FakeLoginScreen.ScreenProperties>
{
    internal Button normalLoginButton = null!;

    /// <summary>How a prepared account would be shown.</summary>
    internal FakeLoginAcountCell cellTemplate = null!;

    /// <summary>Holds the accounts' cells.</summary>
    internal SceneObject contentRoot = null!;

    /// <summary>Invokes the payload's login with no account, the normal login, and closes.</summary>
    public void OnLogin()
    {
        Properties?.OnLogin?.Invoke(null);
        UI_Close();
    }

    protected override void OnCreated() => normalLoginButton.Clicked += OnLogin;

    protected override void OnOpening()
    {
        foreach (var cell in contentRoot.Children.ToList())
            cell.Destroy();
    }

    /// <summary>Who hears of the login: with the chosen account, or none for the normal login.</summary>
    public sealed class ScreenProperties : IScreenProperties
    {
        public Action<FakeDeviceAccount?>? OnLogin { get; init; }
    }
}
