namespace Drevik.Content.UiKit;

/// <summary>A button that answers: it brightens under the pointer, squashes when pressed and greys when unusable.</summary>
public sealed class KitButton : Button
{
    /// <summary>The height at which a button's content has its natural size.</summary>
    public const float NaturalHeight = 132f;

    private const float LargestContent = 1.3f;
    private const float HoverShine = 0.16f;

    /// <summary>How quickly the look follows the state, per second.</summary>
    private const float Briskness = 28f;

    private static readonly Vector3 Raised = new(1.03f, 1.03f, 1f);
    private static readonly Vector3 Squashed = new(0.96f, 0.9f, 1f);

    private Vector3 _scale = Vector3.One;

    /// <summary>The picture of the button itself.</summary>
    public Image Face => Body.Object.Get<Image>();

    /// <summary>Played on a click; null where the screen plays a sound of its own.</summary>
    public AudioClip? Sound { get; set; } = Sfx.Click;

    /// <summary>What squashes: a child where there is one, which leaves the button's own scale to the screen's tweens.</summary>
    internal Transform Body { get; set; } = null!;

    internal CanvasGroup Group { get; set; } = null!;

    internal Image? Shine { get; set; }

    /// <summary>The caption and its icons, scaled with the button's height.</summary>
    internal RectTransform? Content { get; set; }

    protected override void OnClicked()
    {
        if (Sound is not null)
            UiSpeaker.Play(Sound);
        base.OnClicked();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var state = State;
        float step = 1f - MathF.Exp(-Briskness * Clock.UnscaledDelta);
        Group.Greyed = state == ControlState.Disabled;
        Shine?.Alpha = Scalar.Lerp(Shine.Alpha, state == ControlState.Hovered ? HoverShine : 0f, step);

        var target = state switch
        {
            ControlState.Hovered => Raised,
            ControlState.Pressed => Squashed,
            _ => Vector3.One,
        };
        ScaleBody(Vector3.Distance(_scale, target) < 0.001f ? target : Vector3.Lerp(_scale, target, step));
        ScaleContent();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ScaleBody(Vector3.One);
        Shine?.Alpha = 0f;
    }

    private void ScaleBody(Vector3 scale)
    {
        if (scale != _scale)
            Body.LocalScale = _scale = scale;
    }

    private void ScaleContent()
    {
        float scale = Scalar.Clamp(Rect.Size.Y / NaturalHeight, 0.5f, LargestContent);
        var size = Rect.Size / scale;
        if (Content is null || Vector2.Distance(Content.Size, size) < 0.01f)
            return;

        Content.LocalScale = new Vector3(scale);
        Content.Size = size;
    }
}
