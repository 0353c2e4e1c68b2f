using Drevik.Game.Castle.Screens;
using static Drevik.Game.Castle.Raid.LevelFinishRewards;
using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Game.Castle.Raid.Screens;

// Paying the rewards, and the video that multiplies them.
public sealed partial class LevelFinishedScreenZun
{
    private void OnRvButtonTapped(float multiplier) =>
        _rv.Request(success => RewardedVideoFinished(success, multiplier), "Multiplier");

    /// <summary>
    /// Multiplies every reward that can be, once a video has been watched, and pays only the difference. A failed video
    /// changes nothing but brings the next button back.
    /// </summary>
    public void RewardedVideoFinished(bool success, float multiplier)
    {
        _nextButton.Object.SetActive(true);
        if (!success)
            return;

        float delay = 0f;
        for (int k = 0; k < _rewards.Count; k++)
        {
            var reward = _rewards[k];
            if (!reward.CurrencyData.CanBeMultipliedAsReward)
                continue;

            int old = reward.Amount;
            int multiplied = (int)MathF.Round(old * multiplier, MidpointRounding.ToEven);
            reward.Amount = multiplied;
            _rewardCells[k].SetMultiplier(multiplier, multiplied, delay);
            StartRoutine(AddRewardsAnimated(
                _rewardCells[k], reward, multiplied - old, new TransactionInfo(TransactionPlacement.level_end_rv)));
            delay += 0.5f;
        }
    }

    /// <summary>
    /// Credits a reward at once, then counts its balance up in steps, and at last shows the true balance, which also mends a
    /// count that overlapped with another payment of the same currency.
    /// </summary>
    private IEnumerator AddRewardsAnimated(RewardCell cell, Reward reward, int amountAdded, TransactionInfo info)
    {
        var currency = reward.CurrencyData;
        var bar = Array.Find(_currencyBars, candidate => candidate.CurrencyData == currency);
        int running = _playerModel.GetCurrencyValue(currency);
        _playerModel.ChangeCurrency(currency, amountAdded, info);
        if (bar is null)
            yield break;

        int parts = Math.Max(1, _maxDoobersAtOnce);
        for (int k = 0; k < parts; k++)
        {
            int part = amountAdded <= 0 ? 0 : amountAdded / parts + (k < amountAdded % parts ? 1 : 0);
            if (part == 0)
                continue;

            running += part;
            int shown = running;
            void Land()
            {
                if (!bar.Object.Exists())
                    return;
                currency.DooberFeedback?.Play();
                bar.UpdateAmount(shown);
            }

            if (_uiFrame.IsOpen<DooberScreen>())
            {
                var payload = new DooberPayload(currency.DooberSprite, new Vector2(60f), cell.DooberTarget, bar.DooberTarget)
                    .SetPrefab(_coinDooberPrefab);
                payload.DooberReachedTarget = _ => Land();
                _signalHub.Get<DooberSignal>().Dispatch(payload);
            }
            else
            {
                // Without the flying icons the balance still counts up, step by step.
                Land();
            }

            yield return Wait.Seconds(1f / parts);
        }

        yield return Wait.Seconds(1.5f);
        if (bar.Object.Exists())
            bar.UpdateAmount(_playerModel.GetCurrencyValue(currency));
    }
}
