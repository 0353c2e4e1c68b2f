using Drevik.Game.Battle.Rewards;

namespace Drevik.Content.Battle;

/// <summary>
/// The level-end bar of multipliers with its swinging arrow, for the reward screens to hold. The bar's code works in small
/// units, with the arrow swinging 75 of them each way, so the track sits under a scaled parent.
/// </summary>
public static class MultiplierBar
{
    public const string MultipliersPath = "Data/LevelEndMultipliers";

    /// <summary>The track in the bar's units: five segments side by side over the arrow's swing.</summary>
    private const float SegmentWidth = 30f, SegmentHeight = 21f, Scale = 4.8f;

    private static readonly Tone[] Tones = [Tone.Neutral, Tone.Go, Tone.Reward, Tone.Go, Tone.Neutral];

    /// <summary>The bar, as wide as a panel's inside, and the button that stops the arrow.</summary>
    /// <param name="buttonLabel">Shows the reward under the arrow; leave it out where the screen pays something else.</param>
    public static SceneObject Build(KitButton button, Label? buttonLabel = null)
    {
        var track = SceneObject.Ui("Track");
        Centre(track.Rect, Vector2.Zero, new Vector2(SegmentWidth * Tones.Length, SegmentHeight));
        track.Transform.LocalScale = new Vector3(Scale, Scale, 1f);

        var labels = Tones.Select((tone, index) => Segment(track, tone, index)).ToArray();
        var arrow = SceneObject.Ui("Arrow");
        Centre(arrow.Rect, Vector2.Zero, new Vector2(1f, 1f));
        var needle = Kit.Icon(Icons.Needle, 18f);
        Centre(needle.Rect, new Vector2(0f, -SegmentHeight / 2f - 6f), new Vector2(18f, 18f));
        arrow.With(needle);
        track.With(arrow);

        var offered = Kit.Box(SegmentWidth * Tones.Length * Scale + 18f, SegmentHeight * Scale + 18f)
            .Named("Offered")
            .With(Kit.Picture("Frame", Surfaces.Framed(UiColors.Ink, 27f)).Stretched(), track);

        var bar = Kit.Box(SegmentWidth * Tones.Length * Scale + 18f, SegmentHeight * Scale + 108f, offered).Named("MultiplierBar");
        var script = bar.Add(new BonusRVScript
        {
            labels = labels,
            offered = offered,
            arrow = arrow.Rect,
            button = button,
            buttonLabel = buttonLabel,
            levelEndMultipliers = Assets.Load<LevelEndMultipliers>(MultipliersPath),
        });
        button.OnClick(script.BonusButtonClicked);
        return bar;
    }

    private static BonusRVLabelScript Segment(SceneObject track, Tone tone, int index)
    {
        var segment = Kit.Picture("Segment", Surfaces.Strip(tone));
        segment.BorderScale = 1f / Scale;
        float x = (index - (Tones.Length - 1) / 2f) * SegmentWidth;
        Centre(segment.Rect, new Vector2(x, 0f), new Vector2(SegmentWidth, SegmentHeight));

        var label = Kit.Text(size: 12f).Stretched();
        label.MinFontSize = 6f;
        segment.Holding(label);
        track.With(segment);
        return segment.Object.Add(new BonusRVLabelScript
        {
            label = label,
            rectTRN = segment.Rect,
            normal = Color.White,
            hilite = UiColors.Paper,
            segment = segment,
            segmentNormal = new Color(0.8f, 0.8f, 0.86f),
            segmentHilite = Color.White,
        });
    }

    // The segments meet edge to edge, so that the arrow is always over one of them.
    private static void Centre(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.Size = size;
        rect.AnchoredPosition = position;
    }
}
