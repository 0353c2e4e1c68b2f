/*
 * Passes requests for flying icons on to the panel, whether they come as direct calls or as
 * signals. It listens to both signals from opening to closing, and a single icon is played as a
 * burst of one with no spread.
 */
namespace Drevik.Game.Castle.Screens;

/// <summary>Plays every flying reward icon of the game. It opens once, at the start, and stays open.</summary>
public sealed class DooberScreen : UIScreen
{
    internal DooberElement? _defaultPrefab;
    internal DooberPanel _panel = null!;

    [Inject] private readonly SignalHub _signalHub = null!;

    public void RegisterDooberPositionProvider<T>(IDooberPositionProvider<T> provider) =>
        _panel.TryRegisterPositionProvider(provider);

    public void UnregisterDooberPositionProvider<T>(IDooberPositionProvider<T> provider) =>
        _panel.UnregisterPositionProvider(provider);

    public void PlayDoober(DooberPayload payload) => PlayDoober(payload, 1, 0f);

    public void PlayDoober(DooberPayload payload, int count, float time)
    {
        // Fills in a missing prefab only, and writes it into the caller's own payload, where it
        // remains afterwards.
        payload.Prefab ??= _defaultPrefab;
        _panel.PlayDoober(payload, count, time);
    }

    protected override void OnOpening()
    {
        _signalHub.Get<DooberSignal>().AddListener(this, PlayDoober);
        _signalHub.Get<DooberBurstSignal>().AddListener(this, PlayDoober);
    }

    protected override void OnClosing() => _signalHub.RemoveAllListeners(this);
}
