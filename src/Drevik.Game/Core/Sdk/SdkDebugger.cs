/*
 * Fills its labels once, on opening, from the log tracker of TessalineBehaviour and from
 * Tessaline.Journal; what arrives while it is open shows at the next opening.
 */
using System.Globalization;

namespace Drevik.Game.Core.Sdk;

/// <summary>Lists the latest problems that were logged and the latest events that were recorded.</summary>
public sealed class SdkDebugger : UIScreen
{
    /// <summary>How many of each are listed, newest first.</summary>
    private const int Shown = 6;

    internal Label _counts = null!;
    internal Label _issues = null!;
    internal Label _events = null!;
    internal Button _closeButton = null!;

    protected override void OnCreated() => _closeButton.Clicked += UI_Close;

    protected override void OnOpening()
    {
        // Without a TessalineBehaviour the counts fall to 0 and the issue list is empty, while the
        // events are still listed.
        var logs = SceneLoader.Find<TessalineBehaviour>()?.Logs;
        _counts.Text = string.Format(
            CultureInfo.InvariantCulture,
            Localization.GetTranslation("sdk-debugger-counts"),
            logs?.CountOf(LogSeverity.Error) ?? 0,
            logs?.CountOf(LogSeverity.Warning) ?? 0,
            Tessaline.Journal.Recent.Count);
        _issues.Text = Lines(logs?.Messages.Select(message => $"{message.Time} {message.Condition}") ?? []);
        _events.Text = Lines(Tessaline.Journal.Recent.Select(entry => $"{entry.Kind} {entry.Name}"));
    }

    protected override void OnDestroyed() => _closeButton.ClearListeners();

    /// <summary>
    /// Reversing before Take keeps the end of the list: of ten lines, the tenth comes first and the
    /// fifth last.
    /// </summary>
    private static string Lines(IEnumerable<string> lines) => string.Join('\n', lines.Reverse().Take(Shown));
}
