namespace Drevik.Foundation.Tweens;

/// <summary>Changes a number property of some renderers.</summary>
public sealed class QxTweenShaderFloat : QxTweenShader
{
    public float startParam;
    public float endParam;

    protected override void Apply(Material material, float factor) =>
        material.SetFloat(propertyName, Scalar.Lerp(startParam, endParam, factor));
}
