using Raylib_cs;

namespace Drevik.Desktop.Windowing;

/// <summary>Takes the window's events and feeds the mouse and the keys to the engine.</summary>
internal sealed unsafe class WindowInput
{
    /// <summary>A gesture that no mouse can make.</summary>
    private const Gesture Marker = Gesture.PinchOut;

    /// <summary>The type of the automation event that sets the current gesture.</summary>
    private const uint GestureEvent = 17;

    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.F1] = Key.F1,
        [KeyboardKey.F12] = Key.F12,
        [KeyboardKey.L] = Key.L,
        [KeyboardKey.O] = Key.O,
    };

    private int _heldButtons;

    /// <summary>
    /// A button was held when the focus went. The window let it go then, so the release that comes when the player lets go
    /// of it begins with no press, and must not count as a quick tap.
    /// </summary>
    private bool _releaseOwed;

    public void Poll(Letterbox letterbox)
    {
        // Raylib reports only where the buttons ended up, which loses a touchpad's tap between two frames. But every press
        // or release also replaces its current gesture, so a marker put there tells that something happened.
        var setMarker = new AutomationEvent { Type = GestureEvent };
        setMarker.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(setMarker);
        Raylib.PollInputEvents();

        Pointer.Move(letterbox.ToPicture(Raylib.GetMousePosition()));
        Pointer.Scroll(Raylib.GetMouseWheelMoveV().Y);
        FeedButton(anyButtonMoved: Raylib.GetGestureDetected() != Marker, focused: Raylib.IsWindowFocused());
        FeedKeys();
    }

    private static void FeedKeys()
    {
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            Keyboard.Type(char.ConvertFromUtf32(character));

        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            if (Keys.TryGetValue((KeyboardKey)pressed, out var key))
                Keyboard.Press(key);
        }

        // Only the editing keys repeat: holding Escape must not back out of screen after screen.
        foreach (var (native, key) in Keys)
        {
            if (key is Key.Backspace or Key.Delete or Key.Left or Key.Right && Raylib.IsKeyPressedRepeat(native))
                Keyboard.Press(key);
        }
    }

    private void FeedButton(bool anyButtonMoved, bool focused)
    {
        int held = 0;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            held |= Raylib.IsMouseButtonDown(button) ? 1 << (int)button : 0;

        if (!focused && _heldButtons != 0)
            _releaseOwed = true;
        bool tapped = anyButtonMoved && held == 0 && _heldButtons == 0 && !_releaseOwed;
        if (anyButtonMoved && _heldButtons == 0)
            _releaseOwed = false;
        if (tapped || Raylib.IsMouseButtonPressed(MouseButton.Left))
            Pointer.Press();
        if (tapped || Raylib.IsMouseButtonReleased(MouseButton.Left))
            Pointer.Release();
        _heldButtons = held;
    }
}
