using System.Reflection;
using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Presenters;
using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tokens.Wallet;

/// <summary>
/// The wallet bridge as the game reaches it. It is the plug-in's, which on a desktop answers that there is no wallet; the
/// settings can ask for the simulated wallet instead, which is granted only while every server is on this machine, because
/// its made-up addresses must never reach a real backend.
/// </summary>
public static class Sdk
{
    private static SdkBase? _current;

    static Sdk() => Runtime.Stopped += () => _current = null;

    /// <summary>The bridge of this run, chosen and set up on first use.</summary>
    public static SdkBase Current => _current ??= Make(Tessaline.GetItemOrDefault<ServerSettings>());

    public static bool IsSimulated => Current is SdkSimulator;

    public static QuellinEnvironment Environment
    {
        get => Current.Environment;
        set => Current.Environment = value;
    }

    public static AppConnectManagerBase AppConnectManager => Current.AppConnectManager;

    public static WalletPresenterBase WalletPresenter => Current.WalletPresenter;

    public static void Initialize(string userId) => Current.Initialize(userId);

    /// <summary>Whether these settings ask for the simulated wallet and every server they name is on this machine.</summary>
    public static bool AllowsSimulator(ServerSettings settings)
    {
        if (!settings.WalletSimulator)
            return false;

        foreach (var field in typeof(ServerSettings).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            bool isServer = field.Name.EndsWith("Url", StringComparison.Ordinal) || field.Name.EndsWith("Host", StringComparison.Ordinal);
            if (isServer && field.GetValue(settings) is string { Length: > 0 } address && !IsLoopback(address))
            {
                Logger.W($"The simulated wallet works only with servers on this machine, and {field.Name} is {address}");
                return false;
            }
        }

        return true;
    }

    /// <summary>Chooses the bridge from these settings, unless this run has one already.</summary>
    internal static SdkBase Choose(ServerSettings settings) => _current ??= Make(settings);

    private static SdkBase Make(ServerSettings settings) => AllowsSimulator(settings) ? new SdkSimulator() : new SdkAndroid();

    /// <summary>An address, or a bare host name with or without a port.</summary>
    private static bool IsLoopback(string address) =>
        Uri.TryCreate(address.Contains("://", StringComparison.Ordinal) ? address : $"http://{address}", UriKind.Absolute, out var uri)
        && uri.IsLoopback;
}
