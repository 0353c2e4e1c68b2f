/*
 * Opens a chest screen with given rewards and checks that each chest pays once, single or doubled.
 * A test goes through the OpenChest helper, taps the chest, waits for CanClaim and then presses
 * the claim buttons, often several in a row. Balances are noted beforehand and compared
 * afterwards. Doubling comes from a watched video or from a skip token the player owns.
 */
using Drevik.Game.Core.Sdk;
using Drevik.Game.Meta.Chests;
using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Game.Tests.Meta;

public sealed class OpenChestScreenTests : BootedGameTest
{
    private static CurrencyData Coin => Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin);

    private static CurrencyData Gem => Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Gem);

    /// <summary>
    /// GetScreen gives null when there is no such screen, so this is read after OpenChest has
    /// opened it.
    /// </summary>
    private static OpenChestScreen Screen => Get<UIFrame>().GetScreen<OpenChestScreen>()!;

    [Fact]
    public void Cards_fly_into_a_centred_row_and_a_claim_pays_once_whichever_button_is_pressed_after()
    {
        Boot();
        int claims = 0;
        var (coins, gems) = (Player.GetCurrencyValue(Coin), Player.GetCurrencyValue(Gem));
        OpenChest(() => claims++, new Reward(Coin, 25), new Reward(Gem, 3));

        // Tapped, the buttons show at once but wait for the last card.
        Screen._openButton.Click();
        RunSeconds(0.55f);
        // Being visible and being pressable are separate: the claim button is shown early, but
        // CanClaim has to come true before a press counts.
        Assert.True(Screen._claimButton.Object.IsActive);
        Assert.False(Screen._claimButton.Interactable);
        RunUntil(() => Screen.CanClaim);
        RunSeconds(1.6f);
        // Two cards 264 apart, centred on zero, stand at -132 and 132. The extra 1.6 seconds let
        // them finish flying before they are measured.
        Assert.Equal([-132f, 132f], Screen.Cells.Select(cell => MathF.Round(cell.Rect.AnchoredPosition.X)));

        Screen._claimButton.Click();
        Screen._claimButton.Click();
        // The doubled button is pressed after the plain one has paid, and must neither double nor
        // repeat the payment.
        Screen._claimx2Button.Click();
        RunSeconds(1f);

        Assert.Equal((coins + 25, gems + 3, 1), (Player.GetCurrencyValue(Coin), Player.GetCurrencyValue(Gem), claims));
        Assert.True(Screen._closeButton.Object.IsActive);
    }

    [Fact]
    public void While_a_video_plays_neither_button_pays_a_failed_one_gives_them_back_and_a_watched_one_doubles()
    {
        Boot();
        int claims = 0, coins = Player.GetCurrencyValue(Coin);
        OpenChest(() => claims++, new Reward(Coin, 25));
        Screen._openButton.Click();
        RunUntil(() => Screen.CanClaim);

        // The player closes the video early: nothing is paid and both buttons come back.
        Screen._claimx2Button.Click();
        RunFrames(2);
        Assert.False(Screen._claimButton.Interactable);
        // Pressed while the video is up, this must pay nothing, as the balance and the claim count
        // below confirm.
        Screen._claimButton.Click();
        Get<UIFrame>().GetScreen<RewardedVideoCard>()!._closeButton.Click();
        RunFrames(2);
        Assert.Equal((coins, 0, true), (Player.GetCurrencyValue(Coin), claims, Screen._claimButton.Interactable));

        Screen._claimx2Button.Click();
        // Runs past the video's full length, so it counts as watched and 25 coins become 50.
        RunSeconds(RewardedVideoCard.Length + 1f);
        Assert.Equal((coins + 50, 1), (Player.GetCurrencyValue(Coin), claims));
    }

    [Fact]
    public void A_skip_token_doubles_the_claim_and_the_next_chest_starts_with_no_cards_of_the_last()
    {
        Boot();
        var redode = Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Redode);
        Player.ChangeCurrency(redode, 1, TransactionInfo.Cheat);
        int coins = Player.GetCurrencyValue(Coin);
        OpenChest(null, new Reward(Coin, 40));
        Screen._openButton.Click();
        RunUntil(() => Screen.CanClaim);

        Screen._claimx2Button.Click();
        Screen._claimButton.Click();
        RunSeconds(1.5f);
        // The token pays for the doubling: 40 coins become 80, the token count falls to 0 and no
        // video has to be played. The extra press on the plain button adds nothing.
        Assert.Equal((coins + 80, 0), (Player.GetCurrencyValue(Coin), Player.GetCurrencyValue(redode)));

        Screen._closeButton.Click();
        RunSeconds(1f);
        OpenChest(null, new Reward(Gem, 5));
        Assert.Empty(Screen.Cells);
        // Cells can be empty while old card objects still hang under the root, so the children are
        // checked too and none may be active.
        Assert.DoesNotContain(Screen._rewardCellsRoot.Object.Children, child => child.IsActive);
    }

    /// <summary>
    /// Opens the screen and gives it half a second to settle, but leaves the chest closed: the
    /// caller taps it. The callback may be null.
    /// </summary>
    private void OpenChest(Action? onClaimed, params Reward[] rewards)
    {
        Get<UIFrame>().Open<OpenChestScreen>(new ChestScreenProperties
        {
            Rewards = rewards,
            TransactionInfo = new TransactionInfo(TransactionPlacement.daily_mission_chest, TransactionSubPlacement.NULL),
            OnClaimed = onClaimed,
        });
        RunSeconds(0.5f);
    }
}
