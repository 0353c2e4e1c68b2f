namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>Sign-in with Apple does not exist on a desktop: the platform says it is not supported, and nothing more.</summary>
public sealed class DesktopAppleSignIn : IAppleSignIn
{
    public bool IsCurrentPlatformSupported => false;

    public void Start(Action<string> credentialsRevoked) => throw Unsupported();

    public void Update() => throw Unsupported();

    public Task<AppleCredentialState> GetCredentialState(string userId) => throw Unsupported();

    public Task<AppleCredential> QuickLogin() => throw Unsupported();

    public Task<AppleCredential> LoginWithAppleId() => throw Unsupported();

    private static NotSupportedException Unsupported() => new("Sign-in with Apple is not supported on this platform.");
}
