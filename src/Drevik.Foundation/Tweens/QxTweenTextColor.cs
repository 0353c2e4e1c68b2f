namespace Drevik.Foundation.Tweens;

/// <summary>Colours a label: <see cref="target"/>, or that of its own object.</summary>
public sealed class QxTweenTextColor : QxTweenColorBase
{
    public Label? target;

    protected override void Apply(Color color) => (target ??= Object.Get<Label>()).Color = color;
}
