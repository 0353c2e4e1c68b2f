/*
 * Drives a text input and a slider with strokes and key presses, and compares the events they
 * raise with what they show.
 */
namespace Drevik.Engine.Tests.Canvas;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void A_text_input_edits_whole_characters_within_its_limit_and_keeps_the_keys_to_itself()
    {
        var input = new TextInput { Label = new Label(), CharacterLimit = 5 };
        List<string> ended = [];
        input.EditEnded += ended.Add;
        Show(600f, 100f, input, input.Label);
        input.Text = "a😀";

        Stroke((290f, 0f));
        // The click puts the caret at the end, and Backspace takes the whole emoji, which is two
        // chars. Typed in front of "a", "<b>c" fills the limit of five; the line break is dropped.
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Home);
        Keyboard.Type("<b>\ncdef");
        Keyboard.Press(Key.Escape);
        RunFrames();
        Assert.Equal(["<b>ca"], ended);
        Assert.True(input.Label is { Text: "<b>ca", Literal: true });
        Assert.False(Keyboard.WasPressed(Key.Escape));

        input.Focus();
        Stroke((0f, 500f));
        Keyboard.Press(Key.Escape);
        RunFrames();
        Assert.Equal(2, ended.Count);
        Assert.True(Keyboard.WasPressed(Key.Escape));
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stretches_its_fill()
    {
        var fill = Box(0f, 0f).Rect;
        fill.Stretch();
        var slider = Show(400f, 50f, new Slider { Max = 4f, WholeNumbers = true, Fill = fill }, fill.Object).Get<Slider>();
        List<float> values = [];
        slider.Changed += values.Add;
        // The value is (x + 200) / 100, rounded: 1.1 and 0.9 both give 1, told once, then 4 at the
        // end stop and 3 from 3.1.
        Stroke((-90f, 0f), (-110f, 0f), (500f, 0f), (110f, 300f));

        Assert.Equal([1f, 4f, 3f], values);
        Assert.Equal(300f, fill.Size.X);
    }
}
