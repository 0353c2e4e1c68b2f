/*
 * Builds the heroes' tab and the unlock popup out of `Kit` parts, and wires each part that changes
 * at run time into a field of its screen component. `Screen` fills the component through `Stage`,
 * `Panel` and `Card`, then adds an animator for the level-up; each card carries an animator of its
 * own. The component classes own the behaviour, while the code here settles layout, templates and
 * animation states. Clips find their targets by object name, so the names given in the layout and
 * the paths in `CardStates` and `LevelUpStates` must change together.
 */
using Drevik.Game.Core.Home;
using Drevik.Game.Tokens.Heroes;

namespace Drevik.Content.Heroes;

/// <summary>
/// The heroes' tab: the chosen hero posing on its stage with its attack and defence, its power and what to do with it, and
/// the row of every hero's card below. Also the popup that says heroes have come.
/// </summary>
internal static class HeroesScreens
{
    private const float CardWidth = 240f, CardHeight = 252f;

    /// <summary>
    /// The callback receives the new screen component, fills its fields and returns the page's
    /// content.
    /// </summary>
    public static SceneObject Screen() => Kit.TabPage<HeroesScreen>(screen =>
    {
        screen.levelUpCurrency = Currencies.Coin;
        // The stage must already be registered under this path, which `HeroesPack` does before it
        // registers the screen.
        screen.heroViewTemplate = Assets.Load<SceneObject>(HeroVisuals.StagePath);
        screen.cardTemplate = Card();
        // Four cards of 240 and three gaps of 12 make exactly 996, so a change to `CardWidth`, the
        // spacing or the column count needs a new width here.
        var cards = Kit.Grid(4, new(CardWidth, CardHeight)).Named("Cards").Spaced(12f).Wide(996f);
        screen.cardsRoot = cards.Transform;
        // Reads `cardTemplate`, so it must come after `Card()` has set it. The holder hangs on the
        // screen's own object and not in the column, so the template takes no place in the layout,
        // and it is hidden along with its holder.
        var templateHolder = Kit.Layer("Templates", screen.cardTemplate.Object.Hidden()).Hidden();
        var root = Kit.Column(Stage(screen), Panel(screen), cards).Named("Heroes").Spaced(Kit.Margin).FillsWidth();
        screen.Object.With(templateHolder).Add(new Animator { States = LevelUpStates() });
        return [root];
    });

    /// <summary>
    /// The assignment inside the list both stores the button on the screen and puts it on the
    /// popup.
    /// </summary>
    public static SceneObject Unlock() => Kit.Popup<HeroesUnlockScreen>("heroes-unlock-title", screen =>
    [
        Kit.Showcase(Kit.Icon(Icons.Heroes), 300f),
        Kit.Body("heroes-unlock-text").Wrapped(),
        screen.continueButton = Kit.MainButton("heroes-unlock-continue"),
    ]);

    /// <summary>The hero in the round, its name over it, its level below and its strengths to either side.</summary>
    private static SceneObject Stage(HeroesScreen screen)
    {
        // The same 486 by 540 as the stage camera's render texture, so the hero is shown without
        // scaling or distortion.
        screen.heroFullImage = Kit.Picture("HeroPicture").Sized(486f, 540f);
        screen.heroFullImage.PreserveAspect = true;
        screen.heroName = Kit.Title(size: 78f);
        screen.levelBarText = Kit.Text(size: 42f);
        // The names Level, Attack and Defense given to these chips are steps in the paths of the
        // level-up clip.
        screen.levelBarRoot = Kit.Chip(Tone.Reward, screen.levelBarText).Named("Level").Pinned(Alignment.Bottom, 0f, 54f);
        screen.currentAttack = Kit.Text(size: 48f);
        screen.currentDefense = Kit.Text(size: 48f);
        var attack = Kit.Chip(Tone.Danger, screen.currentAttack).Named("Attack").Pinned(Alignment.Left, 132f, -60f);
        var defence = Kit.Chip(Tone.Neutral, screen.currentDefense).Named("Defense").Pinned(Alignment.Right, -132f, -60f);
        // `ForUi` turns the sparkle's scatter of 0 to 90 degrees into 0 to 180, so the glints fly
        // all round. The 180 passed here is the size in canvas units.
        var burst = Kit.Layer("Burst").Add(Vfx.Sparkle(UiColors.Gold, 180f, count: 24).ForUi()).Object.Pinned(Alignment.Center);
        var glow = Kit.Picture("Glow", Surfaces.Glow).Tinted(UiColors.Gold.WithAlpha(0.45f)).Sized(720f).Pinned(Alignment.Center, 0f, -40f);
        // Order matters: the plate covers the whole box, so it comes first, then the glow, then
        // the hero, whose picture is clear around the figure and lets the glow through.
        return Kit.Box(
                1008f,
                540f,
                Kit.Picture("Stage", Surfaces.Framed(UiColors.Night, 48f)).Stretched(),
                glow,
                screen.heroFullImage.Pinned(Alignment.Center, 0f, -12f),
                screen.heroName.Pinned(Alignment.Top, 0f, -66f),
                attack,
                defence,
                screen.levelBarRoot,
                burst)
            .Named("Stage");
    }

