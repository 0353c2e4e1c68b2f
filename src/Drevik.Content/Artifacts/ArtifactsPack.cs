/*
 * Ties each artifact screen type to its layer and to the ArtifactsScreens method that builds it.
 * The menu goes among the tabs and the rest among the popups. Builders are handed over uncalled,
 * and each must create the screen type it is registered under.
 */
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Content.Artifacts;

/// <summary>The artifacts' screens and popups.</summary>
internal sealed class ArtifactsPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<ArtifactsMenuScreen>(ScreenLayer.Tabs, ArtifactsScreens.Menu);
        content.Screen<ArtifactInfoPopup>(ScreenLayer.Popups, ArtifactsScreens.Info);
        content.Screen<ArtifactsUnlockPopup>(ScreenLayer.Popups, ArtifactsScreens.Unlock);
        content.Screen<GetArtifactsTutorialScreen>(ScreenLayer.Popups, ArtifactsScreens.GetArtifacts);
        content.Screen<ArtifactsTutorialScreen>(ScreenLayer.Popups, ArtifactsScreens.SellTutorial);
        content.Screen<ArtifactsTransactionPopup>(ScreenLayer.Popups, ArtifactsScreens.Transaction);
        content.Screen<NotEnoughTokenPopup>(ScreenLayer.Popups, ArtifactsScreens.NotEnoughToken);
    }
}
