namespace Drevik.Foundation.Net;

/// <summary>A handler that logs failures.</summary>
public abstract class AbstractWebRequestHandler : IWebRequestHandler
{
    public abstract void OnSuccess(HttpResult request);

    /// <summary>Logs the host alone: the rest of an address can be a secret, as a web hook's is.</summary>
    public virtual void OnError(HttpResult request)
    {
        string host = Uri.TryCreate(request.Url, UriKind.Absolute, out var address) ? address.Host : "an invalid address";
        EngineLog.Error($"Web request to {host} {request.Status}\nFailed with message : \n{request.Error}");
    }
}
