using Drevik.Game.Level.Themes;

namespace Drevik.Game.Core.Boot;

/// <summary>
/// Makes the screens that load on demand, a step a frame, while the home stands idle, so that none hitches at its first
/// opening, and has the land that survival's runs start on built on a worker thread.
/// </summary>
public sealed class ScreenWarmUp : Component
{
    private UIFrame _frame = null!;
    private IdleHome _idle = null!;

    public void Construct(UIFrame frame) => (_frame, _idle) = (frame, new IdleHome(frame));

    private bool _landAsked;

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

        if (!_frame.PrepareNextScreen())
            Enabled = false;
    }
}