    /// <summary>The power in words, then either the buttons to choose and grow the hero, or how to win it.</summary>
    private static SceneObject Panel(HeroesScreen screen)
    {
        screen.powerName = Kit.Heading(size: 54f).Aligned(Alignment.Left).FillsWidth();
        screen.currentLevel = Kit.Note().Aligned(Alignment.Right);
        screen.powerDescription = Kit.Body(size: 36f).Wrapped().FillsWidth();
        screen.selectButtonText = Kit.Caption();
        // Kept in a local as well as in the field, because the hand is hung on it further down.
        var select = Kit.ButtonOf("hero-select-button", Tone.Go, screen.selectButtonText).Wide(456f);
        screen.selectButton = select;
        screen.levelUpCost = Kit.Caption();
        var levelUp = Kit.ButtonOf("hero-level-up", Tone.Neutral, Kit.Icon(Icons.ArrowUp, 60f), screen.levelUpCost).Wide(456f);
        screen.levelUpButton = levelUp;
        // Starts hidden and is attached to the select button, so it moves with that button.
        screen.selectHand = Kit.Icon(Icons.Hand, 132f).Named("Hand").Pinned(Alignment.Bottom, 96f, -54f).Bobbing(18f, 1f).Object.Hidden();
        select.Holding(screen.selectHand);
        // The buttons and the mission row each get a root of their own, so that either can be
        // switched as a whole.
        screen.buttonsRoot = Kit.Row(select, levelUp).Named("Buttons").Spaced(Kit.Margin);

        screen.missionDescription = Kit.Body(size: 36f).Wrapped().FillsWidth();
        screen.missionProgressionText = Kit.Text(size: 36f);
        var fill = Kit.BarFill(Tone.Reward);
        var bar = Kit.ProgressBar(fill, screen.missionProgressionText);
        screen.missionProgressionBar = bar.Add(new MultiImageFill { fillImages = [fill], minFill = 0.05f });
        screen.missionProgressionRoot = Kit.Row(Kit.Icon(Icons.Lock, 84f), bar).Named("Mission").Spaced(24f).FillsWidth();

        // Both the mission parts and the buttons are put on the card, and none of them is hidden
        // here; the screen holds references to them all.
        return Kit.Card(
                Kit.Row(screen.powerName, screen.currentLevel).Spaced(12f).FillsWidth(),
                screen.powerDescription,
                screen.missionDescription,
                screen.missionProgressionRoot,
                screen.buttonsRoot)
            .Named("Power")
            .Spaced(18f);
    }

    /// <summary>A hero's card: its face in its element's frame, its name, its level, and marks for chosen, in front and locked.</summary>
    private static HeroPortrait Card()
    {
        // The parts that the portrait component updates are made first, as they are needed twice:
        // in the layout and in the component's fields.
        var face = Kit.Picture("Face");
        var name = Kit.Heading(size: 32f);
        var level = Kit.Note(size: 28f);
        var progress = Kit.Text(size: 28f);
        var fill = Kit.BarFill(Tone.Reward);
        var bar = Kit.ProgressBar(fill, progress).Sized(204f, 48f);
        var glow = Kit.Picture("Glow", Surfaces.Framed(UiColors.Gold, 44f)).Stretched(-12f);
        // Level and Progress share one spot, 42 up from the bottom edge; the card's clips show
        // Progress while the hero is locked and Level otherwise.
        var look = Kit.Layer(
            "Look",
            glow,
            Kit.Picture("Card", Surfaces.Plate(UiColors.Paper, 36f)).Stretched(),
            Kit.Portrait(face, 144f, Tone.Neutral).Pinned(Alignment.Top, 0f, -84f),
            name.Sized(228f, 42f).Pinned(Alignment.Bottom, 0f, 84f),
            Kit.Box(204f, 42f, level.Stretched()).Named("Level").Pinned(Alignment.Bottom, 0f, 42f),
            Kit.Box(204f, 48f, bar).Named("Progress").Pinned(Alignment.Bottom, 0f, 42f),
            Kit.Icon(Icons.Check, 72f).Named("Tick").Pinned(Alignment.TopRight, -18f, -18f),
            Kit.Icon(Icons.Lock, 72f).Named("Lock").Pinned(Alignment.TopLeft, 24f, -24f));
        // The id hero-card is also the root of the clip paths in `CardStates`.
        var button = Kit.Tappable("hero-card", look);
        var card = Kit.Box(CardWidth, CardHeight, button.Object.Stretched()).Named("HeroPortrait");
        var portrait = card.Add(new HeroPortrait
        {
            heroName = name,
            heroPortrait = face,
            currentLevel = level,
            missionProgressionBar = bar.Add(new MultiImageFill { fillImages = [fill], minFill = 0.05f }),
            missionProgressionText = progress,
            activationButton = button,
        });
        // The animator sits on the outer box, the button's parent, so that clip paths can begin
        // with the button.
        card.Add(new Animator { States = CardStates() });
        return portrait;
    }

