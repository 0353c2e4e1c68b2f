namespace Drevik.Foundation.Tweens;

/// <summary>Changes a named material property of some renderers, leaving the others that share their materials alone.</summary>
public abstract class QxTweenShader : QxTweenBase
{
    public List<MeshRenderer> renderers = [];
    public string propertyName = "";

    public sealed override void UpdateTweenWithFactor(float factor)
    {
        foreach (var renderer in renderers)
            Apply(renderer.OwnMaterial, Scalar.Clamp01(factor));
    }

    protected abstract void Apply(Material material, float factor);
}
