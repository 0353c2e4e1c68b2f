/*
 * Builds the testers' login popup and the account row it uses as a template. Login's callback
 * fills the fields of FakeLoginScreen, calling AccountCell on the way, and returns the popup's
 * children in order. The Accounts column starts empty, since the one row built here is the
 * template.
 */
using Drevik.Game.Tokens.Server.Login;

namespace Drevik.Content.Accounts;

/// <summary>The testers' login to the game backend, and the row of one prepared account.</summary>
internal static class LoginScreens
{
    public static SceneObject Login() => Kit.Popup<FakeLoginScreen>("test-login-title", screen =>
    {
        screen.contentRoot = Kit.Column().Named("Accounts").Spaced(12f).FillsWidth();
        screen.cellTemplate = AccountCell();
        screen.normalLoginButton = Kit.Button("test-login-normal", Tone.Go, Icons.Play).Wide(504f);
        // The template hangs in a hidden layer on the screen's own object, not in contentRoot, so
        // it doesn't show up as an account.
        screen.Object.With(Kit.Layer("Templates", screen.cellTemplate.Object).Hidden());
        return
        [
            Kit.CloseButton().OnClick(screen.UI_Close),
            Kit.Showcase(Kit.Icon(Icons.Key), 192f),
            Kit.Body("test-login-text").Wrapped().FillsWidth(),
            Kit.Well(Kit.Note("test-login-accounts"), screen.contentRoot),
            screen.normalLoginButton,
        ];
    });

    /// <summary>The account's name over its device and token ids, and the button that logs in as it.</summary>
    public static FakeLoginAcountCell AccountCell()
    {
        // The three labels get no text key; their words reach them through the cell's fields set
        // below.
        var name = Kit.Heading(size: 36f).Verbatim().Aligned(Alignment.Left).FillsWidth();
        var device = Kit.Note(size: 28f).Verbatim().Aligned(Alignment.Left).FillsWidth();
        var quellin = Kit.Note(size: 28f).Verbatim().Aligned(Alignment.Left).FillsWidth();
        var use = Kit.IconButton("test-login-use", Icons.Play, Tone.Neutral, 96f);
        var row = Kit.ListRow(Kit.Column(name, device, quellin).FillsWidth(), use)
            .Named("Account").Spaced(12f).FillsWidth().Tall(168f);
        return row.Add(new FakeLoginAcountCell { nameLabel = name, deviceLabel = device, quellinLabel = quellin, button = use });
    }
}
