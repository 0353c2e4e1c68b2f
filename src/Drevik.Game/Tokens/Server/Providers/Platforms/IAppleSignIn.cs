namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>
/// The platform's sign-in with Apple. Its answers arrive through <see cref="Update"/>, which must run every frame once
/// <see cref="Start"/> has run; a failed request throws <see cref="AppleSignInException"/>.
/// </summary>
public interface IAppleSignIn
{
    bool IsCurrentPlatformSupported { get; }

    /// <summary>Makes the sign-in manager; the action hears, with a reason, that the player withdrew the game's access.</summary>
    void Start(Action<string> credentialsRevoked);

    void Update();

    Task<AppleCredentialState> GetCredentialState(string userId);

    /// <summary>Signs in without showing anything, when the player has done so before.</summary>
    Task<AppleCredential> QuickLogin();

    Task<AppleCredential> LoginWithAppleId();
}
