using Drevik.Game.Tokens.Wallet.Utils;
using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Wallet;

/// <summary>What the wallet plug-in is told of the game: how much to log, and where the wallet application returns to.</summary>
public sealed class SdkConfiguration
{
    public SdkLogLevel MinLogLevel = SdkLogLevel.Error;

    public string CallbackUrl = Callback.GetDefaultCallbackUrl();

    /// <summary>The compact form the plug-in reads, the level as its number.</summary>
    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.None);
}
