namespace Drevik.Game.Meta.Leaderboards;

// The timings, and the climb that they pace.
public sealed partial class LeaderboardController
{
    internal float startDelay = 0.5f;
    internal float focusTime = 0.2f;
    internal float scrollingTime = 4f;
    internal float scoreTime = 4f;
    internal float delayBeforeScore = 0.3f;
    internal float delayBeforeComplete = 1f;
    internal float delayWhenLeader = 1f;
    internal TweenEase easeOpponentsFadeIn = TweenEase.InOutBounce;
    internal float delayBetweenOpponentFade = 0.2f;
    internal float opponentFadeDuration = 0.2f;
    internal TweenEase playerAnticipationEase = TweenEase.OutCubic;
    internal float playerAnticipationScale = 1.5f;
    internal float playerAnticipationDuration = 0.8f;
    internal TweenEase playerLandEase = TweenEase.OutCubic;
    internal float playerLandDuration = 0.8f;
    internal float playerLandDelayBeforeEvent = 0.2f;

    private void PlaySequence(float targetY, int oldRank, int newRank, int oldScore, int newScore, float step)
    {
        var timeline = sequence!;
        var player = playerItem.Transform;
        if (oldRank > 1)
        {
            // The counts and both events keep to times of their own, whatever the fading in of the rows adds before the
            // scroll; they are reckoned from the start delay, although the timeline itself begins after it.
            timeline.Append(player.TweenScale(1.1f, focusTime));
            timeline.Append(container.TweenAnchoredY(targetY, scrollingTime).Eased(TweenEase.InOutQuad)
                .OnComplete(() => PushDownPassed(newRank, step)));
            float countAt = startDelay + focusTime + delayBeforeScore;
            timeline.Insert(
                countAt,
                Tween.Value(oldRank, newRank, scrollingTime, rank => playerItem.rankText.Text = Ranked(rank))
                    .Eased(TweenEase.InOutQuad));
            timeline.InsertCall(countAt, () => OnNewRank?.Invoke());
            timeline.Insert(countAt, CountScore(oldScore, newScore));
            timeline.Append(player.TweenScale(playerAnticipationScale, playerAnticipationDuration).Eased(playerAnticipationEase));
            timeline.Append(player.TweenScale(1f, playerLandDuration).Eased(playerLandEase));
            timeline.InsertCall(
                startDelay + focusTime + scrollingTime + playerAnticipationDuration + playerLandDelayBeforeEvent, Landed);
        }
        else
        {
            // The player leads already; a score won there still counts up.
            if (newScore != oldScore)
                timeline.Insert(0f, CountScore(oldScore, newScore));
            timeline.AppendPause(delayWhenLeader);
        }

        timeline.AppendPause(delayBeforeComplete);
        timeline.AppendCall(() => IsComplete = true);
    }

    /// <summary>A score won without a change of rank: it counts up beside the old rank, and the item bounces.</summary>
    private void PlayScore(int oldScore, int newScore)
    {
        var timeline = sequence!;
        var player = playerItem.Transform;
        timeline.Append(player.TweenScale(1.1f, focusTime));
        timeline.Append(CountScore(oldScore, newScore).Delayed(delayBeforeScore));
        timeline.Append(player.TweenScale(1f, playerLandDuration).Eased(playerLandEase));
        timeline.AppendCall(Landed);
        timeline.AppendPause(delayBeforeComplete);
        timeline.AppendCall(() => IsComplete = true);
    }

    private ValueTween CountScore(int from, int to) =>
        Tween.Value(from, to, scoreTime, score => playerItem.scoreText.Text = DigitGroups.Of((int)score));

    private void Landed()
    {
        onPlayerLand?.Invoke();
        OnNewRankAnimationComplete?.Invoke();
    }

    /// <summary>
    /// The rivals the player passed each drop one row, the last into the place the player left, and take the next ranks.
    /// Those below that place keep theirs: moving them too would leave a row empty under it.
    /// </summary>
    private void PushDownPassed(int newRank, float step)
    {
        playerItem.SetRank(newRank);
        containerVerticalGroup.Enabled = false;
        var rank = newRank;
        foreach (var item in passedOpponents)
        {
            item.Rect.TweenAnchoredY(item.Rect.AnchoredPosition.Y - step, 0.2f);
            item.SetRank(++rank);
        }

        passedOpponents.Clear();
    }
}
