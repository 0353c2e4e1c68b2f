using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.Gates;

/// <summary>A door that bursts open, with a shake, the first time anything reaches it.</summary>
public sealed class Gate : Component, IInitializable
{
    internal List<SceneObject> _walls = [];
    internal List<ParticleEmitter> _effects = [];
    internal CameraShaker? _shaker;

    private bool _activated;

    public void Init()
    {
        _activated = false;
        foreach (var wall in _walls)
            wall.SetActive(true);
    }

    // Only the crowd opens doors: nothing else that moves reaches them.
    protected override void OnTriggerEnter(Collider other)
    {
        if (_activated || other.Object.Layer is not (LayerNumber.Guy or LayerNumber.GuyFloor1 or LayerNumber.GuyFloor2))
            return;

        _activated = true;
        foreach (var wall in _walls)
            wall.SetActive(false);
        foreach (var effect in _effects)
            effect.Play();
        (_shaker.OrNull() ?? CameraShaker.instance.OrNull())?.PlayLightShake();
        LevelSounds.instance?.DoorBurst();
    }
}
