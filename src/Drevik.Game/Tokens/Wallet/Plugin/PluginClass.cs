namespace Drevik.Game.Tokens.Wallet.Plugin;

/// <summary>A handle to one class of the installed wallet plug-in.</summary>
public sealed class PluginClass(string name)
{
    public string Name => name;

    public void Call(string method, params object?[] args) => WalletPlugin.Installed.CallStatic(name, method, args);

    /// <summary>A method that answers: an answer of another type reads as the default.</summary>
    public T? Call<T>(string method, params object?[] args) =>
        WalletPlugin.Installed.CallStatic(name, method, args) is T answer ? answer : default;
}
