namespace Drevik.Foundation.Net;

/// <summary>Is told, on the main thread, how a request of <see cref="WebRequest"/> ended.</summary>
public interface IWebRequestHandler
{
    void OnSuccess(HttpResult request);

    void OnError(HttpResult request);
}
