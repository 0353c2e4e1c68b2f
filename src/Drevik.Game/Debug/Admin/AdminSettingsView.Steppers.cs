/*
 * Turns taps on the arrows into stored overrides. An arrow's handler gives Step a move; Step
 * switches the override on, and the move sets an index property, whose setter updates the button
 * and its caption. The indexes live in the AdminButtonScript objects, which also write them to the
 * preferences, while the boss and power setters keep the matching enum value in bossType and
 * powerType. Attack, defense, added guys and quality stop at both ends and the level only at 0;
 * sizes, armies, bosses, themes and powers go round.
 */
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Debug.Admin;

// The stepping buttons: an index each, the label that shows it, and the arrows that move it and turn the override on.
public sealed partial class AdminSettingsView
{
    private const int QualityCount = 3;

    /// <summary>
    /// Bosses and powers are cast straight from a wrapped number, which relies on the enum values
    /// running from 0 without gaps.
    /// </summary>
    private static readonly int BossCount = Enum.GetValues<ThemeType>().Length;
    private static readonly int PowerCount = Enum.GetValues<PowerType>().Length;

    /// <summary>The level, counted from 0; shown counted from 1.</summary>
    public int levelIndex
    {
        get => levelButton.index;
        set => Write(levelButton, value, Caption("admin-level", value + 1));
    }

    public int attackIndex
    {
        get => attackButton.index;
        // Stores the value as given; the limits are kept by the arrow handlers, so another caller
        // must keep them itself.
        set => Write(attackButton, value, Caption("admin-attack", value));
    }

    public int defenseIndex
    {
        get => defenseButton.index;
        set => Write(defenseButton, value, Caption("admin-defense", value));
    }

    public int addedGuysIndex
    {
        get => addedGuysButton.index;
        set => Write(addedGuysButton, value, Caption("admin-added-guys", value));
    }

    public int guySizeIndex
    {
        get => guySizeButton.index;
        // The caption shows the size that Pick returns, not the index.
        set => guySizeButton.label?.Text = Caption("admin-guy-scale", Number(Pick(guySizeButton, value, guySizeList), "F2"));
    }

    public int badGuySizeIndex
    {
        get => badGuySizeButton.index;
        set => badGuySizeButton.label?.Text = Caption("admin-bad-guy-scale", Number(Pick(badGuySizeButton, value, guySizeList), "F2"));
    }

    public int guyArmyIndex
    {
        get => guyArmyButton.index;
        set
        {
            float army = Pick(guyArmyButton, value, armySizeList);
            // The caption depends on the override switch, so a change of the switch alone leaves
            // the old text until this setter runs again.
            guyArmyButton.label?.Text = guyArmyButton.changed ? Caption("admin-guy-army", Number(army, "0")) : Caption("admin-guy-army-default");
        }
    }

    public int badGuyArmyIndex
    {
        get => badGuyArmyButton.index;
        set
        {
            float army = Pick(badGuyArmyButton, value, armySizeList);
            badGuyArmyButton.label?.Text = badGuyArmyButton.changed ? Caption("admin-bad-guy-army", Number(army, "0")) : Caption("admin-bad-guy-army-default");
        }
    }

    public int bossIndex
    {
        get => bossButton.index;
        set
        {
            // The wrapped number goes to both the field and the button, so the two agree even for
            // a value out of range: -1 becomes the last boss.
            bossType = (ThemeType)Wrap(value, BossCount);
            Write(bossButton, (int)bossType, bossButton.changed ? Caption("admin-boss", Caption("admin-theme-" + bossType)) : Caption("admin-boss-default"));
        }
    }

    /// <summary>May run past the number of themes, as the theme manager's own index does; the name wraps round.</summary>
    public int themeIndex
    {
        get => themeButton.index;
        // The raw value is stored, and with no themes loaded the name is left empty.
        set => Write(themeButton, value, Caption("admin-theme", Themes is { ThemeCount: > 0 } themes ? ThemeName(themes.ThemeAt(value).Name) : ""));
    }

    public int powerIndex
    {
        get => powerButton.index;
        set
        {
            powerType = (PowerType)Wrap(value, PowerCount);
            Write(powerButton, (int)powerType, powerButton.changed ? Caption("admin-power", Caption("admin-power-" + powerType)) : Caption("admin-power-default"));
        }
    }

    public int qualityIndex
    {
        get => qualityButton.index;
        set
        {
            // Clamped rather than wrapped: 5 becomes 2 and -1 becomes 0, so the cast below only
            // meets 0 to 2.
            int quality = Math.Clamp(value, 0, QualityCount - 1);
            Write(qualityButton, quality, Caption("admin-quality", Caption("admin-quality-" + (OptimizeFPS.Quality)quality)));
        }
    }

    public void NextLevelButtonTapped()
    {
        Step(levelButton, () => levelIndex++);
        // Comes after Step, so that it runs with the new index and switch in place.
        UpdateButtons();
    }

    public void PreviousLevelButtonTapped()
    {
        // At level 0 the index stays put, yet the tap still turns the override on.
        Step(levelButton, () => levelIndex = Math.Max(levelIndex - 1, 0));
        UpdateButtons();
    }

