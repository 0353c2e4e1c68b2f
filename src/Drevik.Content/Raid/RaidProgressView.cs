using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Content.Raid;

/// <summary>The bar over a level-end raid: the coins stolen, the share destroyed and the four rewards along it.</summary>
internal static class RaidProgressView
{
    public static SceneObject Screen() => Kit.Hud<LevelEndRaidProgressBar>(screen =>
    {
        var coin = Kit.Icon(Icons.Coin);
        var fill = Kit.BarFill(Tone.Reward);
        screen._fillBar = fill;
        screen._coinsDooberTarget = coin.Rect;
        screen._milestones = [.. new[] { 0.24f, 0.49f, 0.74f, 0.99f }.Select(Milestone)];
        var bar = Kit.ProgressBar(fill).With(screen._milestones.Select(milestone => milestone.Object));
        var shielded = Kit.Chip(Tone.Danger, Kit.Icon(Icons.Shield, 54f), Kit.Text("raid-village-protected", 40f));
        screen._protectedVillageAnimation = RaidMotion.Pop(shielded);

        return
        [
            Kit.Row(Kit.Pill(coin, screen._coinsLabel = Kit.Text(size: 44f).Saying("0")).Wide(252f), bar)
                .Spaced(Kit.Gap)
                .Docked(Alignment.Top, 84f, 192f, Kit.Margin + 24f),
            shielded.At(Alignment.Top, 0f, 444f),
        ];
    });

    /// <summary>A reward hanging under the bar at a share of its length; a tick pops onto it when the bar gets there.</summary>
    private static RaidProgressBarMilestone Milestone(float share)
    {
        var (icon, amount) = (Kit.Icon(size: 72f), Kit.Text(size: 36f));
        var tick = Kit.Icon(Icons.Check, 48f).Object.Pinned(Alignment.TopRight, -6f, -6f)
            .With(new AudioSource { Clip = Sfx.Unlock, PlayOnEnable = true })
            .Hidden();
        var disc = Kit.Portrait(icon, 96f, Tone.Reward).Holding(tick);
        var milestone = Kit.Column(disc, amount).Spaced(0f).Snug().Named("Milestone");
        milestone.Anchored(new(share, 0f), new(0.5f, 1f), new(0f, 18f));
        return milestone.Add(new RaidProgressBarMilestone
        {
            _amountLabels = [amount],
            _rewardIcons = [icon],
            _activateAnimation = RaidMotion.Pop(tick),
        });
    }
}
