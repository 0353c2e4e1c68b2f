namespace Drevik.Game.Level;

/// <summary>
/// Turns a level index into a playable column: a start area, one middle section and a final zone on top, with as many
/// enemies as the crowd, the gates and the player's form call for.
/// </summary>
public sealed partial class LevelManager : Component
{
}
