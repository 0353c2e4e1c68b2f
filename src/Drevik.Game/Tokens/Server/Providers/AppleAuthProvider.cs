/*
 * Obtains an Apple identity token and uses it to link Apple to the current backend session or to
 * log in on a separate client. Link and Authenticate both start with EnsureLogin, which on Success
 * leaves a token in Secrets for them to read back. NakamaServer calls Init while starting, once
 * its timer exists, and that timer then drives the sign-in's Update every frame. The user id and
 * the token are written and forgotten as a pair, because the check of the kept login needs both.
 */
using System.Text;
using Drevik.Game.Tokens.Server.Api;
using Drevik.Game.Tokens.Server.Client;
using Drevik.Game.Tokens.Server.Providers.Platforms;
using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Providers;

/// <summary>
/// Sign-in with Apple. The last identity token is a login secret and is kept with them; the user id is kept in the
/// preferences. A token past its end, or a credential that Apple no longer knows, is forgotten.
/// </summary>
public sealed class AppleAuthProvider(NakamaServer nakama, IAppleSignIn? signIn = null) : NakamaAuthProvider(nakama)
{
    public const string AppleUserIdKey = "AppleUserId";
    public const string AppleTokenKey = "AppleTokenKey";

    private readonly IAppleSignIn _signIn = signIn ?? new DesktopAppleSignIn();
    private bool _started;

    public override void Init()
    {
        // Returning here leaves _started false, so Dispose has nothing to cancel.
        if (!_signIn.IsCurrentPlatformSupported)
        {
            NakamaLog.LogWarning("Sign in with Apple is not supported on this platform.");
            return;
        }

        _signIn.Start(reason =>
        {
            NakamaLog.LogWarning("Apple credentials revoked! " + reason);
            Forget();
        });
        Nakama.Timer?.UpdateCallback(_signIn.Update);
        _started = true;
    }

    /// <summary>Stops delivering the sign-in's answers.</summary>
    public void Dispose()
    {
        // Cancelling works by delegate equality, so naming the same method on the same _signIn
        // finds the entry that Init added. After a server stop Timer is null and its entries are
        // already cleared.
        if (_started)
            Nakama.Timer?.CancelCallback(_signIn.Update);
        _started = false;
    }

    public override async Task<LinkResult> Link()
    {
        var status = await EnsureLogin();
        // The cast relies on equal numbers in both enums: a Canceled (2) sign-in is returned as
        // the LinkResult numbered 2.
        if (status != AppleSignInStatus.Success)
            return (LinkResult)status;

        try
        {
            await SessionClient.LinkAppleAsync(new AccountApple { Token = Secrets.Get(AppleTokenKey) });
        }
        catch (Exception e)
        {
            return LinkFailed(e, "Apple");
        }

        NakamaLog.LogInfo("Successfully linked Apple!");
        SetLinked();
        return LinkResult.Success;
    }

    public override Task<bool> Unlink() =>
        Unlinking(() => SessionClient.UnlinkAppleAsync(new AccountApple { Token = "" }), "Apple", "Apple");

    /// <summary>
    /// Logs in on a client of its own, so Nakama.Client is not replaced; the caller gets the new
    /// client, or null on any failure caught here. NewClient is asked only after the sign-in has
    /// succeeded.
    /// </summary>
    public override async Task<NakamaHttpClient?> Authenticate()
    {
        if (await EnsureLogin() != AppleSignInStatus.Success || Nakama.NewClient() is not { } client)
            return null;

        try
        {
            await client.AuthenticateAppleAsync(new AuthenticateAppleRequest
            {
                Account = new AccountApple { Token = Secrets.Get(AppleTokenKey) },
                Create = false,
            });
            return client;
        }
        catch (Exception e)
        {
            NakamaLog.LogError("Failed to create session with Apple.\n" + e.Message);
            return null;
        }
    }

