namespace Drevik.Game.Level.Screens;

/// <summary>The game screen's touch area. Digging accepts a touch only while it is held down here.</summary>
public sealed class TouchInput : Component, IPressHandler, IDragHandler
{
    /// <summary>A drag over the area while the pre-level screen shows starts the level.</summary>
    public event Action? Dragged;

    public bool IsDown { get; private set; }

    public void OnPress(PointerEvent pointer) => IsDown = true;

    public void OnRelease(PointerEvent pointer) => IsDown = false;

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke();

    protected override void OnDisable() => IsDown = false;
}
