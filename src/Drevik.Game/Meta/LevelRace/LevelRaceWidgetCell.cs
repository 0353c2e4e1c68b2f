namespace Drevik.Game.Meta.LevelRace;

/// <summary>A racer's face on the widget's track.</summary>
public sealed class LevelRaceWidgetCell : Component
{
    internal Image image = null!, medal = null!;

    /// <summary>Shown on the player's cell, or on a bot's.</summary>
    internal SceneObject[] playerItems = [], botItems = [];
}
