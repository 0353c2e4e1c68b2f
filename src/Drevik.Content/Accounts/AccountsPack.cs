using Drevik.Game.Tokens.Server.Login;

namespace Drevik.Content.Accounts;

/// <summary>The screens of the game backend's accounts.</summary>
internal sealed class AccountsPack : IContentPack
{
    public void Register(ContentRegistry content) =>
        content.Screen<FakeLoginScreen>(ScreenLayer.Popups, LoginScreens.Login, dismissible: true);
}
