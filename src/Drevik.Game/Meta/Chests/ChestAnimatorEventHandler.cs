namespace Drevik.Game.Meta.Chests;

/// <summary>Sits on the chest's animated object: the opening clip calls it at the moment the lid flies up.</summary>
public sealed class ChestAnimatorEventHandler : Component
{
    /// <summary>The burst of light from the open chest.</summary>
    internal ParticleEmitter? _particleSystem;

    /// <summary>One listener: the screen that is showing the chest.</summary>
    public Action? OnReadyToThrowCards { get; set; }

    public void PlaySystem()
    {
        OnReadyToThrowCards?.Invoke();
        _particleSystem?.Play();
    }
}
