namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>Facebook's service does not exist on a desktop: it never starts, and a login says why.</summary>
public sealed class DesktopFacebookSdk : IFacebookSdk
{
    public bool IsInitialized => false;

    public bool IsLoggedIn => false;

    public string AccessToken => "";

    public void Init(Action onInitComplete) => onInitComplete();

    public void ActivateApp() => throw new NotSupportedException("Facebook is not supported on this platform.");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string?> onResult) =>
        onResult("Facebook login is not supported on this platform.");

    public void LogOut()
    {
    }
}
