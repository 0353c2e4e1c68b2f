namespace Drevik.Game.Tokens.Wallet.Plugin;

/// <summary>
/// The platform plug-in that reaches the wallet application: classes of static methods, called by name. It answers at once
/// with a value, if the method has one, and later with text messages through <see cref="PluginMessages"/>.
/// </summary>
public interface IWalletPlugin
{
    /// <summary>Runs a static method of one of the plug-in's classes.</summary>
    /// <returns>The method's answer, or null for a method without one.</returns>
    object? CallStatic(string className, string method, params object?[] args);
}
