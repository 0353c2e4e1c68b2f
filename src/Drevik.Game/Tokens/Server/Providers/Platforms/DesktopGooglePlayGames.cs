namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>Google Play Games does not exist on a desktop: nobody is signed in, and every sign-in fails.</summary>
public sealed class DesktopGooglePlayGames : IGooglePlayGames
{
    public bool IsAuthenticated => false;

    public string IdToken => "";

    public string UserDisplayName => "";

    public void Activate()
    {
    }

    public void Authenticate(Action<GooglePlaySignInStatus> callback) => callback(GooglePlaySignInStatus.Failed);

    public void SignOut()
    {
    }
}
