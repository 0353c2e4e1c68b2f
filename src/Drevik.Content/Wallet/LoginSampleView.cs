using Drevik.Game.Tokens.Wallet.AppConnect;

namespace Drevik.Content.Wallet;

/// <summary>
/// The wallet sample: a night-blue sheet kept 100 pixels clear of the screen's edges, with the user id, the game's name, a
/// button for each action and the reports below them, newest first.
/// </summary>
internal static class LoginSampleView
{
    public const string Path = "Wallet/LoginSample";

    /// <summary>Above the testers' panel that opens it.</summary>
    private const int Order = 30_100;

    private const float Edge = 100f;

    public static object Build()
    {
        var sample = new LoginSample();
        var buttons = sample.buttons.Select(action => Action(action.Method.Name)).ToArray();
        var history = Kit.Body(size: 34f).Verbatim().Named("History").Aligned(Alignment.TopLeft);
        var close = Kit.CloseButton();
        var sheet = Kit.Card(
            UiColors.Night,
            Kit.Row(Kit.Heading("tester-wallet-title", 60f).Tinted(Color.White), Kit.Spring()).Tall(120f),
            Caption("userId"),
            Kit.Well(sample.userIdText = Kit.Heading(size: 36f).Verbatim().Named("UserId")).FillsWidth().Tall(84f),
            Kit.Space(20f),
            Caption("fqgn"),
            sample.fqgnField = Kit.TextField("Fqgn", limit: 64),
            Kit.Space(20f),
            Kit.Grid(2, new Vector2(396f, 108f), buttons.Select(button => button.Object)).Spaced(12f),
            Kit.Space(10f),
            Kit.Well(history.Stretched(new Insets(Kit.Gap))).FillsWidth().FillsHeight());
        var root = SceneObject.Ui("[LoginSample]").With(
            Kit.Dim(),
            sheet.Stretched(new Insets(Edge)),
            close.At(Alignment.TopRight, Edge - 24f, Edge - 24f));
        root.Add(new UiCanvas { SortingOrder = Order });
        sample.actionButtons = buttons;
        sample.historyText = history;
        sample.closeButton = close;
        root.Add(sample);
        return root;
    }

    private static Label Caption(string text) => Kit.Text(size: 36f).Saying(text).Aligned(Alignment.Left);

    /// <summary>An action's button, named after its method and captioned as the testers' panel captions it.</summary>
    private static KitButton Action(string name) =>
        Kit.ButtonOf(name, Tone.Neutral, Kit.Text(Game.Debug.Options.DebugOption.TextKey(name), 36f)).Tall(108f);
}
