/*
 * Builds the season pass's popups, its milestone row and its bank of coins. Track takes one
 * MilestoneRow as its hidden template and places one Bank in the same column. A row sets two Side
 * cards around a piece of track, and Side gets its rewards from Views and lays them out with Line.
 * Rows, bank and side titles all use SideWidth and TrackWidth, 384 + 168 + 384 = 936 across, which
 * keeps their columns in line.
 */
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Content.Meta;

// The rows of the track, the banks, and the popups.
internal static partial class SeasonPassViews
{
    /// <summary>
    /// The button is assigned inside the list: the assignment's value is the button itself, so one
    /// expression both stores it on the screen and places it.
    /// </summary>
    public static SceneObject Unlock() => Kit.Popup<SeasonPassUnlockScreen>("season-unlock-title", screen =>
    [
        Kit.Showcase(Kit.Icon(Icons.SeasonPass)),
        Kit.Body("season-unlock-text").Wrapped(),
        screen.continueButton = Kit.MainButton("season-continue"),
    ], Tone.Video);

    public static SceneObject Info() => Kit.Popup<SeasonPassInfoScreen>("season-info-title", screen =>
    [
        screen.closeButton = Kit.CloseButton(),
        InfoLine(Icons.Trophy, "season-info-trophies"),
        InfoLine(Icons.Gift, "season-info-rewards"),
        InfoLine(Icons.CoinBag, "season-info-bank"),
        InfoLine(Icons.Clock, "season-info-end"),
    ], Tone.Video);

    public static SceneObject Banked() => Kit.Popup<SeasonPassBankedScreen>("season-banked-title", screen =>
    [
        Kit.Showcase(Kit.Icon(Icons.CoinBag)),
        screen.coinsText = Kit.Heading(size: 60f).Saying("0"),
        screen.continueButton = Kit.MainButton("season-continue"),
    ], Tone.Reward);

    /// <summary>
    /// The text fills what the 96 wide icon leaves, so the texts of all the lines start at the same
    /// distance from the left.
    /// </summary>
    private static SceneObject InfoLine(Sprite icon, string key) =>
        Kit.Row(Kit.Icon(icon, 96f), Kit.Body(key).Wrapped().Aligned(Alignment.Left).FillsWidth()).Spaced(24f).FillsWidth();

    private static SeasonPassMilestoneUI MilestoneRow()
    {
        var free = Side("Free", UiColors.Paper, Tone.Go);
        var premium = Side("Premium", UiColors.Sand, Tone.Reward);
        // A shade and a lock that lie over the premium card, its claim button included. It is a
        // separate layer so that it can be hidden without touching the card.
        var locked = Kit.Layer(
                "PremiumLocked",
                Kit.Picture("Shade", Surfaces.Rounded(32f)).Tinted(UiColors.Shade.WithAlpha(0.6f)).Stretched(),
                Kit.Icon(Icons.Lock, 96f).Pinned(Alignment.Center))
            .Stretched();
        // The fill runs vertically because the track goes down the page.
        var fill = Kit.Picture("Fill", Surfaces.Strip(Tone.Reward));
        (fill.Fill, fill.FillReversed) = (FillMode.Vertical, true);
        var track = Kit.Picture("Track", Surfaces.Framed(UiColors.Night, 18f)).Object
            .Anchored(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero)
            .Sized(42f, RowHeight)
            .With(fill.Stretched(Surfaces.Outline));
        // Anchors from -0.5 to 0.5 of the row's height reach from half a row below its bottom edge
        // up to its centre. The track therefore runs from this node to the next row's node, 264
        // long, and the next node covers its end.
        track.Rect.AnchorMin = new Vector2(0.5f, -0.5f);
        track.Rect.AnchorMax = new Vector2(0.5f, 0.5f);
        // The anchors already give the height, so the offset adds nothing to it. They meet in one
        // point across, so the width is the 42 alone.
        track.Rect.SizeOffset = new Vector2(42f, 0f);
        var number = Kit.Title(size: 60f).Saying("1");
        var initial = Kit.Icon(Icons.RaceFlag, 84f).Named("Initial");
        // The number and the initial flag share the node's centre, and the component gets both to
        // choose between.
        var node = Kit.Picture("Node", Surfaces.Ball(Tone.Video)).Object.Sized(132f).Pinned(Alignment.Center)
            .With(number.Stretched(new Insets(0f, 0f, 0f, 9f)), initial.Pinned(Alignment.Center));
        var middle = Kit.Box(TrackWidth, RowHeight, track, node);
        // The premium card and its lock share a box as high as the free card, RowHeight - 24 =
        // 240, which leaves a gap between rows that have no spacing of their own.
        var row = Kit.Row(free.Object, middle, Kit.Box(SideWidth, RowHeight - 24f, premium.Object.Stretched(), locked))
            .Spaced(0f)
            .Tall(RowHeight)
            .Snug()
            .Named("Milestone");
        return row.Add(new SeasonPassMilestoneUI
        {
            rewardsFree = free,
            rewardsPremium = premium,
            premiumLocked = locked,
            milestoneLabel = number,
            milestoneInitial = initial.Object,
            progressBar = fill,
        });
    }

