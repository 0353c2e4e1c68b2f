namespace Drevik.Content.Boot;

/// <summary>The game's scenes, for the packs that add to them.</summary>
internal static class SceneNames
{
    public const string First = "FirstScene";
    public const string Boot = "BootScene";
    public const string Game = "GameScene";
    public const string Home = "HomeScene";
    public const string Raid = "RaidScene";
    public const string OriginalCastle = BootManager.OriginalCastleScene;
    public const string Castle = BootManager.MainCastleScene;

    /// <summary>The order of the step that lays each scene's base, on which all other steps build.</summary>
    public const int BaseStep = -1000;
}
