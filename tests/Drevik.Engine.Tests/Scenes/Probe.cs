/*
 * Records a component's life-cycle hooks in a list passed in by the caller, so that a test can
 * compare the order in which they ran. Each override goes through Note, which adds its entry
 * before it runs the optional callback, so whatever the callback records comes after it.
 */
namespace Drevik.Engine.Tests.Scenes;

/// <summary>Writes down each hook that it gets, as "name.hook".</summary>
internal class Probe(List<string> calls) : Component
{
    public Action? WhenWoken { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnWake() => Note("wake", WhenWoken);

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame", EachFrame);

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook, Action? then = null)
    {
        calls.Add($"{Object.Name}.{hook}");
        then?.Invoke();
    }
}
