namespace Drevik.Game.Level.Themes;

/// <summary>The colours and textures of one look of the world, and the villages raided at the end of its levels.</summary>
public sealed class Theme : Asset
{
    internal Color _grassTop = Color.White, _grassEdge = Color.White, _bush = Color.White;
    internal Color _floor = Color.White, _floorBackground = Color.White, _wall = Color.White;

    internal Texture? _grassTexture, _bushTexture, _bgTexture;

    /// <summary>
    /// The paths of the raid zones of the new flow; a level takes the one at its index modulo their number. Each is built when
    /// a level first needs it, since building every theme's village would hold up the game's start.
    /// </summary>
    internal List<string> _raidZonePaths = [];

    public Color GrassTop => _grassTop;

    public Color GrassEdge => _grassEdge;

    public Color Bush => _bush;

    public Color Floor => _floor;

    public Color FloorBackground => _floorBackground;

    public Color Wall => _wall;

    public Texture? GrassTexture => _grassTexture;

    /// <summary>Without it there are no bushes along the cuts.</summary>
    public Texture? BushTexture => _bushTexture;

    public Texture? BGTexture => _bgTexture;

    public IReadOnlyList<SceneObject> RaidZones => [.. _raidZonePaths.Select(Assets.Load<SceneObject>)];

    /// <summary>
    /// Lets go of the villages' templates once the player has moved on to another land; they are built again if asked for.
    /// </summary>
    public void ReleaseRaidZones()
    {
        foreach (string path in _raidZonePaths)
            Assets.Release(path);
    }
}
