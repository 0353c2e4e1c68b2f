namespace Drevik.Foundation.Net;

/// <summary>Posts JSON messages to a team chat's incoming web hook.</summary>
public static class SlackWebHook
{
    public static Task<HttpResult> PostToSlack(string hookUrl, string json)
    {
        WebRequest.requestHeader = ("Content-Type", "application/json");
        return WebRequest.PostAsync(hookUrl, json);
    }

    public static Task<HttpResult> PostToSlack<T>(string hookUrl, T message) => PostToSlack(hookUrl, Json.Write(message));
}
