using Drevik.Game.Tokens.Server.Api;
using Drevik.Game.Tokens.Server.Client;

namespace Drevik.Game.Tokens.Server;

/// <summary>Logging the device in, keeping the session, and trying again with a growing wait.</summary>
public sealed partial class NakamaServer
{
    /// <summary>
    /// The least wait before a fresh session is renewed. A session that seems to end sooner means that the device's clock
    /// runs ahead of the server's; renewing it at once would log in every frame.
    /// </summary>
    public const int MinSessionSeconds = MaxSecondsToWait;

    /// <summary>The session is not valid any more: log in again.</summary>
    public void ReAuthenticate()
    {
        IsUserAuthenticated = false;
        if (Client is not null)
            Authenticate().Forget();
    }

    /// <summary>A server's error that says the session is refused (code 16) or broken (code 13) starts a new login.</summary>
    public void HandleException(ApiResponseException error)
    {
        if (error.GrpcStatusCode is ApiResponseException.Unauthenticated or ApiResponseException.Internal)
            ReAuthenticate();
    }

    /// <summary>The wait before the next login after that many failures in a row, doubling from 4 s up to 2 min.</summary>
    public static int SecondsToWait(int attempts) =>
        attempts >= 6 ? MaxSecondsToWait : Math.Min(InitialSecondsToWait << attempts, MaxSecondsToWait);

    private void Initialise()
    {
        Client = NewClient();
        if (Client is null)
        {
            // Nothing can be reached: stay stopped, but let whoever waits for the login go on without it.
            StopServer();
            FinishInit();
            return;
        }

        foreach (var provider in _authProviders)
            EngineLog.Guard(provider.Init);

        string token = Secrets.Get(TokenKey);
        if (token.Length == 0)
        {
            Authenticate().Forget();
            return;
        }

        NakamaSession session;
        try
        {
            session = new NakamaSession(token);
        }
        catch (FormatException e)
        {
            NakamaLog.LogWarning($"The kept session cannot be read ({e.Message}); logging in anew.");
            Secrets.Delete(TokenKey);
            Authenticate().Forget();
            return;
        }

        Client.AssignSession(session);
        if (session.HasExpired(Clock.UtcNow))
            Authenticate().Forget();
        else
            SessionCreated(session, fresh: false);
    }

    private async Task Authenticate()
    {
        var (client, run) = (Client!, _run);
        Timer!.CancelCallback(ReAuthenticate);
        try
        {
            await client.AuthenticateDeviceAsync(new AuthenticateDeviceRequest
            {
                Account = new AccountDevice { Id = DeviceId },
                Username = "",
            });
        }
        catch (Exception e)
        {
            if (run == _run)
                LoginFailed(e);
            return;
        }

        if (run == _run)
            SessionCreated(client.Session!, fresh: true);
    }

    private void LoginFailed(Exception error)
    {
        FinishInit();
        if (Http.IsReachable)
        {
            _authenticationAttempts++;
            NakamaLog.LogError("Failed to log in. \n" + error.Message);
        }
        else
        {
            _authenticationAttempts = 0;
        }

        Timer!.DelayedCallback(ReAuthenticate, SecondsToWait(_authenticationAttempts));
    }

    private void SessionCreated(NakamaSession session, bool fresh)
    {
        Timer!.CancelCallback(ReAuthenticate);
        Secrets.Set(TokenKey, session.AuthToken);
        IsUserAuthenticated = true;
        EngineLog.Guard(OnUserAuthenticated);
        Associate(Client!, _pelmoraId).Forget();
        _authenticationAttempts = 0;

        long secondsLeft = Math.Max(session.ExpireTime - TrustedTime.Timestamp, fresh ? MinSessionSeconds : 0);
        Timer.DelayedCallback(ReAuthenticate, secondsLeft);
        NakamaLog.LogInfo($"Session expires in {secondsLeft} seconds, at {session.ExpireTime}");
        NakamaLog.LogInfo("Logged in with id. " + session.UserId);
        FinishInit();
    }

    private void FinishInit()
    {
        if (IsInitFinished)
            return;

        IsInitFinished = true;
        foreach (var action in _onInitFinishedEvent.ToList())
            EngineLog.Guard(action);
    }

    /// <summary>Tells the backend the publisher's id; whatever it answers changes nothing here.</summary>
    private static async Task Associate(NakamaHttpClient client, string pelmoraId)
    {
        try
        {
            await client.AssociatePelmoraIdAsync(pelmoraId);
        }
        catch (Exception e) when (e is ApiResponseException or NakamaRequestException or InvalidOperationException)
        {
        }
    }
}
