using Drevik.Game.Meta.AdSkips;
using Drevik.Game.Meta.Multiplier;

namespace Drevik.Content.Meta;

/// <summary>
/// The raid-complete screen's multiplier bar: five labels edge to edge over the needle's whole swing, the total it would
/// pay, the video button that stops it, and the way out that shows after a moment.
/// </summary>
internal static class RvMultiplierViews
{
    public const string Path = "Meta/RvMultiplier";

    /// <summary>The labels in the bar's units: together they span the needle's swing of 75 each way.</summary>
    private const float LabelWidth = 30f, LabelHeight = 21f, Scale = 4.8f;

    private static readonly Tone[] Tones = [Tone.Neutral, Tone.Go, Tone.Reward, Tone.Go, Tone.Neutral];

    public static SceneObject Bar()
    {
        var track = SceneObject.Ui("Track");
        Centre(track.Rect, Vector2.Zero, new Vector2(LabelWidth * Tones.Length, LabelHeight));
        track.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        var items = Tones.Select((tone, index) => Item(track, tone, index)).ToList();
        var arrow = SceneObject.Ui("Needle");
        Centre(arrow.Rect, Vector2.Zero, new Vector2(1f, 1f));
        var needle = Kit.Icon(Icons.Needle, 18f);
        Centre(needle.Rect, new Vector2(0f, (-LabelHeight / 2f) - 6f), new Vector2(18f, 18f));
        track.With(arrow.With(needle));

        float width = (LabelWidth * Tones.Length * Scale) + 18f;
        var frame = Kit.Box(width, (LabelHeight * Scale) + 18f, Kit.Picture("Frame", Surfaces.Framed(UiColors.Ink, 27f)).Stretched(), track);
        var total = Kit.Title(size: 72f).Saying("+0");
        var video = Kit.VideoButton("rv-multiplier-claim");
        var ticket = Kit.Icon(Icons.Ticket, 60f).Named("Ticket").Hidden();
        video.Holding(ticket.Pinned(Alignment.Left, 60f, 0f));
        var rv = video.Object.Add(new RedodeRV { _videoView = video.Object.FindAllInChildren<Image>(includeInactive: true).Find(image => image.Sprite == Icons.Video)?.Object, _adSkipsView = ticket.Object, _skipCurrencyData = Currencies.Redode });
        var cancel = Kit.TextButton("common-no-thanks");
        var body = Kit.Column(Kit.Row(Kit.Icon(Icons.Coins, 96f), total).Spaced(12f).Snug(), frame, Kit.Space(36f), video, cancel)
            .Spaced(24f).Snug().Named("Body");
        var root = Kit.Box(width, 600f, body.Stretched()).Named("RvMultiplier");
        root.Add(new RvMultiplierController
        {
            multiplierItems = items,
            cancelButton = cancel,
            rvButton = video,
            rv = rv,
            arrow = arrow.Rect,
            totalBonusText = total,
            delayBeforeCancel = 2.5f,
            body = body,
        });
        return root;
    }

    private static MultiplierItemController Item(SceneObject track, Tone tone, int index)
    {
        var segment = Kit.Picture("Label", Surfaces.Strip(tone));
        segment.BorderScale = 1f / Scale;
        Centre(segment.Rect, new Vector2((index - ((Tones.Length - 1) / 2f)) * LabelWidth, 0f), new Vector2(LabelWidth, LabelHeight));
        var label = Kit.Text(size: 12f).Stretched();
        label.MinFontSize = 6f;
        segment.Holding(label);
        track.With(segment);
        return segment.Object.Add(new MultiplierItemController
        {
            multiplierText = label,
            normalColor = Color.White,
            highlightColor = UiColors.Gold,
            segment = segment,
            segmentNormal = new Color(0.78f, 0.78f, 0.86f),
            segmentHighlight = Color.White,
        });
    }

    private static void Centre(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.Size = size;
        rect.AnchoredPosition = position;
    }
}
