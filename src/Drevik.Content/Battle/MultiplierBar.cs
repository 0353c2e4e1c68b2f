using Drevik.Game.Battle.Rewards;

namespace Drevik.Content.Battle;

/// <summary>
/// The level-end bar of multipliers with its swinging arrow, for the reward screens to hold.
/// </summary>
public static class MultiplierBar
{
    public const string MultipliersPath = "Data/LevelEndMultipliers";

    /// <summary>The bar, as wide as a panel's inside, and the button that stops the arrow.</summary>
    /// <param name="buttonLabel">Shows the reward under the arrow; leave it out where the screen pays something else.</param>
    public static SceneObject Build(KitButton button, Label? buttonLabel = null)
    {
        var (offered, arrow, labels) = MultiplierTrack.Build((segment, label) => segment.Object.Add(new BonusRVLabelScript
        {
            label = label,
            rectTRN = segment.Rect,
            normal = Color.White,
            hilite = UiColors.Paper,
            segment = segment,
            segmentNormal = new Color(0.8f, 0.8f, 0.86f),
            segmentHilite = Color.White,
        }));

        var bar = Kit.Box(MultiplierTrack.Width, MultiplierTrack.Height + 90f, offered.Named("Offered")).Named("MultiplierBar");
        var script = bar.Add(new BonusRVScript
        {
            labels = labels,
            offered = offered,
            arrow = arrow,
            button = button,
            buttonLabel = buttonLabel,
            levelEndMultipliers = Assets.Load<LevelEndMultipliers>(MultipliersPath),
        });
        button.OnClick(script.BonusButtonClicked);
        return bar;
    }
}

/// <summary>
/// The framed track of five multipliers under a swinging arrow, shared by every bar of multipliers. The bars' code works
/// in small units, with the arrow swinging 75 of them each way, so the track sits under a scaled parent.
/// </summary>
internal static class MultiplierTrack
{
    /// <summary>The track in the bar's units: five segments side by side over the arrow's swing.</summary>
    private const float SegmentWidth = 30f, SegmentHeight = 21f, Scale = 4.8f;

    private static readonly Tone[] Tones = [Tone.Neutral, Tone.Go, Tone.Reward, Tone.Go, Tone.Neutral];

    /// <summary>The framed track's width and height on screen.</summary>
    public const float Width = (SegmentWidth * 5 * Scale) + 18f, Height = (SegmentHeight * Scale) + 18f;

    /// <summary>The framed track, the arrow to swing, and each segment as <paramref name="dress"/> makes it.</summary>
    public static (SceneObject Frame, RectTransform Arrow, T[] Segments) Build<T>(Func<Image, Label, T> dress)
    {
        var track = SceneObject.Ui("Track");
        Centre(track.Rect, Vector2.Zero, new Vector2(SegmentWidth * Tones.Length, SegmentHeight));
        track.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        var segments = Tones.Select((tone, index) => dress(Segment(track, tone, index, out var label), label)).ToArray();

        var arrow = SceneObject.Ui("Arrow");
        Centre(arrow.Rect, Vector2.Zero, new Vector2(1f, 1f));
        var needle = Kit.Icon(Icons.Needle, 18f);
        Centre(needle.Rect, new Vector2(0f, (-SegmentHeight / 2f) - 6f), new Vector2(18f, 18f));
        track.With(arrow.With(needle));

        var frame = Kit.Box(Width, Height, Kit.Picture("Frame", Surfaces.Framed(UiColors.Ink, 27f)).Stretched(), track);
        return (frame, arrow.Rect, segments);
    }

    private static Image Segment(SceneObject track, Tone tone, int index, out Label label)
    {
        var segment = Kit.Picture("Segment", Surfaces.Strip(tone));
        segment.BorderScale = 1f / Scale;
        Centre(segment.Rect, new Vector2((index - ((Tones.Length - 1) / 2f)) * SegmentWidth, 0f), new Vector2(SegmentWidth, SegmentHeight));
        label = Kit.Text(size: 12f).Stretched();
        label.MinFontSize = 6f;
        segment.Holding(label);
        track.With(segment);
        return segment;
    }

    // The segments meet edge to edge, so that the arrow is always over one of them.
    private static void Centre(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.Size = size;
        rect.AnchoredPosition = position;
    }
}