    /// <summary>
    /// The limit is read at each tap, so it follows a change of the tuning. At 59 with a limit of
    /// 59, the index stays 59.
    /// </summary>
    public void NextAttackButtonTapped() => Step(attackButton, () => attackIndex = Math.Min(attackIndex + 1, QxGameGlobals.upgradeMaxAttack));

    public void PreviousAttackButtonTapped() => Step(attackButton, () => attackIndex = Math.Max(attackIndex - 1, 0));

    public void NextDefenseButtonTapped() => Step(defenseButton, () => defenseIndex = Math.Min(defenseIndex + 1, QxGameGlobals.upgradeMaxDefense));

    public void PreviousDefenseButtonTapped() => Step(defenseButton, () => defenseIndex = Math.Max(defenseIndex - 1, 0));

    public void NextAddedGuysButtonTapped() =>
        Step(addedGuysButton, () => addedGuysIndex = Math.Min(addedGuysIndex + 1, QxGameGlobals.upgradeMaxAddedGuys));

    public void PreviousAddedGuysButtonTapped() => Step(addedGuysButton, () => addedGuysIndex = Math.Max(addedGuysIndex - 1, 0));

    public void NextGuySizeButtonTapped() => Step(guySizeButton, () => guySizeIndex = (guySizeIndex + 1) % guySizeList.Length);

    /// <summary>
    /// Adding 9 goes one back in a list of ten: 3 gives 12 % 10 = 2, and 0 gives 9. The number is
    /// tied to that length, so change the two together.
    /// </summary>
    public void PreviousGuySizeButtonTapped() => Step(guySizeButton, () => guySizeIndex = (guySizeIndex + 9) % guySizeList.Length);

    public void NextBadGuySizeButtonTapped() => Step(badGuySizeButton, () => badGuySizeIndex = (badGuySizeIndex + 1) % guySizeList.Length);

    public void PreviousBadGuySizeButtonTapped() => Step(badGuySizeButton, () => badGuySizeIndex = (badGuySizeIndex + 9) % guySizeList.Length);

    public void NextGuyArmyButtonTapped() => Step(guyArmyButton, () => guyArmyIndex = (guyArmyIndex + 1) % armySizeList.Length);

    public void PreviousGuyArmyButtonTapped() => Step(guyArmyButton, () => guyArmyIndex = (guyArmyIndex + 9) % armySizeList.Length);

    public void NextBadGuyArmyButtonTapped() => Step(badGuyArmyButton, () => badGuyArmyIndex = (badGuyArmyIndex + 1) % armySizeList.Length);

    public void PreviousBadGuyArmyButtonTapped() => Step(badGuyArmyButton, () => badGuyArmyIndex = (badGuyArmyIndex + 9) % armySizeList.Length);

    public void NextBossButtonTapped() => Step(bossButton, () => bossIndex = (bossIndex + 1) % BossCount);

    /// <summary>
    /// Adding the count before taking 1 away keeps the left side from going negative at 0, where %
    /// would give a negative result.
    /// </summary>
    public void PreviousBossButtonTapped() => Step(bossButton, () => bossIndex = (bossIndex + BossCount - 1) % BossCount);

    /// <summary>The theme changes at once.</summary>
    public void NextThemeButtonTapped()
    {
        // The stored index may already be past the count, so the sum is wrapped: with 5 themes, 12
        // leads to 13 and then to 3.
        Step(themeButton, () => themeIndex = Wrap(themeIndex + 1, ThemeCount));
        UpdateButtons();
    }

    public void PreviousThemeButtonTapped()
    {
        Step(themeButton, () => themeIndex = Wrap(themeIndex + ThemeCount - 1, ThemeCount));
        UpdateButtons();
    }

    public void NextPowerButtonTapped() => Step(powerButton, () => powerIndex = (powerIndex + 1) % PowerCount);

    public void PreviousPowerButtonTapped() => Step(powerButton, () => powerIndex = (powerIndex + PowerCount - 1) % PowerCount);

    public void NextQualityButtonTapped() => Step(qualityButton, () => qualityIndex = Math.Min(qualityIndex + 1, QualityCount - 1));

    public void PreviousQualityButtonTapped() => Step(qualityButton, () => qualityIndex = Math.Max(qualityIndex - 1, 0));

    /// <summary>
    /// At least 1, since Wrap divides by it. With no themes, either arrow lands on 0.
    /// </summary>
    private static int ThemeCount => Math.Max(Themes?.ThemeCount ?? 1, 1);

    /// <summary>
    /// The remainder takes the sign of the value in C#, hence the second round: for -1 of 5, -1 + 5
    /// = 4, and for 7 of 5, (2 + 5) % 5 = 2.
    /// </summary>
    private static int Wrap(int value, int count) => (value % count + count) % count;

    private static void Write(AdminButtonScript button, int index, string text)
    {
        // The button's setter also saves the index to the preferences. The override switch is left
        // alone, so setting an index property from elsewhere does not turn it on.
        button.index = index;
        button.label?.Text = text;
    }

    /// <summary>The override goes on first, so that the label says what the override does.</summary>
    private static void Step(AdminButtonScript button, Action move)
    {
        button.changed = true;
        move();
    }
}
