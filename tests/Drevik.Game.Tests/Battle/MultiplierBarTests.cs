/*
 * Tests the bar on which a swinging arrow picks the multiplier for a level's coins. ShowBar boots
 * the game, builds the bar in a canvas, sets the collected coins and shows it; the tests then run
 * frames and tap. The chosen multiplier arrives through the callback given to Show, which adds it
 * to a list, so a list with one entry proves a single choice.
 */
using Drevik.Content.Battle;
using Drevik.Content.UiKit;
using Drevik.Game.Battle.Rewards;

namespace Drevik.Game.Tests.Battle;

public sealed class MultiplierBarTests : BootedGameTest
{
    private readonly List<float> _chosen = [];

    /// <summary>
    /// Stays null until ShowBar has run, so every test calls that first.
    /// </summary>
    private BonusRVScript _bar = null!;

    [Fact]
    public void TheArrowStartsInTheMiddleSwingsRightAndPricesTheMultiplierUnderIt()
    {
        // Twelve coins and three late ones are priced together, as fifteen.
        ShowBar(collected: 12, late: 3, coinMultiplier: 0.75f);
        Assert.Equal(0f, _bar.arrow.AnchoredPosition.X);
        Assert.Equal(5f, _bar.currentBonus!.multiplier);

        // The shipped perk doubles the coins: 2 × 0.75 × 15 is 22.5, which rounds up.
        Assert.Equal(23, _bar.bonus);
        RunFrames();
        Assert.True(_bar.arrow.AnchoredPosition.X > 0f);

        RunUntil(() => _bar.currentBonus!.multiplier == 3f, maxFrames: 60);
        // The button multiplies the bonus after it was rounded: 3 × 23 is 69, whereas 3 × 22.5
        // would give 67.5.
        Assert.Equal("+69", _bar.buttonLabel!.Text);
        Assert.True(_bar.currentBonus!.label.Color == _bar.currentBonus.hilite);
        Assert.All(_bar.labels.Where(label => label != _bar.currentBonus), label => Assert.Equal(label.normal, label.label.Color));
    }

    [Fact]
    public void TheArrowSwingsOverTheWholeBarAndAlwaysPointsAtAMultiplier()
    {
        ShowBar(collected: 10, late: 0, coinMultiplier: 1f);
        float left = 0f, right = 0f;
        for (int frame = 0; frame < 130; frame++)
        {
            RunFrames();
            left = MathF.Min(left, _bar.arrow.AnchoredPosition.X);
            right = MathF.Max(right, _bar.arrow.AnchoredPosition.X);
            // Checked on each frame, so a gap between two labels would be caught wherever the
            // arrow passes it.
            Assert.Contains(_bar.labels, label => label.Contains(_bar.arrow.AnchoredPosition));
        }

        // The arrow must come within one unit of each end, 75 from the middle, and never go past
        // it.
        Assert.InRange(left, -75f, -74f);
        Assert.InRange(right, 74f, 75f);
    }

    [Fact]
    public void OnlyTheFirstTapChoosesAndItStopsTheArrow()
    {
        ShowBar(collected: 10, late: 0, coinMultiplier: 1f);
        RunUntil(() => _bar.currentBonus!.multiplier == 3f, maxFrames: 60);

        _bar.BonusButtonClicked();
        _bar.BonusButtonClicked();
        var stoppedAt = _bar.arrow.AnchoredPosition;
        // Leaves time for a delayed callback from the second tap to arrive, so the single entry
        // below means it was really ignored.
        RunSeconds(1.5f);

        Assert.Equal([3f], _chosen);
        Assert.Equal(stoppedAt, _bar.arrow.AnchoredPosition);
        Assert.False(_bar.button.Interactable);
    }

    [Fact]
    public void DecliningBanksTheLevelOnlyOncePerShowing()
    {
        ShowBar(collected: 10, late: 0, coinMultiplier: 1f);
        int level = QxPlayerData.levelIndex;

        _bar.CancelButtonTapped();
        _bar.CancelButtonTapped();
        // Once the offer is declined, a tap on the bonus must choose nothing, and the second
        // decline must not move the level on again.
        _bar.BonusButtonClicked();
        RunSeconds(1.5f);

        Assert.Equal(level + 1, QxPlayerData.levelIndex);
        Assert.Empty(_chosen);
        Assert.False(_bar.offered.ActiveSelf);
    }

    [Fact]
    public void LabelsBeyondTheMultipliersKeepTheirOwnAndExtraMultipliersAreLeftOut()
    {
        ShowBar(collected: 1, late: 0, coinMultiplier: 1f);
        _bar.labels[^1].multiplier = 7f;
        // Four multipliers meet five labels, so the last label keeps the 7 it was given by hand.
        _bar.levelEndMultipliers = new LevelEndMultipliers { RewardMultipliers = [1.5f, 2f, 2f, 2f], OriginalGameRewardMultipliers = [] };
        _bar.Show(1f, _chosen.Add);
        Assert.Equal([1.5f, 2f, 2f, 2f, 7f], _bar.labels.Select(label => label.multiplier));
        Assert.Equal("x1.5", _bar.labels[0].label.Text);

        // Six multipliers meet five labels; the 4 at the end has no label and is dropped.
        _bar.levelEndMultipliers = new LevelEndMultipliers { RewardMultipliers = [9f, 9f, 9f, 9f, 9f, 4f] };
        _bar.Show(1f, _chosen.Add);
        Assert.All(_bar.labels, label => Assert.Equal(9f, label.multiplier));
    }

    private void ShowBar(int collected, int late, float coinMultiplier)
    {
        Boot();
        var canvas = SceneObject.Ui("Canvas").With(new UiCanvas()).Instantiate();
        var claim = Kit.Button("common-ok");
        var reward = Kit.Text();
        var bar = Kit.Layer("Result", MultiplierBar.Build(claim, reward), claim, reward).Instantiate(canvas);
        bar.Inject();
        RunFrames(2);
        _bar = bar.FindInChildren<BonusRVScript>()!;
        // The coins are set after the boot and before Show, so the bonus that a test reads right
        // afterwards already counts them.
        QxPlayerData.collectedCoins = collected;
        QxPlayerData.collectedLateCoins = late;
        _bar.Show(coinMultiplier, _chosen.Add);
    }
}
