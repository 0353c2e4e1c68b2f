using Drevik.Game.Tokens.Server.Client;

namespace Drevik.Game.Tokens.Server.Providers;

/// <summary>
/// Signs the player in with a platform's sign-in service, then logs in, links or unlinks that account on the game backend.
/// Whether it is linked is kept under the provider's class name: 1 once linked, -1 once unlinked.
/// </summary>
public abstract class NakamaAuthProvider(NakamaServer nakama)
{
    public NakamaServer Nakama => nakama;

    public bool IsLinked => Preferences.GetInt(GetType().Name, -1) > 0;

    public virtual void Init()
    {
    }

    public abstract Task<LinkResult> Link();

    /// <summary>True once unlinked.</summary>
    public abstract Task<bool> Unlink();

    /// <summary>A new client that holds the platform account's session, or none; the server's own session is left as it is.</summary>
    public abstract Task<NakamaHttpClient?> Authenticate();

    public void SetLinked() => Preferences.SetInt(GetType().Name, 1);

    public void SetUnlinked() => Preferences.SetInt(GetType().Name, -1);

    /// <summary>The client of the server's session, for linking and unlinking.</summary>
    protected NakamaHttpClient SessionClient =>
        Nakama.Client ?? throw new InvalidOperationException("The game backend is not started.");

    /// <summary>Unlinks the account by <paramref name="unlink"/>; a refusal is logged and leaves the account linked.</summary>
    /// <param name="words">How the failure names the account.</param>
    /// <param name="name">How the success names it.</param>
    protected async Task<bool> Unlinking(Func<Task> unlink, string words, string name)
    {
        try
        {
            await unlink();
        }
        catch (Exception e)
        {
            NakamaLog.LogError($"Failed to unlink {words}.\n" + e.Message);
            return false;
        }

        SetUnlinked();
        NakamaLog.LogInfo($"{name} unlinked");
        return true;
    }

    /// <summary>
    /// What a failed link comes to: an account that exists elsewhere, or a failure, logged when the server gave a reason.
    /// </summary>
    protected static LinkResult LinkFailed(Exception error, string words, bool mergeIsWarning = false)
    {
        if (error is not ApiResponseException refused)
            return LinkResult.Fail;

        if (refused.GrpcStatusCode == ApiResponseException.AlreadyExists)
        {
            if (mergeIsWarning)
                NakamaLog.LogWarning("MERGE Accounts!");
            else
                NakamaLog.LogError("MERGE Accounts!");
            return LinkResult.AnotherAccountAlreadyExists;
        }

        NakamaLog.LogError($"Failed To link {words}. -> {refused.Message}");
        return LinkResult.Fail;
    }
}
