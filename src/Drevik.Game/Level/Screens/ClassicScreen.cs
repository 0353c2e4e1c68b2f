using System.Globalization;
using Drevik.Game.Battle;
using Drevik.Game.Meta.AdSkips;
using Drevik.Game.Meta.Offers;

namespace Drevik.Game.Level.Screens;

/// <summary>
/// The built level, waiting for its first drag: the level's number, its kind when it has one, and the prompt to dig. The
/// extra-units offers stand here too, while no running offer gives the units already.
/// </summary>
public sealed class ClassicScreen : SingleView<ClassicScreen>
{
    public RedodeRV? _rv;

    public Label levelLabel = null!, levelInfoLabel = null!;

    /// <summary>A tap starts the level only while it is shown.</summary>
    public SceneObject tapLabel = null!;

    public SceneObject levelInfoBanner = null!;

    public Animator? ribbon;

    public SceneObject? levelProgress;

    public SceneObject? boostButton, boostButtonWithGems;

    public int bonusGuys;

    public Label? artifactBonus;

    public Animator? artifactBonusAnimation;

    [Inject] private readonly MicroOffersManager _microOffersManager = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    private int bonusGuysGiven;
    private Routine? _spawn;

    /// <summary>Units granted by video before this level.</summary>
    public int BonusGuysGiven => bonusGuysGiven;

    /// <summary>The kind of a 0-based level, as a text key, or null for a plain one.</summary>
    public static string? LevelKind(int level, bool originalFlow)
    {
        int themeLevels = QxGameGlobals.themeLevels;
        int world = level / themeLevels + 1, step = (level + 1) % themeLevels;
        if (world > 1 && step == 1 && originalFlow)
            return "world-x";
        if (step == 0)
            return "boss-level";
        if (step == 5 && level + 1 > 10)
            return "bonus-level";
        return null;
    }

    public override void Show()
    {
        int level = QxPlayerData.levelIndex;
        levelLabel.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("level-x"), QxPlayerData.levelNumber);
        bool original = QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame;
        var kind = LevelKind(level, original);
        levelInfoLabel.Text = kind switch
        {
            null => "",
            "world-x" => string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(kind), level / QxGameGlobals.themeLevels + 1),
            _ => Localization.GetTranslation(kind),
        };

        levelInfoBanner.SetActive(kind is not null);
        Tessaline.ShowGDPRBanner();
        base.Show();
        tapLabel.SetActive(true);
        levelProgress?.SetActive(true);
        if (kind is not null)
            ribbon?.SetTrigger("BigBounce");

        bool offered = _microOffersManager.IsOfferActive(MicroOfferData.OfferType.ExtraUnits);
        boostButton?.SetActive(Tessaline.IsRewardedVideoAvailable() && !offered);
        boostButtonWithGems?.SetActive(!offered && _remoteConfigManager.GetConfig<UnitsWithGemsSettings>().enabled);

        if (GameScreen.view.Exists())
        {
            GameScreen.view.quitButton.SetActive(false);
            GameScreen.view.restartButton.SetActive(false);
            GameScreen.view.tutHand?.hand.SetActive(true);
        }

        bonusGuysGiven = 0;
    }

    public override void Hide()
    {
        base.Hide();
        if (LevelManager.instance is { tutorialLevel: false } && GameScreen.view.Exists())
            GameScreen.view.tutHand?.hand.SetActive(false);
    }

    /// <summary>Asks for the video that brings <paramref name="units"/> more knights; the level starts whatever it answers.</summary>
    public void ShowRV(int units)
    {
        bonusGuys = units;
        if (_rv is not null)
            _rv.Request(BonusRVDone, "LevelBonusUnits");
        else
            QxGameManager.instance.ShowRewardedVideo(BonusRVDone, "LevelBonusUnits");
    }

    /// <summary>Adds the bought knights one by one, then starts the level.</summary>
    public IEnumerator Spawn_Units_CR(int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            AddBonusGuy();
            yield return Wait.Seconds(0.01f);
        }

        QxGameManager.instance.ClickScreen();
    }

    public void UpgradeButtonTapped() => QxGameManager.instance.ShowUpgradeScreen();

    public void SettingsButtonTapped() => QxGameManager.instance.SettingsButtonTapped();

    private static void AddBonusGuy()
    {
        // A little below the yard's middle, in a loose heap.
        var spread = Dice.InsideUnitCircle;
        float below = Dice.Range(5f, 10f);
        LevelManager.instance?.AddGoodGuy(new Vector3(spread.X, spread.Y - below, 0f), GoodGuyType.GoodGuy, null);
    }

    private void BonusRVDone(bool success)
    {
        StopRoutine(_spawn);
        if (success)
        {
            bonusGuysGiven = bonusGuys;
            _spawn = StartRoutine(Spawn_CR());
        }

        QxGameManager.instance.ClickScreen();
    }

    private IEnumerator Spawn_CR()
    {
        yield return Wait.Seconds(0.1f);
        for (int i = 0; i < bonusGuys; i++)
        {
            AddBonusGuy();
            yield return Wait.Seconds(0.01f);
        }
    }
}
