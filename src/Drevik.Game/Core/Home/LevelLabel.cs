using System.Globalization;

namespace Drevik.Game.Core.Home;

/// <summary>The caption of the level the player is on, as the player counts it.</summary>
public sealed class LevelLabel : Component
{
    internal Label _levelLabel = null!;

    protected override void OnEnable() =>
        _levelLabel.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("level-x"), QxPlayerData.levelNumber);
}
