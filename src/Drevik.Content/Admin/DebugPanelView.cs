using Drevik.Game.Debug.Options;

namespace Drevik.Content.Admin;

/// <summary>
/// The testers' panel: a night-blue sheet over everything with a scrolling list, a gold heading for each group of options, a
/// button for each action and a row with a value and steppers for each setting.
/// </summary>
internal static class DebugPanelView
{
    /// <summary>Above the screen frame and its loading screen.</summary>
    private const int Order = 30_000;

    public static SceneObject Build()
    {
        var list = Kit.Column().Named("Options").Spaced(12f).Padded(new(Kit.Gap));
        var close = Kit.CloseButton();
        var title = Kit.Heading(size: 60f).Saying("Testers");
        title.Color = Color.White;
        var sheet = Kit.Card(
            UiColors.Night,
            Kit.Row(title, Kit.Spring()).Tall(120f),
            Kit.Scroll(list).Object).FillsHeight();
        var container = Kit.Layer("Container", Kit.Dim(), sheet.Stretched(new Insets(Kit.Margin, 96f, Kit.Margin, 96f)), close.At(Alignment.TopRight, 24f, 72f));
        var header = Kit.Text(size: 44f).Named("Header");
        header.Color = UiColors.Gold;
        var button = Kit.ButtonOf("Option", Tone.Neutral, Kit.Text(size: 40f)).FillsWidth().Tall(108f);
        var root = SceneObject.Ui("[DebugPanel]").With(container, Templates(header.Object, button.Object, Field()));
        var canvas = root.Add(new UiCanvas { SortingOrder = Order });
        root.Add(new DebugPanel
        {
            canvas = canvas,
            container = container,
            list = list,
            headerTemplate = header,
            buttonTemplate = button,
            fieldTemplate = root.Child("Templates/Field")!,
            closeButton = close,
        });
        return root;
    }

    /// <summary>The rows are copied from these, which stay hidden.</summary>
    private static SceneObject Templates(params SceneObject[] rows)
    {
        foreach (var row in rows)
            row.SetActive(false);
        return Kit.Layer("Templates", rows).Hidden();
    }

    private static SceneObject Field() =>
        Kit.ListRow(
            Kit.Text(size: 40f).Named("Name").FillsWidth().Object,
            Kit.Heading(size: 44f).Named("Value").Wide(180f).Object,
            Kit.RoundButton("Minus", Icons.Minus, Tone.Neutral, 84f).Object,
            Kit.RoundButton("Plus", Icons.Plus, Tone.Neutral, 84f).Object).Named("Field").FillsWidth().Spaced(Kit.Gap);
}
