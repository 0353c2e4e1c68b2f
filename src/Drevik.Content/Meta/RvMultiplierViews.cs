/*
 * Builds the column of total, segment track, video button and way out, and hands the pieces to
 * RvMultiplierController. MultiplierTrack supplies the frame, the needle and the segments, and
 * calls back here to give a segment its controller. RedodeRV sits on the video button and is
 * passed to the main controller, so it is made first.
 */
using Drevik.Content.Battle;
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

    public static SceneObject Bar()
    {
        // A white tint leaves the segment's picture as drawn, so the highlighted one looks full
        // and the others slightly dimmed and bluish.
        var (frame, arrow, items) = MultiplierTrack.Build((segment, label) => segment.Object.Add(new MultiplierItemController
        {
            multiplierText = label,
            normalColor = Color.White,
            highlightColor = UiColors.Gold,
            segment = segment,
            segmentNormal = new Color(0.78f, 0.78f, 0.86f),
            segmentHighlight = Color.White,
        }));
        var total = Kit.Title(size: 72f).Saying("+0");
        var video = Kit.VideoButton("rv-multiplier-claim");
        var ticket = Kit.Icon(Icons.Ticket, 60f).Named("Ticket").Hidden();
        video.Holding(ticket.Pinned(Alignment.Left, 60f, 0f));
        // The video picture is looked up by its sprite among the button's children, hidden ones
        // included, because no reference to it is at hand. If the button stops using Icons.Video,
        // nothing matches and _videoView is silently null.
        var rv = video.Object.Add(new RedodeRV { _videoView = video.Object.FindAllInChildren<Image>(includeInactive: true).Find(image => image.Sprite == Icons.Video)?.Object, _adSkipsView = ticket.Object, _skipCurrencyData = Currencies.Redode });
        var cancel = Kit.TextButton("common-no-thanks");
        var body = Kit.Column(Kit.Row(Kit.Icon(Icons.Coins, 96f), total).Spaced(12f).Snug(), frame, Kit.Space(36f), video, cancel)
            .Spaced(24f).Snug().Named("Body");
        var root = Kit.Box(MultiplierTrack.Width, 600f, body.Stretched()).Named("RvMultiplier");
        root.Add(new RvMultiplierController
        {
            multiplierItems = [.. items],
            cancelButton = cancel,
            rvButton = video,
            rv = rv,
            arrow = arrow,
            totalBonusText = total,
            delayBeforeCancel = 2.5f,
            body = body,
        });
        return root;
    }
}
