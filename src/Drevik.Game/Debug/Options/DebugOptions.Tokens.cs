using System.ComponentModel;
using Drevik.Game.Battle.Powers;
using Drevik.Game.Tokens.Artifacts;
using Drevik.Game.Tokens.Artifacts.Screens;
using Drevik.Game.Tokens.Heroes;

namespace Drevik.Game.Debug.Options;

// Artifacts and heroes: a free artifact, the artifacts' introduction again, and every hero at once.
public sealed partial class DebugOptions
{
    [Category("NFT")]
    public void GenerateArtifact() => ArtifactsManager.instance.OrNull()?.GenerateNewArtifact().Forget();

    /// <summary>Forgets every artifact and that the artifacts were introduced, so that the menu introduces them again.</summary>
    [Category("NFT")]
    public void ResetFlow()
    {
        GetArtifactsTutorialScreen.WasDisplayed = false;
        ArtifactsTutorialScreen.WasDisplayed = false;
        ArtifactsUnlockPopup.WasDisplayed = false;
        ArtifactsManager.instance.OrNull()?.RemoveAllArtifacts();
    }

    /// <summary>Only while heroes are on and not announced as coming soon.</summary>
    [Category("Powers")]
    public void UnlockAllHeroes()
    {
        var settings = QxGameManager.PowerSettings;
        if (PowerManager.Instance.OrNull() is not { } powers || !settings.heroEnabled || settings.heroSoonLocked)
            return;

        powers.UnlockAllPowers();
        uiFrame.GetScreen<HeroesScreen>()?.RefreshScreen();
    }
}
