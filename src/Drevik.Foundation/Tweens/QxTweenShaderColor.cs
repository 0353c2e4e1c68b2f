/*
 * Blends two colours by a factor the base class has already clamped, and writes the result under
 * propertyName.
 */
namespace Drevik.Foundation.Tweens;

/// <summary>Changes a colour property of some renderers.</summary>
public sealed class QxTweenShaderColor : QxTweenShader
{
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    protected override void Apply(Material material, float factor) =>
        material.SetColor(propertyName, Color.Lerp(startColor, endColor, factor));
}
