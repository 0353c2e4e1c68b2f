using Drevik.Game.Tokens.Wallet.Plugin;
using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Wallet.AppConnect;

/// <summary>A connection report as the plug-in writes it. Absent keys stay empty.</summary>
public sealed class AppConnectStateJson
{
    private static readonly JsonSerializerSettings Compact = new() { NullValueHandling = NullValueHandling.Ignore };

    [JsonProperty("status")]
    public string? status;

    [JsonProperty("walletAddress")]
    public string? walletAddress;

    [JsonProperty("accessToken")]
    public string? accessToken;

    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.None, Compact);

    /// <summary>Sends a report with only a status the way the plug-in does.</summary>
    public static void Send(AppConnectStatus status) => new AppConnectStateJson { status = status.ToString() }.Send();

    /// <summary>Sends the report the way the plug-in does.</summary>
    public void Send() => PluginMessages.Send(
        AppConnectManagerCallbacks.ObjectName, nameof(AppConnectManagerCallbacks.ForwardOnStateUpdatedEvent), ToJson());
}
