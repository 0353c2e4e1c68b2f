using Drevik.Game.Tokens.Server.Providers.Platforms;

namespace Drevik.Game.Tokens.Server.Providers;

/// <summary>
/// Facebook's login for the provider. The service starts as soon as this is made; a request made before it has started
/// waits for it on the server's timer, and one made after it failed to start is refused at once.
/// </summary>
public sealed class FacebookAuthModule
{
    private static readonly string[] Permissions = ["public_profile", "email"];

    private readonly NakamaServer _nakama;
    private readonly IFacebookSdk _sdk;
    private bool _initFailed;

    public FacebookAuthModule(NakamaServer nakama, IFacebookSdk sdk)
    {
        (_nakama, _sdk) = (nakama, sdk);
        if (_sdk.IsInitialized)
        {
            _sdk.ActivateApp();
            return;
        }

        _sdk.Init(() =>
        {
            if (_sdk.IsInitialized)
            {
                _sdk.ActivateApp();
            }
            else
            {
                _initFailed = true;
                EngineLog.Info("Failed to Initialize the Facebook SDK");
            }
        });
    }

    public string AccessToken => _sdk.AccessToken;

    public void LogIn(Action<bool> callback) => WhenInitialised(() => LogInAction(callback), callback);

    public Task<bool> LogInAsync()
    {
        var answer = new TaskCompletionSource<bool>();
        LogIn(answer.SetResult);
        return answer.Task;
    }

    public void CheckLogin(Action<bool> callback) => WhenInitialised(() => callback(_sdk.IsLoggedIn), callback);

    public Task<bool> CheckLoginAsync()
    {
        var answer = new TaskCompletionSource<bool>();
        CheckLogin(answer.SetResult);
        return answer.Task;
    }

    /// <summary>Logs in unless logged in already, and tells whether the player is logged in afterwards.</summary>
    public void LogInAction(Action<bool> callback)
    {
        if (_sdk.IsLoggedIn)
        {
            callback(true);
            return;
        }

        _sdk.LogInWithReadPermissions(Permissions, error =>
        {
            if (!_sdk.IsLoggedIn)
                EngineLog.Error(error ?? "The Facebook login failed.");
            callback(_sdk.IsLoggedIn);
        });
    }

    public void LogOut() => _sdk.LogOut();

    private void WhenInitialised(Action action, Action<bool> refused)
    {
        if (_sdk.IsInitialized)
        {
            action();
        }
        else if (_initFailed)
        {
            EngineLog.Warning("Facebook did not start, so nobody can log in with it.");
            refused(false);
        }
        else
        {
            bool done = false;
            _nakama.Timer?.UpdateCallback(() =>
            {
                if (done || !_sdk.IsInitialized)
                    return;
                done = true;
                action();
            });
        }
    }
}
