namespace Drevik.Game.Tokens.Wallet.Plugin;

/// <summary>A component that takes the wallet plug-in's messages, addressed to its methods by name.</summary>
public interface IPluginMessageTarget
{
    /// <summary>Runs the message method of that name with the message's text.</summary>
    /// <returns>False when it has no such method.</returns>
    bool Receive(string method, string message);
}
