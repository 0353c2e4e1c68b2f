using Drevik.Game.Meta.Chests;
using Drevik.Game.Tokens.Artifacts.Screens;
using Drevik.Journey.Tests.Competitions;
using static Drevik.Journey.Tests.NewHome;

namespace Drevik.Journey.Tests.Meta;

/// <summary>A press on a popup or a page stays on it: what lies beneath never answers, and the popup answers at once.</summary>
public sealed class PopupPressTests
{
    [Fact]
    public void The_chest_page_keeps_the_balances_in_view_but_not_their_buttons_and_the_relics_note_closes_at_the_first_tap()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 30 } });

        var (underChest, relicsTaps) = sandbox.Play(game =>
        {
            WaitFor(game);
            OtherPopups.Pass(game, "tab-shop");
            game.Tap("tab-shop");
            game.Tap("shop-chest-open");
            game.WaitUntil(() => Frame.IsOpen<OpenChestScreen>());
            game.Settle();
            string[] underChest = [.. new[] { "settings", "leaderboard", "avatar", "tab-castle" }.Where(game.CanTap)];
            game.Tap("chest-open");
            game.WaitUntil(() => game.CanTap("chest-claim"), 8f);
            game.Tap("chest-claim");
            game.WaitUntil(() => game.CanTap("chest-continue"), 8f);
            game.Tap("chest-continue");
            game.WaitUntil(() => !Frame.IsVisible<OpenChestScreen>());

            // The note about relics springs in on the tab's first visit; one tap, as soon as it stands, closes it.
            OtherPopups.Pass(game, "tab-artifacts");
            game.Tap("tab-artifacts");
            game.WaitUntil(() => Frame.IsOpen<GetArtifactsTutorialScreen>());
            int taps = 0;
            while (Frame.IsVisible<GetArtifactsTutorialScreen>() && taps < 10)
            {
                game.TapAt(Display.Size / 2f);
                taps++;
                game.Wait(0.3f);
            }

            return (underChest, taps);
        });

        Assert.Empty(underChest);
        Assert.Equal(1, relicsTaps);
    }
}
