using Drevik.Game.Castle.Home;

namespace Drevik.Game.Core.Home;

/// <summary>The original flow's castle tab. Its music follows raids for as long as it lives, open or not.</summary>
public sealed class CastleScreen : UIScreen
{
    [Inject] private readonly DiContainer _diContainer = null!;
    [Inject] private readonly SignalHub _signalHub = null!;

    protected override void OnFirstFrame()
    {
        _signalHub.Get<OpenRaidSignal>().AddListener(this, () => SoundManager.Instance.PlayGameMusic());
        _signalHub.Get<ExitRaidSignal>().AddListener(this, () => SoundManager.Instance.PlayCityMusic());
    }

    protected override void OnOpening()
    {
        _diContainer.Get<CastleManager>().Open();
        SoundManager.Instance.PlayCityMusic();
    }

    protected override void OnClosing() => _diContainer.Get<CastleManager>().Close();

    protected override void OnDestroyed() => _signalHub?.RemoveAllListeners(this);
}
