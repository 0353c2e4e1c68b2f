namespace Drevik.Game.Core.Hud;

/// <summary>Tells a player who has left the level alone for too long to carry on. The idle timer shows it.</summary>
public sealed class TimeOutWindow : Component
{
    internal SceneObject container = null!;

    public static TimeOutWindow? instance { get; private set; }

    public bool IsShown => container.ActiveSelf;

    public void Show() => container.SetActive(true);

    public void Hide() => container.SetActive(false);

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
