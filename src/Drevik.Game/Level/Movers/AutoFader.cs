/*
 * AddAlpha raises currentAlpha, and each frame takes off _fadeSpeed per second down to _minAlpha
 * and writes the result to the renderer's colour override.
 */
namespace Drevik.Game.Level.Movers;

/// <summary>A see-through mesh that flashes brighter when told and fades back to its faintest by itself.</summary>
public sealed class AutoFader : Component
{
    internal float _fadeSpeed = 1f;
    internal float _minAlpha = 0.2f;

    public float currentAlpha;

    private MeshRenderer? _meshRenderer;

    public void AddAlpha(float a) => currentAlpha = Scalar.Clamp(currentAlpha + a, _minAlpha, 1f);

    protected override void OnFirstFrame() => _meshRenderer = Object.Find<MeshRenderer>();

    protected override void OnFrame()
    {
        // While the renderer is missing or disabled the fade stands still, so a flash added then
        // waits at its strength.
        if (_meshRenderer is not { Enabled: true } renderer)
            return;
        currentAlpha = Scalar.Clamp(currentAlpha - _fadeSpeed * Clock.Delta, _minAlpha, 1f);
        var shared = renderer.SharedMaterial?.Color ?? Color.White;
        renderer.ColorOverride = shared.WithAlpha(currentAlpha);
    }
}
