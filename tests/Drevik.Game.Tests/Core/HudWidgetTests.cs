/*
 * Clones small widgets built in code onto a canvas and checks what they show after the player's
 * level, a balance or the time has moved on. Each test boots the game, places its widget through
 * Place, lets frames run, and then calls the widget or changes the player. The template and the
 * placed copy are separate objects, so each test reads its results from the copy.
 */
using Drevik.Content.Home;
using Drevik.Content.UiKit;

namespace Drevik.Game.Tests.Core;

/// <summary>The small widgets of the menus and the level: the level strip, currency panels and fading tooltips.</summary>
public sealed class HudWidgetTests : BootedGameTest
{
    /// <summary>
    /// The strip shows blocks of ten levels, so current is level % 10 and passed is one more: level
    /// 19 gives 9 and 10, while level 10 gives 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 3, 4)]
    [InlineData(9, 9, 10)]
    [InlineData(10, 0, 1)]
    [InlineData(19, 9, 10)]
    public void The_strip_fills_up_to_the_tenth_level_of_a_block_and_starts_empty_with_the_next(int level, int current, int passed)
    {
        Boot();
        QxPlayerData.levelIndex = level;
        var strip = Place(LevelStrips.Strip().Object).Get<LevelProgressScript>()!;
        RunFrames();

        strip.Show();

        // Ten steps have nine gaps between them, so current 3 fills 3 / 9 = 0.3333 and current 9
        // fills the bar.
        Assert.Equal(current / 9f, strip.progressImage.FillAmount, precision: 4);
        Assert.Equal(current, Array.FindIndex(strip.levels, step => step.image.Sprite == step.currentLevel));
        // Counts the steps that do not wear the sprite of a level still to come, so the current
        // step is counted with those before it.
        Assert.Equal(passed, strip.levels.Count(step => step.image.Sprite != step.nextLevel));
        Assert.Equal(strip.levels[current].scaleCurrent, strip.levels[current].Transform.LocalScale);
        Assert.Equal($"Level {level + 1}", strip._levelLabel!.Text);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void With_energy_on_the_strip_gives_way_only_where_it_is_told_to(bool energy, bool hideForEnergy, bool shown)
    {
        // With two dollar signs a value needs double braces, which leaves the single ones to the
        // JSON. The words are spelled out because C# writes a bool as "True", which JSON does not
        // accept.
        Boot($$"""{ "EnergySettings": { "Enabled": {{(energy ? "true" : "false")}} } }""");
        var strip = LevelStrips.Strip();
        // Set on the template before Place, so that the copy is made with it; strip then moves on
        // to the copy.
        strip.hideLevelProgressForEnergy = hideForEnergy;
        strip = Place(strip.Object).Get<LevelProgressScript>()!;
        RunFrames();

        strip.Show();

        Assert.Equal(shown, strip.levelParent.IsActive);
        strip.Hide();
        Assert.False(strip.levelParent.IsActive);
    }

    [Fact]
    public void A_panel_writes_its_balance_into_the_designed_text_and_keeps_it_for_later_changes()
    {
        Boot();
        var label = Kit.Text().Saying("Gems: {0}");
        var target = Kit.Layer("Target");
        var panel = Place(Kit.Layer("Panel", label, target).Holding(new CurrencyPanel
        {
            _currencyInfo = new CurrencyInfo { CurrencyData = Currencies.Gem, CurrencyText = label, DooberTarget = target.Rect },
            _useTextFormat = true,
        })).Get<CurrencyPanel>()!;
        // The label made above belongs to the template, so the one that the panel writes to is
        // looked up under the copy.
        var found = panel.Object.FindInChildren<Label>()!;
        RunFrames();
        var balance = Player.GetCurrencyValue(Currencies.Gem);
        Assert.Equal($"Gems: {balance}", found.Text);

        Player.ChangeCurrency(Currencies.Gem, 120, TransactionInfo.Cheat);
        Player.ChangeCurrency(Currencies.Coin, 5, TransactionInfo.Cheat);
        Assert.Equal($"Gems: {balance + 120}", found.Text);

        // A gem gained while the panel is off leaves the text at +120; switching the panel on
        // catches up to +121 with no further change of balance.
        panel.Object.SetActive(false);
        Player.ChangeCurrency(Currencies.Gem, 1, TransactionInfo.Cheat);
        Assert.Equal($"Gems: {balance + 120}", found.Text);
        panel.Object.SetActive(true);
        Assert.Equal($"Gems: {balance + 121}", found.Text);
    }

    [Fact]
    public void A_tooltip_fades_after_a_second_restarts_when_shown_again_and_ignores_a_hidden_object()
    {
        Boot();
        var group = new CanvasGroup();
        var tip = Place(Kit.Layer("Tip").Holding(group, new ToolTipScript { canvasGroup = group })).Get<ToolTipScript>()!;
        // From here on group must be the copy's, as the template's alpha says nothing about the
        // tooltip shown.
        group = tip.canvasGroup;
        RunFrames();
        Assert.Equal(0f, group.Alpha);

        tip.Show();
        RunSeconds(1.5f);
        Assert.InRange(group.Alpha, 0.2f, 0.8f);
        // Shown again in mid-fade, the tooltip is still full 0.9 seconds later, 2.4 after the
        // first call, and gone 2.1 seconds after the second.
        tip.Show();
        RunSeconds(0.9f);
        Assert.True(group.Alpha >= 1f);
        RunSeconds(1.2f);
        Assert.Equal(0f, group.Alpha, precision: 3);

        tip.Object.SetActive(false);
        tip.Show();
        Assert.Equal(0f, group.Alpha, precision: 3);
    }

    /// <summary>
    /// Returns the injected copy and leaves the template out of the scene; callers must fetch their
    /// components from what comes back.
    /// </summary>
    private static SceneObject Place(SceneObject template)
    {
        var canvas = SceneObject.Ui("Canvas").With(new UiCanvas()).Instantiate();
        var placed = template.Instantiate(canvas);
        placed.Inject();
        return placed;
    }
}
