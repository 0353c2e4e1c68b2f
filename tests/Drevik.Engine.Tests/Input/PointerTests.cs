/*
 * Checks how pointer input becomes one touch state per frame: events are queued through Pointer,
 * then NextTouch runs a frame and reads the result.
 */
namespace Drevik.Engine.Tests.Input;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_stroke_within_one_frame_begins_where_it_was_pressed_and_ends_a_frame_later()
    {
        Pointer.Move(new Vector2(10f, 20f));
        Pointer.Press();
        Pointer.Move(new Vector2(15f, 20f));
        Pointer.Release();

        // Press and release fell in one frame, yet both are reported: first the press position
        // without movement, then the end with a delta of 15 - 10 = 5.
        Assert.Equal(new Touch(0, new Vector2(10f, 20f), Vector2.Zero, TouchPhase.Began), NextTouch());
        Assert.Equal(new Touch(0, new Vector2(15f, 20f), new Vector2(5f, 0f), TouchPhase.Ended), NextTouch());
        Assert.Null(NextTouch());
    }

    [Fact]
    public void A_held_touch_rests_moves_and_is_cancelled_when_the_focus_goes()
    {
        Pointer.Press();
        RunFrames();
        Assert.Equal(TouchPhase.Stationary, NextTouch()?.Phase);

        Pointer.Move(Vector2.One);
        Assert.Equal(TouchPhase.Moved, NextTouch()?.Phase);

        // Losing focus ends the touch as cancelled, and the later release must not add an Ended.
        Runtime.SetFocus(false);
        Pointer.Release();
        Assert.Equal(TouchPhase.Cancelled, NextTouch()?.Phase);
        Assert.Null(NextTouch());
    }

    private Touch? NextTouch()
    {
        RunFrames();
        return Pointer.Touch;
    }
}
