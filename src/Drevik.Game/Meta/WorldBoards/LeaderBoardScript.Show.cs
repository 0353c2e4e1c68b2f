/*
 * Plays the player's climb on the world board. Show_CR slides the parent by one row height per
 * step while the player's cell counts from the old score and rank to the new ones, then lands on
 * the exact values and sets Landed. Either units or gems fly meanwhile, depending on troopsLeader.
 * Without troopsLeader, FlyCoins only sets up the blast that Show_CR fires, so it has to run
 * before Show_CR gets that far.
 */
using Drevik.Game.Battle.Hud;
using Drevik.Game.Level;
using Drevik.Game.Meta.Leaderboards;

namespace Drevik.Game.Meta.WorldBoards;

// The climb itself, and the coins and units that fly into the player's cell.
public sealed partial class LeaderBoardScript
{
    private const int MostCoinPickUps = 20, MostIcons = 100;

    private IEnumerator Show_CR()
    {
        float d = Duration(steps, toScore - fromScore);
        EngineLog.Info("dur:" + d.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var (start, end) = (Vector2.Zero, new Vector2(0f, -rowHeight * steps));
        float elapsed = 0f;
        yield return Wait.Seconds(0.05f);
        if (troopsLeader)
            StartRoutine(FlyUnits());
        else
            GemUIAnimator.instance.OrNull()?.Blast(Math.Min(QxPlayerData.earnedCoins, MostIcons));

        int lastRank = fromRank;
        while (elapsed < d)
        {
            parent.AnchoredPosition = new Vector2(0f, QxLerp.EaseInOutCubic(start.Y, end.Y, elapsed, d));
            yield return Wait.EndOfFrame;
            // Unscaled time keeps the climb running at its own pace when the game is slowed or
            // paused.
            elapsed += Clock.UnscaledDelta;
            // The step just added can carry elapsed past d, so the easing gets a capped time.
            float t = MathF.Min(elapsed, d);
            myCell.scoreLabel.Text = ((int)MathF.Round(QxLerp.EaseInOutCubic(fromScore, toScore, t, d))).ToScore();
            var (above, below) = RanksAround();
            // The inner Max keeps the upper bound from falling under the lower one, which would
            // make Math.Clamp throw: with rows 4 and 5 around the cell, both bounds become 5.
            myCell.ranking = Math.Clamp((int)MathF.Round(QxLerp.EaseInOutCubic(fromRank, toRank, t, d)), above + 1, Math.Max(below - 1, above + 1));
            if (myCell.ranking != lastRank)
            {
                HapticManager.instance.OrNull()?.Vibrate(HapticPreset.HeavyImpact);
                lastRank = myCell.ranking;
            }
        }

        // The last frame's position was eased before elapsed reached d, and a zero d skips the
        // loop altogether, so the end values are set outright.
        parent.AnchoredPosition = end;
        myCell.ranking = toRank;
        myCell.scoreLabel.Text = toScore.ToScore();
        cellAnim.Play("Bounce");
        if (fromRank != toRank)
            starParty.Show();
        Landed = true;
        yield return Wait.Seconds(0.1f);
        HapticManager.instance.OrNull()?.Vibrate(HapticPreset.HeavyImpact);
        if (Preferences.GetString("username").Length == 0 && QxPlayerData.levelIndex >= 11 && editButton is not null)
            editButton.Play("Alert");
    }

    /// <summary>
    /// The ranks of the rows just above and just below the player's cell, between which the cell's own rank stays while it
    /// climbs, so that it never shares a rank with a row beside it.
    /// </summary>
    private (int Above, int Below) RanksAround()
    {
        // With no row above, the cell may rise to rank 1; with none below, its rank has no
        // practical lower limit.
        var (above, below) = (0, int.MaxValue);
        foreach (var cell in list)
        {
            if (cell.over)
                above = Math.Max(above, cell.ranking);
            else
                below = Math.Min(below, cell.ranking);
        }

        return (above, below);
    }

    /// <summary>Coins picked up during the level fly out of the result's coin icon; a screen without one flies none.</summary>
    private void FlyCoins(RectTransform? coinsIcon)
    {
        if (coinsIcon is null || GemUIAnimator.instance.OrNull() is not { } gems)
            return;
        if (!troopsLeader)
        {
            gems.SetupBlastProperties(coinsIcon, myCell.scoreLabel.Rect, small: true, guyIcon: false);
            return;
        }

        gems.SetupBlastProperties(coinsIcon, null, small: false, guyIcon: false);
        int target = Math.Min(QxPlayerData.earnedCoins, MostCoinPickUps), emitted = 0;
        Tween.Value(0f, target, 0.5f, value =>
        {
            // Tween updates come more often than whole coins, so one is emitted only when the
            // integer part grows; a jump from 3 to 5 emits one.
            if ((int)value <= emitted || (int)value == MostCoinPickUps)
                return;
            emitted = (int)value;
            gems.PickUp(coinsIcon.GetScreenPosition());
        }).For(this);
    }

    private IEnumerator FlyUnits()
    {
        yield return Wait.RealSeconds(0.5f);
        var gems = GemUIAnimator.instance.OrNull();
        // The board may have been hidden or the animator destroyed during the wait.
        if (!Object.IsActive || gems is null)
            yield break;
        gems.SetupBlastProperties(_guysIconTransform, myCell.scoreLabel.Rect, small: true, guyIcon: true);
        gems.Blast(Math.Min(LevelManager.instance.OrNull()?.goodGuys.Count ?? 0, MostIcons));
    }
}
