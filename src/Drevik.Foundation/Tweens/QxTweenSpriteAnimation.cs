namespace Drevik.Foundation.Tweens;

/// <summary>Flips an image through its frames. Outside the run, the end state included, it shows the first.</summary>
public sealed class QxTweenSpriteAnimation : QxTweenBase
{
    public Image? targetImage;
    public Sprite[] sprites = [];

    public override void UpdateTweenWithFactor(float factor)
    {
        if (sprites.Length == 0)
            return;

        int frame = Scalar.FloorToInt(factor * sprites.Length);
        (targetImage ??= Object.Get<Image>()).Sprite = sprites[frame >= 0 && frame < sprites.Length ? frame : 0];
    }
}
