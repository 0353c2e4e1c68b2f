namespace Drevik.Foundation.Tweens;

/// <summary>Changes a named colour of materials, for everything that shares them.</summary>
public sealed class QxTweenMaterialColor : QxTweenColorBase
{
    public Material[] materials = [];
    public string colorShaderName = Material.ColorName;

    protected override void Apply(Color color)
    {
        foreach (var material in materials)
            material.SetColor(colorShaderName, color);
    }
}