    /// <summary>One side of a milestone: a card with three arrangements of rewards, and its claim button or tick.</summary>
    private static SeasonPassMilestoneRewardsUI Side(string name, Color color, Tone tone)
    {
        // All three arrangements are built at once and later stretched over the same box, so just
        // one should show at a time. Icons shrink as their number grows: three of 72 with two gaps
        // of 12 take 240 of the 360 there is.
        var one = Views(1, 108f);
        var two = Views(2, 90f);
        var three = Views(3, 72f);
        // The side's name goes into the button's, giving "ClaimFree" and "ClaimPremium", so the
        // two in a row can be told apart.
        var claim = Kit.Button("season-claim", tone).Sized(264f, 96f).Named("Claim" + name).Pulsing(0.04f);
        var tick = Kit.Icon(Icons.Check, 84f).Named("Claimed");
        var ahead = Kit.Icon(Icons.Lock, 60f).Tinted(Color.White.WithAlpha(0.55f)).Named("Ahead");
        // Claim button, tick and lock are pinned to the same centre: they are three states of the
        // side, and the component receives each of them to switch.
        var foot = Kit.Box(
            SideWidth, 96f, claim.Object.Pinned(Alignment.Center), tick.Object.Pinned(Alignment.Center), ahead.Object.Pinned(Alignment.Center));
        var rewards = Kit.Box(SideWidth - 24f, 120f, Line(one), Line(two), Line(three));
        var card = Kit.Card(color, rewards, foot).Sized(SideWidth, RowHeight - 24f).Named(name);
        return card.Add(new SeasonPassMilestoneRewardsUI
        {
            rewards1 = one,
            rewards2 = two,
            rewards3 = three,
            claimButton = claim,
            claimed = tick.Object,
            unavailable = ahead.Object,
        });
    }

    private static SceneObject Line(SeasonPassMilestoneRewardUI[] views) =>
        Kit.Row(views.Select(view => view.Object)).Spaced(12f).Stretched();

    /// <summary>
    /// The result is a stored array, so Line places the very views that the component is given.
    /// </summary>
    private static SeasonPassMilestoneRewardUI[] Views(int count, float size) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var icon = Kit.Icon(null, size);
        var amount = Kit.Heading(size: 42f).Saying("0");
        var view = Kit.Column(icon, amount).Spaced(0f).Snug().Named("Reward");
        return view.Add(new SeasonPassMilestoneRewardUI { icon = icon, amount = amount });
    })];

    /// <summary>After the last milestone: the trophies won fill a free and a premium bank of coins.</summary>
    private static SeasonPassBankUI Bank()
    {
        var textFree = Kit.Heading(size: 48f).Saying("0");
        var textPremium = Kit.Heading(size: 48f).Saying("0");
        var freeButton = Kit.Button("season-bank-open", Tone.Go).Sized(300f, 96f).Named("BankFree");
        var premiumButton = Kit.Button("season-bank-open", Tone.Reward).Sized(300f, 96f).Named("BankPremium");
        var lockIcon = Kit.Icon(Icons.Lock, 72f).Named("PremiumLocked");
        // The text sits in a row of its own so that the component can hold the label as a whole
        // and the figure in it separately.
        var labelFree = Kit.Row(textFree).Snug().Named("LabelFree");
        var labelPremium = Kit.Row(textPremium).Snug().Named("LabelPremium");
        var free = Kit.Card(Kit.Icon(Icons.CoinBag, 120f), labelFree, freeButton).Sized(SideWidth, 372f);
        // The lock covers just a corner of the bag, so the premium bank's coins and button stay in
        // view beneath it.
        var premium = Kit.Card(UiColors.Sand, Kit.Icon(Icons.CoinBag, 120f).Holding(lockIcon.Pinned(Alignment.BottomRight)), labelPremium, premiumButton)
            .Sized(SideWidth, 372f);
        // The last milestone's stretch runs on down into the title, which caps it like a node.
        var root = Kit.Column(
                Kit.Chip(Tone.Video, Kit.Caption("season-bank-title")),
                Kit.Row(free, Kit.Space(TrackWidth), premium).Spaced(0f).Snug())
            .Spaced(24f)
            .Padded(new(0f, RowHeight / 2f - 60f, 0f, 24f))
            .Snug()
            .Named("Bank");
        // The top padding above comes to 264 / 2 - 60 = 72. The last milestone's track reaches 132
        // below its row, so its final 60 run in under the title.
        return root.Add(new SeasonPassBankUI
        {
            labelFree = labelFree,
            labelPremium = labelPremium,
            premiumLocked = lockIcon.Object,
            textFree = textFree,
            textPremium = textPremium,
            freeButton = freeButton,
            premiumButton = premiumButton,
        });
    }
}
