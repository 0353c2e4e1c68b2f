namespace Drevik.Game.Core.Sdk;

/// <summary>The service's HTTP utility, for the servers that a configuration names.</summary>
public static class ArdentisWebRequest
{
    /// <summary>Calls exactly one of the two actions. A timeout of -1 means none.</summary>
    public static void Get(
        string url,
        IReadOnlyDictionary<string, string>? header,
        Action<HttpResult> onSuccess,
        Action<HttpResult> onError,
        int timeoutInSeconds = -1)
    {
        var timeout = timeoutInSeconds < 0 ? Timeout.InfiniteTimeSpan : TimeSpan.FromSeconds(timeoutInSeconds);
        var request = new HttpRequest(HttpMethod.Get, url) { Timeout = timeout };
        foreach (var (name, value) in header ?? Enumerable.Empty<KeyValuePair<string, string>>())
            request.Headers[name] = value;
        Send().Forget();

        async Task Send()
        {
            var result = await Http.Send(request);
            (result.IsSuccess ? onSuccess : onError)(result);
        }
    }
}
