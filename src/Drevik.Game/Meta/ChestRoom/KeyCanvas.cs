/*
 * Subscribes to the keys manager on the first frame and lets go on destruction. Each collected key
 * redraws the icons from the manager's stored count and restarts the hide timer.
 */
namespace Drevik.Game.Meta.ChestRoom;

/// <summary>The level's key bar: shown for three seconds after each key, with the keys held so far lit.</summary>
public sealed class KeyCanvas : Component
{
    internal List<SceneObject> DisabledKeys = [];
    internal List<SceneObject> EnableKeys = [];
    internal SceneObject Root = null!;

    private ChestRoomKeysManager? _manager;
    private Tween? _hide;

    protected override void OnWake() => Root.SetActive(false);

    protected override void OnFirstFrame()
    {
        _manager = ChestRoomKeysManager.Instance.OrNull();
        if (_manager is not null)
            _manager.OnKeyCollected += Show;
    }

    protected override void OnDestroy()
    {
        if (_manager is not null)
            _manager.OnKeyCollected -= Show;
    }

    private void Show()
    {
        var held = _manager!.CurrentKeys;
        // The lists pair up by index, so EnableKeys needs at least as many entries as
        // DisabledKeys. With two keys held, icons 0 and 1 light and icon 2 stays dark.
        for (var i = 0; i < DisabledKeys.Count; i++)
        {
            DisabledKeys[i].SetActive(i >= held);
            EnableKeys[i].SetActive(i < held);
        }

        Root.SetActive(true);
        // Without this, an earlier key's timer would hide the bar too soon.
        _hide?.Kill();
        _hide = Tween.After(3f, () => Root.SetActive(false)).Unscaled().For(this);
    }
}