    /// <summary>One state for each mix of in front, chosen and locked; the card in front stands a little taller.</summary>
    private static StateGraph CardStates()
    {
        const string Look = "hero-card";
        // The flags are kept beside each clip so that the conditions below can be built from the
        // same values that shaped it.
        var clips = new List<(bool Active, bool Selected, bool Locked, AnimationClip Clip)>();
        foreach (bool active in (bool[])[false, true])
        {
            foreach (bool selected in (bool[])[false, true])
            {
                foreach (bool locked in (bool[])[false, true])
                {
                    // Each clip sets all five marks, so nothing lingers from the state before. In
                    // front, not chosen and locked gives CardFrontLocked: glow, lock and progress
                    // on, tick and level off, and the card growing from 1 to 1.06 in 0.2 seconds.
                    // A card not in front is held at 1.
                    var clip = new AnimationClip($"Card{(active ? "Front" : "")}{(selected ? "Chosen" : "")}{(locked ? "Locked" : "")}", 0.2f)
                        .Active(Look + "/Glow", (0f, active))
                        .Active(Look + "/Tick", (0f, selected))
                        .Active(Look + "/Lock", (0f, locked))
                        .Active(Look + "/Progress", (0f, locked))
                        .Active(Look + "/Level", (0f, !locked))
                        .Scale(Look, (0f, 1f), (0.2f, active ? 1.06f : 1f, TweenEase.OutBack));
                    clips.Add((active, selected, locked, clip));
                }
            }
        }

        var graph = new StateGraph([.. clips.Select(entry => entry.Clip)]);
        foreach (var (active, selected, locked, clip) in clips)
        {
            // All three flags must match, so for any mix exactly one of the eight clips fits and
            // the order of the conditions does not matter. Each lambda captures the values of its
            // own turn of the loop.
            graph.When(
                animator => animator.GetBool(HeroPortrait.IsActiveParameter) == active
                    && animator.GetBool(HeroPortrait.IsSelectedParameter) == selected
                    && animator.GetBool(HeroPortrait.IsLockedParameter) == locked,
                clip);
        }

        return graph;
    }

    /// <summary>The level-up: sparkles on the stage, and the level, attack and defence updated one after another.</summary>
    private static StateGraph LevelUpStates()
    {
        // Switches the burst off again after a level-up, so that the next one finds it inactive
        // and can turn it on.
        var idle = new AnimationClip("Idle", 0.1f).Active("Column/Heroes/Stage/Burst", (0f, false));
        // Each stat swells in turn, 0.2 seconds apart, and its event fires 0.05 seconds into the
        // swelling, so the figure changes while the chip is growing: Level grows from 0.15 to 0.3
        // and is updated at 0.2. Shift a scale and its event together. The last chip settles at
        // 0.9, the clip's full length.
        var levelUp = new AnimationClip("LevelUp", 0.9f)
            .Active("Column/Heroes/Stage/Burst", (0f, true))
            .Scale("Column/Heroes/Stage/Level", (0.15f, 1f), (0.3f, 1.35f, TweenEase.OutBack), (0.5f, 1f))
            .Scale("Column/Heroes/Stage/Attack", (0.35f, 1f), (0.5f, 1.25f, TweenEase.OutBack), (0.7f, 1f))
            .Scale("Column/Heroes/Stage/Defense", (0.55f, 1f), (0.7f, 1.25f, TweenEase.OutBack), (0.9f, 1f))
            .Event<HeroesScreen>(0.2f, screen => screen.LevelUpStat("Level"))
            .Event<HeroesScreen>(0.4f, screen => screen.LevelUpStat("Attack"))
            .Event<HeroesScreen>(0.6f, screen => screen.LevelUpStat("Defense"));
        // The trigger starts the level-up, and its end leads back to idle without any further
        // call.
        return new StateGraph(idle, levelUp).OnTrigger(HeroesScreen.LevelUpTrigger, levelUp).After(levelUp, idle);
    }
}
