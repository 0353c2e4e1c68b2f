namespace Drevik.Game.Level.Themes;

/// <summary>Shows the scenery and the sky of the theme in play, and hides the others'.</summary>
public sealed class ThemeBackdrop : Component
{
    /// <summary>In theme order; a theme without one of its own shows the first.</summary>
    internal List<SceneObject> _lands = [];

    internal List<Color> _skies = [];

    /// <summary>Whose background is the sky; the main camera when unset.</summary>
    internal Camera? _camera;

    private int _shown = -1;

    public int Shown => _shown;

    protected override void OnLateFrame()
    {
        int index = (int)ThemeManager.theme;
        if (index == _shown || _lands.Count == 0)
            return;
        _shown = index;
        int land = index < _lands.Count ? index : 0;
        for (int i = 0; i < _lands.Count; i++)
            _lands[i].SetActive(i == land);
        if ((_camera ?? Camera.Main) is { } camera && index < _skies.Count)
            camera.Background = _skies[index];
    }
}
