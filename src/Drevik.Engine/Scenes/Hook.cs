namespace Drevik.Engine.Scenes;

/// <summary>The life-cycle hooks of a component. The first three repeat, and each has a <see cref="HookList"/>.</summary>
internal enum Hook
{
    Frame,
    LateFrame,
    PhysicsStep,
    Wake,
    Enable,
    FirstFrame,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Quit,
}
