using Drevik.Game.Tokens.Wallet.Plugin;

namespace Drevik.Game.Tests.Tokens.Wallet;

/// <summary>A wallet plug-in that writes down every call and answers as each test tells it.</summary>
public sealed class ScriptedWalletPlugin : IWalletPlugin
{
    public List<(string Class, string Method, object?[] Args)> Calls { get; } = [];

    /// <summary>What a method answers, and what it sends back, by the method's name.</summary>
    public Dictionary<string, Func<object?[], object?>> Answers { get; } = [];

    public IEnumerable<string> Methods => Calls.Select(call => call.Method);

    public object? CallStatic(string className, string method, params object?[] args)
    {
        Calls.Add((className, method, args));
        return Answers.TryGetValue(method, out var answer) ? answer(args) : null;
    }

    /// <summary>Makes the method answer with a connection report, as the plug-in's own message.</summary>
    public void Reports(string method, string json) => Answers[method] = _ =>
    {
        Report(json);
        return null;
    };

    public static void Report(string json) =>
        PluginMessages.Send("VyrAppConnectManagerCallbacks", "ForwardOnStateUpdatedEvent", json);
}
