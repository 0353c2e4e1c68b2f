using Drevik.Game.Battle.Powers;

namespace Drevik.Game.Tokens.Heroes;

/// <summary>A small stage away from the track where the chosen hero stands, filmed into a picture for the heroes' screen.</summary>
public sealed class HeroView : Component
{
    internal Transform heroRoot = null!;
    internal Camera heroCamera = null!;

    private readonly Dictionary<PowerType, SceneObject> _heroDictionary = [];

    public RenderTexture? TargetTexture => heroCamera.Target;

    /// <summary>Shows this power's hero alone, making its figure the first time.</summary>
    public void Refresh(PowerData data)
    {
        if (!_heroDictionary.ContainsKey(data.powerType) && data.heroSettings.heroVisualPrefab is { } template)
            _heroDictionary[data.powerType] = template.Instantiate(heroRoot.Object);

        foreach (var (type, visual) in _heroDictionary)
            visual.SetActive(type == data.powerType);
    }
}
