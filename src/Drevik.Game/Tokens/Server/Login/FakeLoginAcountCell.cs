namespace Drevik.Game.Tokens.Server.Login;

/// <summary>One prepared account in the test login's list: its name, device and token platform id, and a button to use it.</summary>
public sealed class FakeLoginAcountCell : Component
{
    internal Label nameLabel = null!;
    internal Label deviceLabel = null!;
    internal Label quellinLabel = null!;
    internal Button button = null!;

    private FakeDeviceAccount? account;
    private Action<FakeDeviceAccount>? onLogin;

    public void Init(FakeDeviceAccount account, Action<FakeDeviceAccount>? onLogin)
    {
        (this.account, this.onLogin) = (account, onLogin);
        nameLabel.Text = account.name ?? "";
        deviceLabel.Text = account.deviceId ?? "";
        quellinLabel.Text = account.quellinId ?? "";
    }

    public void OnClick()
    {
        if (account is not null)
            onLogin?.Invoke(account);
    }

    protected override void OnWake() => button.Clicked += OnClick;
}
