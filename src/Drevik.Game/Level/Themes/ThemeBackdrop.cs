namespace Drevik.Game.Level.Themes;

/// <summary>
/// Shows the scenery of the current theme's land around the track and paints its sky. A land is built when it is shown and
/// destroyed when another takes its place: building every land's scenery would hold up the game's start, and keeping each
/// would hold its memory for the many levels until the land comes round again.
/// </summary>
public sealed class ThemeBackdrop : Component
{
    /// <summary>Builds each land's scenery, in theme order; a theme without one of its own shows the first.</summary>
    internal List<Func<SceneObject>> _landMakers = [];

    /// <summary>Start building each land's meshes on a worker thread, in theme order, for its next showing to take.</summary>
    internal List<Action> _landPreparers = [];

    internal List<Color> _skies = [];

    /// <summary>Whose background is the sky; the main camera when unset.</summary>
    internal Camera? _camera;

    private SceneObject? _land;
    private int _landShown = -1;
    private int _shown = -1;

    public int Shown => _shown;

    /// <summary>
    /// Has the meshes of a theme's land built on a worker thread, unless it is the land on show, so that showing it later makes
    /// only its objects: building a land's meshes costs a good part of a second.
    /// </summary>
    public void PrepareAhead(int themeIndex)
    {
        int land = LandOf(themeIndex);
        if (land != _landShown && land < _landPreparers.Count)
            _landPreparers[land]();
    }

    private int LandOf(int themeIndex) => themeIndex < _landMakers.Count ? themeIndex : 0;

    protected override void OnLateFrame()
    {
        int index = (int)ThemeManager.theme;
        if (index == _shown || _landMakers.Count == 0)
            return;
        _shown = index;
        int land = LandOf(index);
        if (land != _landShown)
        {
            _land?.Destroy();
            _land = _landMakers[land]();
            _land.SetParent(Object);
            _landShown = land;
        }

        if ((_camera ?? Camera.Main) is { } camera && index < _skies.Count)
            camera.Background = _skies[index];
    }
}
