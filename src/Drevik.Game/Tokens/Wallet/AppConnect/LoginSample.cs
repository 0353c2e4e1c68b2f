using System.Globalization;
using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tokens.Wallet.AppConnect;

/// <summary>
/// A testers' panel for the wallet on its own: this installation's user id, the game's name on the platform, a button for
/// each of seven bridge actions, and every connection report, the newest first. It works wherever it is placed.
/// </summary>
public sealed class LoginSample : Component
{
    private const int ShownReports = 4;

    /// <summary>The game's name on the platform. Testers may edit it here; the game's page is always shown by its own name.</summary>
    public static string fqgn = QuellinGame.Fqgn;

    /// <summary>One for each of <see cref="buttons"/>, in the same order.</summary>
    internal Button[] actionButtons = [];

    internal Label userIdText = null!;
    internal TextInput fqgnField = null!;
    internal Label historyText = null!;
    internal Button closeButton = null!;

    static LoginSample() => Runtime.Stopped += () => fqgn = QuellinGame.Fqgn;

    /// <summary>The actions, in the order of their buttons.</summary>
    public Action[] buttons => [InitDevelopment, InitStaging, InitProduction, Connect, Disconnect, ShowWallet, ShowGame];

    /// <summary>Every report heard, a line each, the newest first. Access tokens are never part of it.</summary>
    public string history { get; private set; } = "";

    public void HandleStateUpdate(AppConnectState state)
    {
        var line = string.Join("::", Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            nameof(HandleStateUpdate), state.Status, state.WalletAddress);
        Logger.D(line);
        history = history.Length == 0 ? line : $"{line}\n{history}";
        ShowHistory();
    }

    public void InitDevelopment() => Init(QuellinEnvironment.Development);

    public void InitStaging() => Init(QuellinEnvironment.Staging);

    public void InitProduction() => Init(QuellinEnvironment.Production);

    public void Connect() => Sdk.AppConnectManager.LoadConnectWalletView(DeviceInfo.Id);

    public void Disconnect() => Sdk.AppConnectManager.DisconnectAllSessions();

    public void ShowWallet() => Sdk.WalletPresenter.ShowWallet();

    public void ShowGame() => Sdk.WalletPresenter.ShowGame(QuellinGame.Fqgn);

    protected override void OnWake()
    {
        Logger.D("The wallet sample is open");
        AppConnectManagerCallbacks.OnStateUpdated += HandleStateUpdate;
        Sdk.Environment = QuellinEnvironment.Staging;

        userIdText.Text = DeviceInfo.Id;
        fqgnField.Text = fqgn;
        fqgnField.Changed += text => fqgn = text;
        ShowHistory();
        var actions = buttons;
        for (int i = 0; i < actionButtons.Length; i++)
            actionButtons[i].Clicked += actions[i];
        closeButton.Clicked += () => Object.Destroy();
    }

    protected override void OnDestroy() => AppConnectManagerCallbacks.OnStateUpdated -= HandleStateUpdate;

    /// <summary>
    /// The newest reports that fit. An entry takes more than one line of the panel, so it may break at its separators, and
    /// a gap keeps entries apart.
    /// </summary>
    private void ShowHistory() => historyText.Text = history.Length == 0
        ? Localization.GetTranslation("tester-wallet-no-reports")
        : string.Join("\n\n", history.Split('\n').Take(ShownReports)).Replace("::", " :: ", StringComparison.Ordinal);

    private static void Init(QuellinEnvironment environment)
    {
        Sdk.Environment = environment;
        Sdk.Initialize(DeviceInfo.Id);
    }
}
