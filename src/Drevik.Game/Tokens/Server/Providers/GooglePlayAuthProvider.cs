using Drevik.Game.Tokens.Server.Api;
using Drevik.Game.Tokens.Server.Client;
using Drevik.Game.Tokens.Server.Providers.Platforms;

namespace Drevik.Game.Tokens.Server.Providers;

/// <summary>Google Play Games sign-in. A link or a login goes on to the backend only after the sign-in has succeeded.</summary>
public sealed class GooglePlayAuthProvider(NakamaServer nakama, IGooglePlayGames? games = null) : NakamaAuthProvider(nakama)
{
    private readonly IGooglePlayGames _games = games ?? new DesktopGooglePlayGames();

    public override void Init() => _games.Activate();

    /// <summary>Success at once for a player signed in already; else the sign-in's own answer.</summary>
    public void EnsureLogin(Action<GooglePlaySignInStatus> callback)
    {
        if (_games.IsAuthenticated)
            callback(GooglePlaySignInStatus.Success);
        else
            _games.Authenticate(callback);
    }

    public Task<GooglePlaySignInStatus> EnsureLoginTask()
    {
        var answer = new TaskCompletionSource<GooglePlaySignInStatus>();
        EnsureLogin(answer.SetResult);
        return answer.Task;
    }

    public override async Task<LinkResult> Link()
    {
        var status = await EnsureLoginTask();
        if (status != GooglePlaySignInStatus.Success)
            return status == GooglePlaySignInStatus.Canceled ? LinkResult.Cancel : LinkResult.Fail;

        try
        {
            await SessionClient.LinkGoogleAsync(new AccountGoogle { Token = _games.IdToken });
        }
        catch (Exception e)
        {
            var result = LinkFailed(e, "Google Play Games", mergeIsWarning: true);
            await Task.Yield();
            return result == LinkResult.AnotherAccountAlreadyExists ? result : LinkResult.Fail;
        }

        NakamaLog.LogInfo("Successfully linked Google Play Games!");
        SetLinked();
        return LinkResult.Success;
    }

    public override async Task<bool> Unlink()
    {
        const string name = "Google Play Games";
        bool unlinked = await Unlinking(() => SessionClient.UnlinkGoogleAsync(new AccountGoogle { Token = "" }), name, name);
        _games.SignOut();
        if (!unlinked)
            await Task.Yield();
        return unlinked;
    }

    public override async Task<NakamaHttpClient?> Authenticate()
    {
        if (await EnsureLoginTask() != GooglePlaySignInStatus.Success || Nakama.NewClient() is not { } client)
            return null;

        try
        {
            await client.AuthenticateGoogleAsync(new AuthenticateGoogleRequest
            {
                Account = new AccountGoogle { Token = _games.IdToken },
                Username = _games.UserDisplayName,
            });
            return client;
        }
        catch (Exception e)
        {
            NakamaLog.LogError("Failed to create session with Google Play Games.\n" + e.Message);
            await Task.Yield();
            return null;
        }
    }
}
