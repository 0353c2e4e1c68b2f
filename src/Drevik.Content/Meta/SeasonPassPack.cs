/*
 * Registers the season pass's screens, giving the registry each view's builder method to call
 * rather than a finished object; the track is a page, the rest are popups, and just the info popup
 * is marked dismissible.
 */
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Content.Meta;

/// <summary>The season pass's screens.</summary>
internal sealed class SeasonPassPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<SeasonPassScreen>(ScreenLayer.Pages, SeasonPassViews.Track);
        content.Screen<SeasonPassUnlockScreen>(ScreenLayer.Popups, SeasonPassViews.Unlock);
        content.Screen<SeasonPassInfoScreen>(ScreenLayer.Popups, SeasonPassViews.Info, dismissible: true);
        content.Screen<SeasonPassBankedScreen>(ScreenLayer.Popups, SeasonPassViews.Banked);
    }
}
