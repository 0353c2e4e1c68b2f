/*
 * Checks which object the pointer reaches and what a button makes of presses and releases. The
 * first test asks UiPointer.HitAt directly, while the others move and press the pointer and let
 * frames run so that the button's state can follow.
 */
namespace Drevik.Engine.Tests.Canvas;

public sealed class HitTests : CanvasTest
{
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("not a target", false)]
    [InlineData("group lets through", false)]
    [InlineData("canvas takes no input", false)]
    [InlineData("canvas is off", false)]
    [InlineData("masked away", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("other is lifted", false)]
    [InlineData("lifted out of the mask", true)]
    public void The_later_sibling_is_hit_unless_something_lets_the_pointer_past(string change, bool hitsUpper)
    {
        var lower = Show(200f, 200f, new Image());
        var upper = Box(200f, 200f, new Image());
        // The holder is only 10 wide, so the point tested at (50, 50) lies outside it but inside
        // both boxes. Without a mask the holder does not limit its child, and the upper box is
        // hit.
        var holder = Show(10f, 10f, upper);
        switch (change)
        {
            case "not a target": upper.Get<Image>().HitTarget = false; break;
            case "group lets through": holder.With(new CanvasGroup { BlocksHits = false }); break;
            case "canvas takes no input": holder.With(new UiCanvas { ReceivesInput = false }); break;
            case "canvas is off": holder.With(new UiCanvas { Enabled = false }); break;
            case "masked away": holder.With(new RectMask()); break;
            case "scaled to nothing": holder.Transform.LocalScale = Vector3.Zero; break;
            case "other is lifted": lower.With(new UiCanvas { OverrideSorting = true, SortingOrder = 1 }); break;
            case "lifted out of the mask":
                holder.With(new RectMask());
                // A canvas with its own sorting escapes the mask of its parent, so the point
                // counts again.
                upper.With(new UiCanvas { OverrideSorting = true });
                break;
        }

        Assert.Same(hitsUpper ? upper : lower, UiPointer.HitAt(Pixel(50f, 50f)));
    }

    [Fact]
    public void A_button_takes_clicks_on_its_children_only_when_usable_and_released_over_it()
    {
        int clicks = 0;
        var button = new Button { Handler = () => clicks++ };
        var group = Show(0f, 0f, new CanvasGroup(), Box(100f, 100f, button, Box(300f, 20f, new Image()))).Get<CanvasGroup>();

        // Pressed on the child, which sticks out to 150, and released on the button's own area
        // above it. Both count as the button, so this is a click.
        Stroke((140f, 0f), (0f, 40f));
        Assert.Equal((1, ControlState.Hovered), (clicks, button.State));

        // Released far outside, so there is no click and no hover.
        Stroke((0f, 0f), (0f, 400f));
        Assert.Equal((1, ControlState.Normal), (clicks, button.State));

        // The group switches off the button beneath it, without a change to the button itself.
        group.Interactable = false;
        Stroke((0f, 0f));
        Assert.Equal((1, ControlState.Disabled), (clicks, button.State));
    }

    [Fact]
    public void A_press_is_released_even_when_its_object_was_hidden_meanwhile()
    {
        var button = Show(100f, 100f, new Button()).Get<Button>();
        button.Clicked += () => Assert.Fail("A hidden button was clicked.");
        Pointer.Move(Pixel(0f, 0f));
        Pointer.Press();
        RunFrames();
        Assert.Equal(ControlState.Pressed, button.State);

        // The release comes while the button is hidden. Shown again, it must not still be pressed;
        // the pointer has not moved, so it is hovered.
        button.Object.SetActive(false);
        Pointer.Release();
        RunFrames();
        button.Object.SetActive(true);
        RunFrames();
        Assert.Equal(ControlState.Hovered, button.State);
    }
}
