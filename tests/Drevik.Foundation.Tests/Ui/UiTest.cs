using Drevik.Engine.Tests.Support;

namespace Drevik.Foundation.Tests.Ui;

/// <summary>A test that puts things on a canvas and uses the pointer on them.</summary>
public abstract class UiTest : EngineTest
{
    protected static Vector2 ScreenCentre => Display.Size / 2f;

    /// <summary>A canvas in play, at half the reference resolution.</summary>
    protected static SceneObject Canvas(params Entity[] parts)
    {
        var canvas = SceneObject.Ui("Canvas").With([new UiCanvas(), .. parts]);
        canvas.MoveTo(SceneLoader.Active);
        return canvas;
    }

    protected static SceneObject Box(string name, Vector2 size, params Entity[] parts)
    {
        var box = SceneObject.Ui(name).With(parts);
        box.Rect.Size = size;
        return box;
    }

    protected void Tap(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
        RunFrames(2);
    }
}
