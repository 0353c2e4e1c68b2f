namespace Drevik.Engine.Canvas.Controls;

/// <summary>A value along a horizontal track. Made non-interactable, it serves as a progress bar.</summary>
public class Slider : Control, IDragHandler
{
    [Authored]
    private float _value;

    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from its parent's left edge as far as the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value along its parent, which is the track.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>Reads as clamped to the range, so the range and the value may be set in either order.</summary>
    public float Value
    {
        get => Scalar.Clamp(WholeNumbers ? MathF.Round(_value) : _value, Min, Max);
        set
        {
            float before = Value;
            _value = value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(PointerEvent pointer) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = (Handle ?? Fill)?.Object.Parent?.Rect ?? Rect;
        float along = Scalar.InverseLerp(track.LocalRect.X, track.LocalRect.Right, track.ScreenToLocal(pointer.Position).X);
        Value = Scalar.Lerp(Min, Max, along);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        float along = Scalar.InverseLerp(Min, Max, Value);
        Span(Fill, 0f, along);
        Span(Handle, along, along);
    }

    private static void Span(RectTransform? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin with { X = from };
        part?.AnchorMax = part.AnchorMax with { X = to };
    }
}
