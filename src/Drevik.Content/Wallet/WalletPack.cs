namespace Drevik.Content.Wallet;

/// <summary>The wallet's testers' sample panel.</summary>
internal sealed class WalletPack : IContentPack
{
    public void Register(ContentRegistry content) => content.Asset(LoginSampleView.Path, LoginSampleView.Build);
}
