namespace Drevik.Game.Core.Views.Utilities;

/// <summary>Shakes the camera each time its object appears.</summary>
public sealed class ShakeOnEnable : Component
{
    public ShakerPreset preset = null!;
    public Shaker? shaker;

    protected override void OnEnable()
    {
        shaker ??= SceneLoader.Find<Shaker>();
        shaker?.Shake(preset, resetTrauma: true);
    }
}
