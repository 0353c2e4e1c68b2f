namespace Drevik.Game.Level.Themes;

/// <summary>
/// Shows the scenery of the current theme's land around the track and paints its sky. A land is built the first time it is
/// shown, since building every land's scenery would hold up the game's start.
/// </summary>
public sealed class ThemeBackdrop : Component
{
    /// <summary>Builds each land's scenery, in theme order; a theme without one of its own shows the first.</summary>
    internal List<Func<SceneObject>> _landMakers = [];

    internal List<Color> _skies = [];

    /// <summary>Whose background is the sky; the main camera when unset.</summary>
    internal Camera? _camera;

    private readonly Dictionary<int, SceneObject> _lands = [];
    private int _shown = -1;

    public int Shown => _shown;

    protected override void OnLateFrame()
    {
        int index = (int)ThemeManager.theme;
        if (index == _shown || _landMakers.Count == 0)
            return;
        _shown = index;
        int shown = index < _landMakers.Count ? index : 0;
        if (!_lands.ContainsKey(shown))
        {
            var land = _landMakers[shown]();
            land.SetParent(Object);
            _lands[shown] = land;
        }

        foreach (var (land, scenery) in _lands)
            scenery.SetActive(land == shown);
        if ((_camera ?? Camera.Main) is { } camera && index < _skies.Count)
            camera.Background = _skies[index];
    }
}
