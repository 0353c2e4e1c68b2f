namespace Drevik.Foundation.Ui.Widgets;

/// <summary>Fills its parent with content that was designed for another reference height than the canvas's.</summary>
public sealed class InheritCanvasScaler : Component
{
    internal Vector2 m_ReferenceResolution = new(800f, 600f);

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (Transform.Parent is not RectTransform parent || Object.FindInParents<UiCanvas>() is not { } canvas)
            return;

        float scale = canvas.Root.ReferenceResolution.Y / m_ReferenceResolution.Y;
        Transform.LocalScale = new Vector3(scale);
        if (Transform is RectTransform rect)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            rect.Size = parent.Size / scale;
        }
    }
}
