namespace Drevik.Foundation.Ui.Screens;

/// <summary>Describes the <see cref="UIFrame"/>: its canvas, its layers and their screens.</summary>
public sealed class UISettings : Asset
{
    public int orderInLayer = 10000;
    public ScreenMatchMode screenMatchMode = ScreenMatchMode.Expand;
    public Vector2 referenceResolution = new(1080f, 1920f);
    public float matchWidthOrHeight;

    /// <summary>Dims what lies below a popup.</summary>
    public Color backgroundBlockerColor = new(0f, 0f, 0f, 0.75f);

    /// <summary>Bottom first. Names are unique, and each screen is in exactly one layer.</summary>
    public List<LayerInfo> layers = [];

    /// <summary>Builds the frame's root, which lives for the whole run. The frame still has to be initialised.</summary>
    public UIFrame BuildUIFrame()
    {
        var canvas = new UiCanvas
        {
            SortingOrder = orderInLayer,
            ScaleMode = CanvasScaleMode.ScaleWithScreenSize,
            ReferenceResolution = referenceResolution,
            ScreenMatch = screenMatchMode,
            MatchWidthOrHeight = matchWidthOrHeight,
        };
        var frame = new UIFrame();
        frame.Construct(this, canvas);
        SceneObject.Ui("[UIFrame]").With(canvas, frame).KeepAcrossScenes();
        return frame;
    }
}
