namespace Drevik.Game.Core.Boot;

/// <summary>Covers the game while its scenes load.</summary>
public sealed class LoadingScreen : UIScreen
{
    internal Image loadingFill = null!;

    public void SetProgress(float progress) => loadingFill.FillAmount = progress;
}
