namespace Drevik.Tools.Driving;

// The hands of the driver. Points are pixels of the picture from its bottom left, as the game sees them.
public sealed partial class GameDriver
{
    /// <summary>Waits until an element can be pressed, as a player would, and taps it.</summary>
    /// <param name="name">Its object's name, the end of its path ("Shop/close"), or the text on it.</param>
    public void Tap(string name, float patience = 10f)
    {
        WaitUntil(() => CanTap(name), patience, $"\"{name}\" to be tappable");
        Tap(FindTappable(name)!);
    }

    /// <inheritdoc cref="Tap(string, float)"/>
    public void Tap(Component element) => Tap(element.Object);

    /// <inheritdoc cref="Tap(string, float)"/>
    public void Tap(SceneObject element)
    {
        WaitUntil(() => IsTappable(element), what: $"{element} to be tappable");
        TapAt(element.Rect.WorldRect.Center);
    }

    public bool CanTap(string name) => FindTappable(name) is not null;

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public Vector2 ToScreen(Vector3 point) => (Camera.Main ?? throw new PlayException("No camera is on.")).WorldToScreen(point).XY;

    public void Press(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Step();
    }

    /// <summary>Moves the pointer in a straight line, over at least one frame.</summary>
    public void MoveTo(Vector2 point, float seconds = 0f)
    {
        var start = Pointer.Position;
        int frames = Math.Max(1, Scalar.RoundToInt(seconds / FrameTime));
        for (int frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(start, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Pointer.Release();
        Step();
    }

    /// <summary>Presses at the first point, passes through the others in that much time, and lets go.</summary>
    public void Drag(float seconds, params Vector2[] points)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            MoveTo(point, seconds / (points.Length - 1));
        Release();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Pointer.Move(point);
        Pointer.Scroll(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Keyboard.Press(key);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }
}
