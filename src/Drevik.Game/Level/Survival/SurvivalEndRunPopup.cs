namespace Drevik.Game.Level.Survival;

/// <summary>Asks before a survival run is left: what the run holds is lost with it.</summary>
public sealed class SurvivalEndRunPopup : UIScreen<SurvivalEndRunPopup.ScreenProperties>
{
    internal Button endButton = null!, stayButton = null!;

    protected override void OnCreated()
    {
        endButton.Clicked += End;
        stayButton.Clicked += UI_Close;
    }

    private void End()
    {
        var then = Properties.OnEnd;
        UI_Close();
        then();
    }

    /// <summary>What ends the run, once the player has said so.</summary>
    public sealed class ScreenProperties : IScreenProperties
    {
        public required Action OnEnd { get; init; }
    }
}
