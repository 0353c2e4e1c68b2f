using System.Globalization;
namespace Drevik.Game.Castle.Screens;

/// <summary>A building's level, for templates that show it.</summary>
public sealed class BuildingBadge : Component
{
    internal Label levelText = null!;

    public void SetLevel(int level) => levelText.Text = level.ToString(CultureInfo.InvariantCulture);
}
