namespace Drevik.Engine.Tests.Canvas;

/// <summary>A test with a canvas in play, at half a pixel to the unit. Places are in canvas units from its middle.</summary>
public abstract class CanvasTest : EngineTest
{
    private readonly DrawList _drawList = new();

    protected CanvasTest() => Root.MoveTo(SceneLoader.Active);

    protected SceneObject Root { get; } = SceneObject.Ui("Canvas").With(new UiCanvas());

    protected static SceneObject Box(float width, float height, params Entity[] parts)
    {
        var box = SceneObject.Ui("Box").With(parts);
        box.Rect.Size = new Vector2(width, height);
        return box;
    }

    protected SceneObject Show(float width, float height, params Entity[] parts)
    {
        var box = Box(width, height, parts);
        box.SetParent(Root);
        return box;
    }

    protected Vector2 Pixel(float x, float y) => Vector2.Transform(new Vector2(x, y), Root.Transform.LocalToWorld);

    /// <summary>Presses at the first place, moves through the others a frame at a time, and releases at the last.</summary>
    protected void Stroke(params (float X, float Y)[] path)
    {
        foreach (var (x, y) in path)
        {
            Pointer.Move(Pixel(x, y));
            Pointer.Press();
            RunFrames();
        }

        Pointer.Release();
        RunFrames();
    }

    protected QuadBatch Draw()
    {
        _drawList.Fill();
        return _drawList.Overlay;
    }
}
