namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>The wait while an artifact is sold, with the step the sale has reached.</summary>
public sealed class ArtifactsTransactionPopup : UIScreen
{
    /// <summary>Written by the sale's flow.</summary>
    internal Label text = null!;

    internal Transform spinner = null!;

    public Label Text => text;

    protected override void OnFrame() => spinner.Rotate(new Vector3(0f, 0f, -Clock.UnscaledDelta * 360f));
}
