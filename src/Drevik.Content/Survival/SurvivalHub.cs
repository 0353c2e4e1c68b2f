/*
 * Builds the survival screen's object tree and hands its parts to a SurvivalScreen component.
 * Offer, Combo, Holdings and Strip each attach scripts to the boxes they build, so Screen can
 * place a script's Object in the layout and pass the script itself to the component. Both kinds of
 * boost button use SurvivalBoostButton with different fields filled. The boost icons are matched
 * to SurvivalBoostType by their position in an array, so the order of those arrays is part of the
 * contract.
 */
using Drevik.Game.Level.Survival;

namespace Drevik.Content.Survival;

/// <summary>
/// The survival screen between the run's levels, under the menus' bars: the level at hand on a ribbon with the best reached,
/// the strip of the levels to come, what the run holds, and the two boosts with the video that takes both.
/// </summary>
internal static class SurvivalHub
{
    /// <summary>Levels shown on the strip, the current one first.</summary>
    private const int StripLevels = 7;

    /// <summary>
    /// Used for both the card and the tappable around it, so that the touch area matches what is
    /// seen; the row of offers takes the same height.
    /// </summary>
    private const float CardWidth = 384f, CardHeight = 432f;

    /// <summary>The steps work in small units, as the level strips' steps do, under a scaled parent.</summary>
    private const float Dot = 30f, StripScale = 2.6f, StripGap = 10f;

    public static SceneObject Screen()
    {
        var level = Kit.Title(size: 72f);
        var ribbon = Kit.Ribbon(level, Tone.Video).Named("LevelRibbon").Tall(156f).With(Bounces.Animator());
        var best = Kit.Text(size: 40f);
        var progress = Strip();
        var (holdings, icons) = Holdings();
        var first = Offer("boost-1");
        var second = Offer("boost-2");
        var combo = Combo();
        var play = Kit.MainButton("survival-play", Tone.Go, Icons.Play);
        var quit = Kit.RoundButton("survival-quit", Icons.Back, Tone.Danger, 120f);
        var upgrade = Kit.RoundButton("survival-upgrade", Icons.ArrowUp, Tone.Go, 120f);
        var sparkle = SceneObject.Ui("Upgrade sparkle").With(Vfx.Sparkle(UiColors.Gold, size: 180f, count: 24).ForUi());

        // Kept in variables because the screen also receives them as offerPrompts, next to the
        // offers they belong to.
        var (or, pick) = (Kit.Text("survival-or", 48f), Kit.Text("survival-pick", 48f));
        var offers = Kit.Row(first.Object, or, second.Object).Spaced(Kit.Gap).Tall(CardHeight);
        // The column starts 48 above the top bar's lower edge. Its height is 1920 less both bars,
        // so on a 1920 high picture it also ends 48 short of the tab bar.
        var column = Kit.Column(
                ribbon,
                best,
                progress.Object,
                holdings,
                pick,
                offers,
                combo.Object,
                Kit.Box(504f, 168f, play.Object.Stretched()))
            .Spaced(12f)
            .Docked(Alignment.Top, 1920f - Kit.TopBarHeight - Kit.TabBarHeight, Kit.TopBarHeight - 48f);
        // Later children draw over earlier ones: the backdrop and rays lie behind the column, the
        // sparkle plays over it, and the round buttons come last so that nothing covers them.
        var container = Kit.Layer(
            "Container",
            Kit.Backdrop(UiColors.Night),
            Kit.Rays(1500f).Object.Pinned(Alignment.Center, 0f, 120f),
            column,
            sparkle.Pinned(Alignment.Center, 0f, 200f),
            quit.At(Alignment.TopLeft, Kit.Margin, Kit.Margin),
            upgrade.At(Alignment.TopRight, Kit.Margin, Kit.Margin));

        var root = Kit.Layer("SurvivalScreen", container);
        // The lists icons and illustrations must keep the order of the sprites in Holdings, where
        // the position becomes the SurvivalBoostType. They differ only in the last entry, a single
        // gem against several. A new kind of boost needs an entry in all three.
        var screen = root.Add(new SurvivalScreen
        {
            container = container,
            levelInfoBanner = ribbon,
            levelInfoLabel = level,
            bestLevelLabel = best,
            ribbon = ribbon.Get<Animator>(),
            upgradeFX = sparkle.Get<ParticleEmitter>(),
            playButton = play.Object,
            quitButton = quit,
            upgradeButton = upgrade,
            boost1Button = first,
            boost2Button = second,
            comboButton = combo,
            boosts = icons,
            survivalProgress = progress,
            offerPrompts = [or.Object, pick.Object],
            icons = [Icons.Attack, Icons.Defence, Icons.Army, Icons.Knight, Icons.Heroes, Icons.Heart, Icons.BubbleShield, Icons.Gem],
            illustrations = [Icons.Attack, Icons.Defence, Icons.Army, Icons.Knight, Icons.Heroes, Icons.Heart, Icons.BubbleShield, Icons.Gems],
            gems = [Icons.Gem, Icons.Gem, Icons.Gems, Icons.GemBag, Icons.ChestGoldOpen],
            powerIcons = Powers,
            powerIllustrations = Powers,
            attackSprites = [Icons.Attack, Icons.Swords],
            defenseSprites = [Icons.Defence, Icons.Shield],
        });
        // The screen answers the play button, while each boost's tap goes to that boost's own
        // script. The wiring waits until here because the play handler needs the finished screen.
        play.OnClick(screen.PlayButtonTapped);
        first.button.OnClick(first.SurvivalButtonTapped);
        second.button.OnClick(second.SurvivalButtonTapped);
        combo.button.OnClick(combo.SurvivalComboButtonTapped);
        return root;
    }

