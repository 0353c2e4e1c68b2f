namespace Drevik.Content.Home;

/// <summary>
/// The level caption over a strip of ten dots, one for each level of the current block: green once passed, gold and larger
/// for the level at hand, pale ahead, and the castle of the block's last level in red.
/// </summary>
internal static class LevelStrips
{
    private const float Dot = 60f;
    private const float Gap = 24f;

    private static readonly Tone Ahead = new("ahead", Color.White, UiColors.Paper, UiColors.Sand);

    public static LevelProgressScript Strip()
    {
        var caption = Kit.Title(size: 84f).Saying("Level 1");
        var fill = Kit.BarFill(Tone.Go);
        var width = (10 * Dot) + (9 * Gap);
        var track = Kit.Picture("Track", Surfaces.Framed(UiColors.Night, 12f)).Object
            .Sized(width - Dot, 30f)
            .Pinned(Alignment.Center)
            .With(fill.Stretched(Surfaces.Outline));
        var steps = Enumerable.Range(0, 10).Select(i => Step(i == 9)).ToArray();
        var dots = Kit.Row(steps.Select(step => step.Object)).Spaced(Gap).Sized(width, Dot * 1.5f).Pinned(Alignment.Center);
        var strip = Kit.Box(width, Dot * 1.5f, track, dots).Named("Strip");
        var root = Kit.Column(caption, strip).Spaced(12f).Named("LevelProgress");
        return root.Add(new LevelProgressScript { levelParent = strip, progressImage = fill, _levelLabel = caption, levels = steps });
    }

    private static ProgressLevel Step(bool last)
    {
        var ball = Kit.Picture("Dot", Surfaces.Ball(Ahead));
        var label = Kit.Text(size: 28f).Stretched();
        var icon = last ? Kit.Icon(Icons.Castle, 42f).Pinned(Alignment.Center, 0f, 2f) : null;
        var box = Kit.Box(Dot, Dot, ball.Stretched(), label, icon).Named("Step");
        return box.Add(new ProgressLevel
        {
            levelLabel = label,
            image = ball,
            icon = icon,
            passedLevel = Surfaces.Ball(Tone.Go),
            nextLevel = Surfaces.Ball(last ? Tone.Danger : Ahead),
            currentLevel = Surfaces.Ball(Tone.Reward),
            scaleNormal = Vector3.One,
            scaleCurrent = new(1.35f, 1.35f, 1f),
        });
    }
}
