/*
 * Walks the sell button through two clicks on one open pop-up, the first leading to the
 * explanation and the second to the missing-seal notice, whose button opens the shop; time is run
 * after each click so that screens can change before they are checked.
 */
using Drevik.Game.Meta.Shop;
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Game.Tests.Tokens.Artifacts;

/// <summary>The sell button of an artifact's pop-up: the sale is explained first, and a player without a seal is sent to the shop.</summary>
public sealed class ArtifactSaleScreensTests : BootedGameTest
{
    [Fact]
    public void Selling_explains_itself_once_then_sends_a_player_without_a_seal_to_the_shop()
    {
        SeeAnnouncementsBut();
        Boot("""{ "ArtifactsSettings": { "EnableArtifacts": true, "NFT": true } }""", () => Preferences.SetInt("level", 6));
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState);
        var frame = Get<UIFrame>();
        var relic = new Artifact { id = "r", fqtn = "g.r", name = "Plain Ring Of Mouse", tier = ArtifactTier.Common, state = ArtifactState.Normal };
        frame.Open<ArtifactInfoPopup>(new ArtifactInfoPopup.ScreenProperties(relic));
        RunSeconds(1f);
        var popup = frame.GetScreen<ArtifactInfoPopup>()!;
        Assert.True(popup.sellButton!.Object.IsActive);

        popup.sellButton.Click();
        RunSeconds(1f);
        // The explanation must lie over the pop-up without closing it, because the same button is
        // clicked again below.
        Assert.True(frame.IsVisible<ArtifactsTutorialScreen>() && frame.IsVisible<ArtifactInfoPopup>());
        frame.GetScreen<ArtifactsTutorialScreen>()!.tapArea.Click();
        RunSeconds(1f);

        popup.sellButton.Click();
        RunSeconds(1f);
        // This time the pop-up gives way, and the notice fetched next shows that the explanation
        // was not repeated.
        Assert.False(frame.IsVisible<ArtifactInfoPopup>());
        frame.GetScreen<NotEnoughTokenPopup>()!.shopButton.Click();
        RunSeconds(1f);
        Assert.False(frame.IsVisible<NotEnoughTokenPopup>());
        Assert.True(frame.IsVisible<ShopScreen>());
    }
}