    /// <summary>
    /// Each read builds a new array, so powerIcons and powerIllustrations hold separate arrays with
    /// equal contents. The first of the eight entries is the heroes icon, ahead of the seven Power
    /// sprites.
    /// </summary>
    private static Sprite[] Powers =>
    [
        Icons.Heroes, Icons.PowerEarth, Icons.PowerWind, Icons.PowerFire, Icons.PowerIce, Icons.PowerLightning, Icons.PowerWater,
        Icons.PowerMagnet,
    ];

    /// <summary>A free boost: its picture in a card, its icon in the corner, its name below, and an arrow for a higher tier.</summary>
    private static SurvivalBoostButton Offer(string name)
    {
        // The picture and the corner icon start without a sprite, since the boost on offer is not
        // known here; the script holds both images.
        var picture = Kit.Icon(null, 204f);
        var icon = Kit.Icon(null, 84f).Pinned(Alignment.TopLeft, 60f, -60f);
        var arrow = Kit.Icon(Icons.ArrowUp, 96f).Pinned(Alignment.TopRight, -54f, -54f);
        var heading = Kit.Heading(size: 48f);
        // The gold is only 35 percent opaque, so the card stays readable under it. The tick is 132
        // wide and centred 48 in from the corner, so it hangs 18 over the card's edge.
        var tick = Kit.Layer(
            "Selected",
            Kit.Picture("Glow", Surfaces.Rounded(36f)).Tinted(UiColors.Gold.WithAlpha(0.35f)).Stretched(),
            Kit.Icon(Icons.Check, 132f).Pinned(Alignment.TopRight, -48f, -48f)).Hidden();
        // Only the space, picture and heading are the card's own content. The icon, arrow and
        // selection mark are pinned over it, with the mark last so that it draws on top.
        var card = Kit.Card(Kit.Space(12f), picture, heading).Sized(CardWidth, CardHeight).Holding(icon, arrow, tick);
        var button = Kit.Tappable(name, card).Sized(CardWidth, CardHeight);
        // Positions 0 and 1 of arrowSprites share the single arrow, and only position 2 has the
        // double one.
        return button.Object.Add(new SurvivalBoostButton
        {
            button = button,
            image1 = picture,
            icon = icon,
            upgradeArrow = arrow,
            levelText = heading,
            selectedImage = tick,
            arrowSprites = [Icons.ArrowUp, Icons.ArrowUp, Icons.ArrowsUp],
        });
    }

    /// <summary>Both boosts for a video: the two pictures side by side on a violet button.</summary>
    private static SurvivalBoostButton Combo()
    {
        var (left, right) = (Kit.Icon(null, 96f), Kit.Icon(null, 96f));
        var caption = Kit.Caption("survival-both");
        var button = Kit.ButtonOf("survival-both", Tone.Video, Kit.ButtonIcon(Icons.Video), left, Kit.Text(size: 48f).Saying("+"), right, caption)
            .Sized(816f, 156f);
        // Added to the button's own object instead of being passed to ButtonOf, so it is pinned at
        // the right edge and stays out of the row of pictures and caption.
        var tick = Kit.Icon(Icons.Check, 96f).Object.Pinned(Alignment.Right, -48f).Hidden();
        button.Object.With(tick);
        // Sets image2 and videoText, which a single offer leaves out, and leaves out icon,
        // upgradeArrow, levelText and arrowSprites, which a single offer sets. Changes to
        // SurvivalBoostButton have to allow for both sets.
        return button.Object.Add(new SurvivalBoostButton
        {
            button = button,
            image1 = left,
            image2 = right,
            selectedImage = tick,
            videoText = caption.Object,
        });
    }

