/*
 * Puts two labels on the screen: the frame rate with the quality, and a short log of recent
 * messages. CreateLabels builds them on the first frame, as the mini log flag and the stored
 * preference ask. After that ShowFPS makes or destroys the first label, while AddToMiniLog
 * rewrites the second.
 */
namespace Drevik.Game.Core.Performance;

// The testers' read-outs.
public sealed partial class OptimizeFPS
{
    private const int MiniLogLines = 5;

    /// <summary>The canvas that the read-outs are put on.</summary>
    internal SceneObject labelRoot = null!;

    internal bool miniLogVisible = false;

    private readonly Queue<string> miniLog = [];
    private Label? debugText, miniLogText;

    public void ShowFPS(bool on)
    {
        if (on)
        {
            // Calling this again while the label stands keeps the one there is.
            debugText ??= CreateLabel("fps", "FPS", 18f, new Vector2(140f, 40f), new Vector2(0.5f, 0.09f));
        }
        else
        {
            debugText?.Object.Destroy();
            // With the field empty, the refresh skips the label and the next ShowFPS(true) builds
            // a new one.
            debugText = null;
        }
    }

    public void AddToMiniLog(string msg)
    {
        if (!miniLogVisible)
            return;

        miniLog.Enqueue(msg);
        // A sixth message pushes out the oldest, so five lines remain.
        if (miniLog.Count > MiniLogLines)
            miniLog.Dequeue();
        miniLogText?.Text = string.Join('\n', miniLog);
    }

    private void CreateLabels()
    {
        if (miniLogVisible)
            miniLogText = CreateLabel("banner", "Banner State", 10f, new Vector2(180f, 80f), new Vector2(0.69f, 0.18f));
        if (Preferences.GetInt("show_fps", 0) == 1)
            ShowFPS(true);
    }

    /// <summary>
    /// The quality is cut to its first letter: 59.94 on High reads "59.9 fps H".
    /// </summary>
    private void RefreshFpsLabel() => debugText?.Text = FormattableString.Invariant($"{fps:0.0} fps {quality.ToString()[0]}");

    private Label CreateLabel(string name, string text, float fontSize, Vector2 size, Vector2 anchor)
    {
        var holder = SceneObject.Ui(name);
        holder.Rect.AnchorMin = holder.Rect.AnchorMax = anchor;
        (holder.Rect.SizeOffset, holder.Rect.AnchoredPosition) = (size, Vector2.UnitX);
        var label = holder.Add(new Label
        {
            Text = text,
            FontSize = fontSize,
            Color = Color.Blue,
            Alignment = Alignment.TopRight,
            Literal = true,
        });
        holder.SetParent(labelRoot);
        return label;
    }
}
