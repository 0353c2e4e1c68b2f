namespace Drevik.Foundation.Tweens;

/// <summary>Colours the graphic and the shared material of <see cref="target"/>, or of its own object.</summary>
public sealed class QxTweenColor : QxTweenColorBase
{
    public SceneObject? target;

    protected override void Apply(Color color)
    {
        var coloured = target ?? Object;
        coloured.Find<Graphic>()?.Color = color;
        coloured.Find<MeshRenderer>()?.SharedMaterial?.Color = color;
    }
}
