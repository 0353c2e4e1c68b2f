using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Content.Meta;

/// <summary>
/// The season pass: the track of milestones with a free and a premium side, the banks after it, the popups around it, and
/// the home's widget.
/// </summary>
internal static partial class SeasonPassViews
{
    private const float RowHeight = 264f;
    private const float SideWidth = 384f;
    private const float TrackWidth = 168f;

    public static SceneObject Track() => Kit.Hud<SeasonPassScreen>(screen =>
    {
        screen.milestoneTemplate = MilestoneRow().Object.Hidden();
        var rows = Kit.Column(screen.milestoneTemplate).Spaced(0f).Named("Milestones");
        screen.milestonesContainer = rows.Rect;
        screen.bank = Bank();
        rows.With(screen.bank);
        screen.scrollRect = Kit.Scroll(rows);
        screen.scrollRect.Object.With(new RectMask());
        screen.scrollRect.Viewport = screen.scrollRect.Rect;
        screen.timer = Kit.Caption().Saying("0d 0h");
        screen.closeButton = Kit.CloseButton().Pinned(Alignment.TopRight, -84f, -96f);
        var header = ProgressHeader(out var progress, out var info);
        screen.progress = [progress];
        screen.infoButtons = [info];
        screen.progressHeader = header;
        screen.tutorialClaimReward = Pointer("PointerClaim");
        screen.tutorialProgressExplain = Pointer("PointerInfo");
        var titles = SideTitles(out var premiumTitle);
        screen.activeOnPremium = [premiumTitle];
        return
        [
            Kit.Backdrop(UiColors.Dusk),
            Kit.Column(
                    Kit.Ribbon(Kit.Title("season-title"), Tone.Video),
                    Kit.Chip(Tone.Neutral, Kit.Icon(Icons.Clock, 42f), screen.timer),
                    header,
                    titles,
                    Kit.Well(screen.scrollRect).Tinted(UiColors.Night).FillsWidth().FillsHeight())
                .Spaced(24f)
                .Aligned(Alignment.Top)
                .Stretched(new Insets(Kit.Margin, 60f, Kit.Margin, Kit.Margin)),
            screen.closeButton,
            screen.tutorialClaimReward,
            screen.tutorialProgressExplain,
        ];
    });

    /// <summary>The home's way in: the season's badge over the bar to the next reward.</summary>
    public static SeasonPassWidget Widget()
    {
        var progress = Progress(Kit.Text(size: 30f), Kit.Caption(), compact: true, out var bar);
        var dot = Kit.Badge().Named("Unclaimed");
        var button = Kit.IconButton("season-pass", Icons.SeasonPass, Tone.Video, 144f).Holding(dot);
        var body = Kit.Column(button, bar).Spaced(6f).Snug().Named("Body");
        var root = Kit.Box(204f, 216f, body.Stretched());
        return root.Add(new SeasonPassWidget { openScreenButton = button, hasUnclaimed = dot, progress = progress, body = body });
    }

    /// <summary>The finger that the first visit points with; the screen puts a copy on its target.</summary>
    private static SceneObject Pointer(string name) => Kit.Box(
            144f, 144f, Kit.Icon(Icons.Hand, 132f).Turned(-20f).Bobbing(18f, 0.9f).Pinned(Alignment.BottomRight, 48f, -72f))
        .Named(name)
        .Pinned(Alignment.Center)
        .Hidden();

    /// <summary>The milestone to reach next, the trophies toward it, and the info button, which the lesson ends on.</summary>
    private static SceneObject ProgressHeader(out SeasonPassProgressUI progress, out KitButton info)
    {
        info = Kit.RoundButton("season-info", Icons.Info, Tone.Neutral);
        progress = Progress(Kit.Title(size: 54f), Kit.Caption(), compact: false, out var bar);
        return Kit.Card(Kit.Row(bar, info).Spaced(24f).FillsWidth()).FillsWidth().Padded(new(24f));
    }

    /// <summary>A star with the milestone's number, or the bank's coins, beside a bar.</summary>
    private static SeasonPassProgressUI Progress(Label number, Label text, bool compact, out SceneObject root)
    {
        var fill = Kit.BarFill(Tone.Reward);
        float star = compact ? 72f : 120f;
        var milestone = Kit.Layer("Milestone", Kit.Icon(Icons.Star, star).Stretched(), number.Stretched(new Insets(0f, 0f, 0f, 6f)));
        var bankIcon = Kit.Icon(Icons.CoinBag, star).Named("Bank");
        var badge = Kit.Box(star, star, milestone.Stretched(), bankIcon.Stretched());
        var bar = Kit.ProgressBar(fill, text);
        const float tuck = 54f;
        if (compact)
        {
            // The star caps the bar's end; the figures keep to the part of the bar that it leaves free.
            text.Stretched(new Insets(star - tuck + 6f, 3f, 10f, 3f));
        }

        root = compact
            ? Kit.Box(204f, 60f, bar.Stretched(new Insets(tuck, 0f, 0f, 0f)), badge.Pinned(Alignment.Left, star / 2f, 0f))
            : Kit.Row(badge, bar).Spaced(18f).FillsWidth();
        return root.Add(new SeasonPassProgressUI
        {
            progressBar = fill,
            progressText = text,
            milestone = number,
            milestoneContainer = [milestone],
            bankContainer = [bankIcon.Object],
        });
    }

    /// <summary>The heads of the two sides; the premium one shows with the premium track.</summary>
    private static SceneObject SideTitles(out SceneObject premium)
    {
        premium = Kit.Chip(Tone.Reward, Kit.Icon(Icons.Crown, 42f), Kit.Caption("season-premium")).Wide(SideWidth).Named("PremiumTitle");
        return Kit.Row(Kit.Chip(Tone.Go, Kit.Caption("season-free")).Wide(SideWidth), Kit.Space(TrackWidth), premium).Spaced(0f).Snug();
    }
}