    /// <summary>The run's boosts so far, one icon with its count for each kind, shown once the run holds one.</summary>
    private static (SceneObject Row, SurvivalBoostScript[] Icons) Holdings()
    {
        // The position in this list is cast to SurvivalBoostType below, so the third sprite, at
        // index 2, stands for the value 2. Inserting a sprite in the middle shifts the type of
        // every one after it.
        var sprites = (Sprite[])[Icons.Attack, Icons.Defence, Icons.Army, Icons.Knight, Icons.Heroes, Icons.Heart, Icons.BubbleShield, Icons.Gem];
        // ToArray runs the projection once. Left lazy, it would build one set of boxes for the row
        // and a second set for the caller.
        var scripts = sprites.Select((sprite, type) =>
        {
            var picture = Kit.Icon(sprite, 96f).Pinned(Alignment.Center);
            var count = Kit.Text(size: 32f).Saying("0");
            var badge = Kit.Badge(count).Pinned(Alignment.TopRight, -6f, -6f);
            var box = Kit.Box(108f, 108f, picture, badge).Named($"Holding {(SurvivalBoostType)type}").With(Bounces.Animator()).Hidden();
            return box.Add(new SurvivalBoostScript { label = count, icon = picture, type = (SurvivalBoostType)type, animator = box.Get<Animator>() });
        }).ToArray();
        var row = Kit.Row(scripts.Select(script => script.Object)).Spaced(12f).Tall(120f).Named("Holdings");
        return (row, scripts);
    }

    /// <summary>The strip of the coming levels: the current one gold and larger, every tenth with the boss's skull.</summary>
    private static SurvivalProgressScript Strip()
    {
        // An array for the same reason as in Holdings: the row and the script must share the same
        // seven steps.
        var steps = Enumerable.Range(0, StripLevels).Select(_ => Step()).ToArray();
        // Each step gets 30 × 1.4 + 10 = 52 units, 364 for seven. The 42 before the gap leaves
        // room for the current step, which grows to 30 × 1.3 = 39.
        float width = StripLevels * (Dot * 1.4f + StripGap);
        var dots = Kit.Row(steps.Select(step => step.Object)).Spaced(StripGap).Sized(width, Dot * 1.5f).Named("Levels");
        // With anchors and pivot all in the middle, the scaling below grows the row evenly about
        // the centre of its box.
        dots.Rect.AnchorMin = dots.Rect.AnchorMax = dots.Rect.Pivot = new Vector2(0.5f);
        dots.Transform.LocalScale = new Vector3(StripScale, StripScale, 1f);
        // The outer box has the size after scaling, 946.4 by 117, so that the column reserves the
        // room the enlarged dots really fill.
        var strip = Kit.Box(width * StripScale, Dot * 1.5f * StripScale, dots).Named("Strip");
        return strip.Add(new SurvivalProgressScript { levelParent = dots, levels = steps });
    }

    private static ProgressLevel Step()
    {
        var ball = Kit.Picture("Dot", Surfaces.Ball(Tone.Neutral));
        var label = Kit.Text(size: 16f).Stretched();
        // Lets a long level number shrink from 16 down to 8, which the strip's scale shows as
        // about 42 and 21.
        label.MinFontSize = 8f;
        var skull = Kit.Icon(Icons.Skull, 20f).Pinned(Alignment.Center);
        var crown = Kit.Icon(Icons.Crown, 20f).Pinned(Alignment.Top, 0f, 12f);
        var box = Kit.Box(Dot, Dot, ball.Stretched(), label, skull, crown).Named("Step");
        // The three sprites and two scales are the looks the script can switch between: green for
        // passed, neutral for coming, gold and 1.3 times larger for current. The ball is built
        // with the neutral look.
        return box.Add(new ProgressLevel
        {
            levelLabel = label,
            image = ball,
            icon = skull,
            crown = crown,
            passedLevel = Surfaces.Ball(Tone.Go),
            nextLevel = Surfaces.Ball(Tone.Neutral),
            currentLevel = Surfaces.Ball(Tone.Reward),
            scaleNormal = Vector3.One,
            scaleCurrent = new Vector3(1.3f, 1.3f, 1f),
        });
    }
}