    /// <summary>The kept login when it still holds; else a quick login; else the full sign-in.</summary>
    public async Task<AppleSignInStatus> EnsureLogin()
    {
        if (!_signIn.IsCurrentPlatformSupported)
            return AppleSignInStatus.Failure;

        var status = await CheckStoredLogin();
        // Only Failure moves on to the next step. If the player cancels the quick login, the
        // status is Canceled and the full sign-in is not opened.
        if (status == AppleSignInStatus.Failure)
            status = await SignIn(_signIn.QuickLogin, "Quick Apple Login Failed ");
        if (status == AppleSignInStatus.Failure)
            status = await SignIn(_signIn.LoginWithAppleId, "Sign in with Apple failed ");
        return status;
    }

    /// <summary>
    /// Success needs both keys, an authorized credential, a readable token and an end not yet
    /// passed. Failing any check after the first also forgets the pair.
    /// </summary>
    private async Task<AppleSignInStatus> CheckStoredLogin()
    {
        if (!Preferences.HasKey(AppleUserIdKey) || !Secrets.Has(AppleTokenKey))
            return AppleSignInStatus.Failure;

        if (!await IsAuthorized(Preferences.GetString(AppleUserIdKey)))
        {
            Forget();
            return AppleSignInStatus.Failure;
        }

        if (ReadToken(Secrets.Get(AppleTokenKey)) is not { } token)
        {
            NakamaLog.LogError("Failed to parse saved token");
            Forget();
            return AppleSignInStatus.Failure;
        }

        // A token without an exp claim keeps the default 0 and so counts as expired; one that ends
        // in this very second still passes.
        if (token.exp < TrustedTime.Timestamp)
        {
            Forget();
            return AppleSignInStatus.Failure;
        }

        return AppleSignInStatus.Success;
    }

    /// <summary>
    /// A sign-in error counts as not authorized, so CheckStoredLogin then forgets the kept login.
    /// </summary>
    private async Task<bool> IsAuthorized(string userId)
    {
        try
        {
            return await _signIn.GetCredentialState(userId) == AppleCredentialState.Authorized;
        }
        catch (AppleSignInException e)
        {
            NakamaLog.LogError($"Error while trying to get credential state for AppleID {e.Code} {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Runs either login and stores its result. Only the Canceled code becomes Canceled; other
    /// Apple errors become Failure, which lets EnsureLogin try its next step.
    /// </summary>
    private async Task<AppleSignInStatus> SignIn(Func<Task<AppleCredential>> login, string failure)
    {
        try
        {
            var credential = await login();
            if (!credential.IsAppleId)
            {
                NakamaLog.LogError("Failed to retrieve Apple id credential");
                return AppleSignInStatus.Failure;
            }

            NakamaLog.LogInfo("Apple token obtained for " + credential.UserId);
            Preferences.SetString(AppleUserIdKey, credential.UserId);
            Secrets.Set(AppleTokenKey, Encoding.UTF8.GetString(credential.IdentityToken));
            return AppleSignInStatus.Success;
        }
        catch (AppleSignInException e)
        {
            NakamaLog.LogError($"{failure}{e.Code} {e.Message}");
            return e.Code == AppleAuthorizationErrorCode.Canceled ? AppleSignInStatus.Canceled : AppleSignInStatus.Failure;
        }
    }

    /// <summary>The claims of a kept identity token, or none when they cannot be read.</summary>
    private static AppleToken? ReadToken(string token)
    {
        string[] parts = token.Split('.');
        try
        {
            // The claims are the second dot-separated part: "a.b.c" yields b, while text without a
            // dot yields null.
            return parts.Length < 2 ? null : JsonConvert.DeserializeObject<AppleToken>(
                Encoding.UTF8.GetString(NakamaSession.Base64Url(parts[1])));
        }
        catch (Exception e) when (e is FormatException or JsonException or DecoderFallbackException)
        {
            return null;
        }
    }

    private static void Forget()
    {
        Preferences.Delete(AppleUserIdKey);
        Secrets.Delete(AppleTokenKey);
    }
}
