using System.Globalization;

namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>One property's line: its label, its value, and an arrow when it beats or trails the equipped artifact's.</summary>
public sealed class ArtifactPropertyCell : Component
{
    internal Label parameter = null!, value = null!;
    internal SceneObject up = null!, down = null!;
    internal ArtifactsConfig config = null!;

    public void Init(ArtifactProperty property, float bonus)
    {
        parameter.Text = config.ConfigOf(property.type) is { } kind ? Localization.GetTranslation(kind.locKey) : property.type.ToString();
        value.Text = Format(property);
        up.SetActive(bonus > 0f);
        down.SetActive(bonus < 0f);
    }

    /// <summary>"+12%" for a share, "+3" for a flat amount.</summary>
    public static string Format(ArtifactProperty property) =>
        "+" + property.value.ToString("G", CultureInfo.InvariantCulture)
            + (property.type.ToString().Contains("Percent", StringComparison.Ordinal) ? "%" : "");
}
