using System.Diagnostics;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Core.Boot;

/// <summary>
/// Makes the screens that load on demand, a few light steps or one heavy one a frame, while the home stands idle, so that none
/// hitches at its first opening and the work is soon done; and has the land that survival's runs start on built on a worker
/// thread. The screens of the bar's tabs come first: they are what a player taps soonest.
/// </summary>
public sealed class ScreenWarmUp : Component
{
    private UIFrame _frame = null!;
    private IdleHome _idle = null!;

    public void Construct(UIFrame frame) => (_frame, _idle) = (frame, new IdleHome(frame));

    private bool _landAsked;
    private Type[]? _tabs;

    protected override void OnFrame()
    {
        if (!_idle.Tick())
            return;

        // A survival run starts at its first level, whatever land the campaign has reached; the land is built on a worker, so
        // it comes first.
        if (!_landAsked && SceneLoader.Find<ThemeBackdrop>(includeInactive: true) is { } backdrop)
        {
            backdrop.PrepareAhead((int)ThemeManager.TypeOf(ThemeManager.IndexFor(0)));
            _landAsked = true;
        }

        _tabs ??= SceneLoader.Find<NavBarScreen>() is { } bar
            ? [.. bar.navBarInfos.Select(info => info.Screen).OfType<Type>()]
            : null;

        // Steps follow one another while the frame has time for them: most are light, and a heavy one ends the frame's share.
        long start = Stopwatch.GetTimestamp();
        do
        {
            if (!_frame.PrepareNextScreen(_tabs ?? []))
            {
                Enabled = false;
                return;
            }
        }
        while (Stopwatch.GetElapsedTime(start) < IdleHome.TimePerFrame);
    }
}
