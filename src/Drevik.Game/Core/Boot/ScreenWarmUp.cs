namespace Drevik.Game.Core.Boot;

/// <summary>
/// Makes the screens that load on demand, one a frame, while the home stands idle, so that none hitches at its first opening;
/// it switches itself off once every screen is made.
/// </summary>
public sealed class ScreenWarmUp : Component
{
    private UIFrame _frame = null!;
    private IdleHome _idle = null!;

    public void Construct(UIFrame frame) => (_frame, _idle) = (frame, new IdleHome(frame));

    protected override void OnFrame()
    {
        if (_idle.Tick() && !_frame.PrepareNextScreen())
            Enabled = false;
    }
}
