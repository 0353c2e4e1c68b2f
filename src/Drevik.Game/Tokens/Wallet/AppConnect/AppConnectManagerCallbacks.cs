using Drevik.Game.Tokens.Wallet.Utils;
using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Wallet.AppConnect;

/// <summary>Takes the plug-in's connection reports, keeps the latest and passes each on to the listeners.</summary>
public sealed class AppConnectManagerCallbacks : PluginCallbacks<AppConnectManagerCallbacks>
{
    public const string ObjectName = "VyrAppConnectManagerCallbacks";

    private static readonly ListenerList<Action<AppConnectState>> Updated = new(nameof(OnStateUpdated));
    private static readonly string[] StatusNames = Enum.GetNames<AppConnectStatus>();

    static AppConnectManagerCallbacks() => Runtime.Stopped += Updated.Clear;

    /// <summary>Any status may follow any other; subscribers decide what each means to them.</summary>
    public static event Action<AppConnectState>? OnStateUpdated
    {
        add => Updated.Add(value);
        remove => Updated.Remove(value);
    }

    /// <summary>The latest report; each replaces the one before entirely.</summary>
    public AppConnectState State { get; set; } = AppConnectState.Initial;

    public void ForwardOnStateUpdatedEvent(string connectResultJson)
    {
        var json = Read(connectResultJson);
        State = new AppConnectState(StatusOf(json.status), json.walletAddress, json.accessToken);
        EventInvoker.InvokeEvent(Updated.Handlers, State);
    }

    public override bool Receive(string method, string message)
    {
        if (method != nameof(ForwardOnStateUpdatedEvent))
            return false;

        ForwardOnStateUpdatedEvent(message);
        return true;
    }

    /// <summary>Only a member's exact name counts: not another case, and not its number.</summary>
    private static AppConnectStatus StatusOf(string? text)
    {
        if (text is not null && StatusNames.Contains(text, StringComparer.Ordinal))
            return Enum.Parse<AppConnectStatus>(text);

        Logger.E($"Failed to parse app connect status '{text}'");
        return AppConnectStatus.Error;
    }

    /// <summary>A report that is no JSON object at all is still a report: of a failure.</summary>
    private static AppConnectStateJson Read(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<AppConnectStateJson>(text) ?? new AppConnectStateJson();
        }
        catch (JsonException)
        {
            return new AppConnectStateJson();
        }
    }
}
