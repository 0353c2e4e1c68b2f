namespace Drevik.Game.Core.Sound;

/// <summary>Carries the game's one listener along. Each scene's camera has one of these.</summary>
public sealed class AudioListenerController : Component
{
    [Inject] private readonly AudioListener _audioListener = null!;

    protected override void OnLateFrame() => _audioListener.Transform.Position = Transform.Position;

    protected override void OnDisable() => _audioListener.OrNull()?.Transform.Position = Vector3.Zero;
}
