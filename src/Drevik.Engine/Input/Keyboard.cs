namespace Drevik.Engine.Input;

/// <summary>Key presses and typed text. The host feeds them at any time; the game sees them in the next frame.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, string? Text)> Strokes = [];
    private static readonly HashSet<Key> Pressed = [];

    static Keyboard() => Runtime.Stopped += Reset;

    /// <summary>Whether a text field has the keyboard, which is when held keys should repeat.</summary>
    public static bool IsTyping => Focus != null;

    internal static ITypingTarget? Focus { get; set; }

    /// <summary>Whether the key went down this frame. Keys that go to a text field are not seen here.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static void Press(Key key) => Strokes.Enqueue((key, null));

    public static void Type(string text) => Strokes.Enqueue((default, text));

    internal static void Advance()
    {
        Pressed.Clear();
        while (Strokes.TryDequeue(out var stroke))
        {
            try
            {
                Deliver(stroke.Key, stroke.Text);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private static void Deliver(Key key, string? text)
    {
        if (text != null)
            Focus?.OnText(text);
        else if (Focus != null)
            Focus.OnKey(key);
        else
            Pressed.Add(key);
    }

    private static void Reset()
    {
        Strokes.Clear();
        Pressed.Clear();
        Focus = null;
    }
}
