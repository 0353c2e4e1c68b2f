using System.Globalization;
namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>
/// The bar over a level-end raid: it fills with the share of the village destroyed, lights a reward at each quarter and counts
/// the coins stolen so far. It says so when the village is under a shield.
/// </summary>
public sealed class LevelEndRaidProgressBar : UIScreen
{
    /// <summary>Where a reward lights up, as shares of the bar.</summary>
    private static readonly float[] Thresholds = [0.24f, 0.49f, 0.74f, 0.99f];

    internal RectTransform _coinsDooberTarget = null!;
    internal Label _coinsLabel = null!;
    internal RaidProgressBarMilestone[] _milestones = [];
    internal QxTweenAnimationAbstract _protectedVillageAnimation = null!;
    internal Image _fillBar = null!;

    [Inject] private readonly LevelFinishRewards _levelFinishRewards = null!;
    [Inject] private readonly RaidInfo _raidInfo = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;

    public void SetVillageProtectedMessage() => _protectedVillageAnimation.SetEndState(0.5f);

    protected override void OnOpening()
    {
        _protectedVillageAnimation.SetBeginStateImmediately();
        _fillBar.FillAmount = 0f;
        _coinsLabel.Text = "0";
        _raidInfo.OnStolenCurrencyChanged -= ShowStolen;
        _raidInfo.OnStolenCurrencyChanged += ShowStolen;
        SetupRewards();
    }

    protected override void OnClosing() => _raidInfo.OnStolenCurrencyChanged -= ShowStolen;

    protected override void OnFrame()
    {
        float old = _fillBar.FillAmount;
        float fill = old + (_raidInfo.RaidProgress - old) * Scalar.Clamp01(Clock.Delta * 30f);
        _fillBar.FillAmount = fill;
        for (int k = 0; k < Thresholds.Length && k < _milestones.Length; k++)
        {
            if (old < Thresholds[k] && fill > Thresholds[k])
                _milestones[k].Activate();
        }
    }

    private void SetupRewards()
    {
        var rewards = _levelFinishRewards.GetCurrentRewards(0, _playerModel).Rewards;
        for (int i = 0; i < _milestones.Length; i++)
        {
            _milestones[i].Object.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                _milestones[i].SetupMilestone(rewards[i].CurrencyData, rewards[i].Amount);
        }
    }

    // The counter reads the total when it is told, after the hit's theft, so it always ends on what will be paid.
    private void ShowStolen() => _coinsLabel.Text = _raidInfo.StolenAmount.ToString(CultureInfo.InvariantCulture);
}
