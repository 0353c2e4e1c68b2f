/*
 * Edits a line of text that is stored as a string but indexed by runes. Focusing makes the input
 * the keyboard's typing target; typed text and editing keys then go through Replace, which
 * rewrites the text, moves the caret and raises Changed. Each late frame copies the text to the
 * label and places a blinking caret, which is created when first needed. Keyboard.Focus alone
 * records which input is being edited.
 */
using System.Text;

namespace Drevik.Engine.Canvas.Controls;

/// <summary>One line of text that the player edits. Enter, Escape or a press elsewhere ends the edit.</summary>
public class TextInput : Control, ITypingTarget
{
    private const float BlinkSeconds = 1f;

    /// <summary>In em.</summary>
    private static readonly Vector2 CaretSize = new(0.08f, 1f);

    private Image? _caret;
    /// <summary>
    /// Counts runes in Letters, not chars: a letter stored as a surrogate pair is one step.
    /// </summary>
    private int _caretIndex;
    private float _blinkStart;

    /// <summary>Raised after each change that the player makes.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters that the player can enter; zero is no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Setting it raises no event.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            // Shorter text must pull the caret back, or the next Replace would insert past the end
            // and throw.
            _caretIndex = Math.Min(_caretIndex, Letters.Count);
        }
    } = "";

    public bool IsFocused => Keyboard.Focus == this;

    /// <summary>The text by whole characters, as the label draws it.</summary>
    private List<Rune> Letters => [.. Text.EnumerateRunes().Where(letter => !Rune.IsControl(letter))];

    /// <summary>Starts an edit with the caret at the end of the text.</summary>
    public void Focus()
    {
        if (!IsUsable)
            return;

        // Another input ends its edit first, so its EditEnded is raised before the focus moves
        // here.
        if (!IsFocused)
            (Keyboard.Focus as TextInput)?.EndEdit();
        Keyboard.Focus = this;
        MoveCaret(int.MaxValue);
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;

        // Cleared before the event, so a listener that calls EndEdit again returns at the check
        // above.
        Keyboard.Focus = null;
        EditEnded?.Invoke(Text);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Focus();
        // CaretX measures the label, which may still hold the text of the last late frame.
        ShowText();
        float x = Label.Rect.ScreenToLocal(pointer.Position).X;
        MoveCaret(Enumerable.Range(0, Letters.Count + 1).MinBy(index => MathF.Abs(Label.CaretX(index) - x)));
    }

    void ITypingTarget.OnText(string text)
    {
        // With a limit of 10 and 8 letters, 2 more fit. Text set by code may exceed the limit;
        // Take then yields nothing for the negative room.
        int room = CharacterLimit > 0 ? CharacterLimit - Letters.Count : int.MaxValue;
        Replace(_caretIndex, 0, [.. text.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(room)]);
    }

    void ITypingTarget.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter or Key.Escape:
                EndEdit();
                break;
            case Key.Backspace when _caretIndex > 0:
                Replace(_caretIndex - 1, 1, []);
                break;
            case Key.Delete when _caretIndex < Letters.Count:
                Replace(_caretIndex, 1, []);
                break;
            case Key.Left or Key.Right:
                MoveCaret(_caretIndex + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : int.MaxValue);
                break;
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // A group can make the input unusable without disabling it, so OnDisable alone would not
        // end the edit.
        if (!IsUsable)
            EndEdit();

        ShowText();
        if (IsFocused)
            ShowCaret();
        else
            _caret?.Enabled = false;
    }

    protected override void OnDisable() => EndEdit();

    private void Replace(int start, int count, List<Rune> typed)
    {
        if (count == 0 && typed.Count == 0)
            return;

        var letters = Letters;
        letters.RemoveRange(start, count);
        letters.InsertRange(start, typed);
        Text = string.Concat(letters);
        // Setting Text only clamps the caret; two letters typed at 3 must leave it at 5.
        MoveCaret(start + typed.Count);
        Changed?.Invoke(Text);
    }

    /// <summary>
    /// Clamping lets int.MaxValue mean the end; restarting the blink shows the caret right after a
    /// move.
    /// </summary>
    private void MoveCaret(int index) => (_caretIndex, _blinkStart) = (Math.Clamp(index, 0, Letters.Count), Clock.UnscaledTime);

    private void ShowText()
    {
        (Label.Literal, Label.Text) = (true, Text);
        Placeholder?.Enabled = Text.Length == 0;
    }

    private void ShowCaret()
    {
        if (_caret is null)
        {
            var caret = SceneObject.Ui("Caret");
            _caret = caret.Add(new Image { HitTarget = false });
            caret.SetParent(Label.Object, keepWorld: false);
        }

        _caret.Enabled = (Clock.UnscaledTime - _blinkStart) % BlinkSeconds < BlinkSeconds / 2f;
        _caret.Color = Label.Color;
        // CaretX is in the label's local space, so anchoring at the pivot makes it usable as the
        // offset.
        _caret.Rect.AnchorMin = _caret.Rect.AnchorMax = new Vector2(Label.Rect.Pivot.X, 0.5f);
        _caret.Rect.SizeOffset = CaretSize * Label.FittedFontSize;
        _caret.Rect.AnchoredPosition = new Vector2(Label.CaretX(_caretIndex), 0f);
    }
}
