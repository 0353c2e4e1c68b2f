namespace Drevik.Game.Tokens.Wallet.Utils;

/// <summary>The address at which the wallet application hands the player back to the game.</summary>
public static class Callback
{
    public const string DefaultCallbackUrlHost = "callback";

    public static string GetDefaultCallbackUrlScheme() => $"io.harbrine.{AppInfo.Id}";

    public static string GetDefaultCallbackUrl() => $"{GetDefaultCallbackUrlScheme()}://{DefaultCallbackUrlHost}";
}
