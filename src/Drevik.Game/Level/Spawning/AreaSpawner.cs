using System.Globalization;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Powers;
using Drevik.Game.Battle.Units;
using Drevik.Game.Tokens.Artifacts;

namespace Drevik.Game.Level.Spawning;

/// <summary>Drops the level's crowd into the start area one by one, then the power's hero, then the artifacts' extra units.</summary>
public sealed class AreaSpawner : Component
{
    /// <summary>The players of this group start with fewer units as they advance.</summary>
    public const string IncrementalCohort = "ThirdIncremental";

    /// <summary>The pause between two units, which spreads taking them from the pool over frames.</summary>
    public const float SpawnInterval = 0.015f;

    internal float _radius = 1.2f;
    internal int _count = 20;

    /// <summary>Splits the crowd one unit to either side of the centre.</summary>
    internal bool _twoGroups;

    private Routine? _spawnCR;

    public static AreaSpawner instance { get; private set; } = null!;

    public int Count => _count;

    /// <summary>Whether the crowd is still coming in.</summary>
    public bool IsSpawning => _spawnCR is { IsRunning: true };

    /// <summary>Settles the crowd's size for the player's group.</summary>
    public void SetupIncremental()
    {
        if (Tessaline.GetPlayerCohort() != IncrementalCohort)
            return;
        int level = QxPlayerData.levelIndex;
        _count = (level <= 10 ? 20 - level / 2 : 15) + QxPlayerData.addedGuys;
    }

    public void Spawn(int additionalUnits)
    {
        var army = AdminSettingsView.view.OrNull()?.guyArmyButton;
        if (army?.changed == true)
            _count = (int)army.value;

        StopRoutine(_spawnCR);
        _spawnCR = StartRoutine(Spawn_CR(additionalUnits));
    }

    /// <summary>Where the i-th unit lands: a random point of the disc, and with two groups, a step to its side.</summary>
    public Vector3 SpotFor(int i)
    {
        var spot = Transform.Position + (Dice.InsideUnitCircle * _radius).WithZ();
        if (_twoGroups)
            spot.X += i % 2 == 1 ? -1f : 1f;
        return spot;
    }

    protected override void OnWake() => instance = this;

    /// <summary>The chosen power's hero joins at the back of the crowd, grown by the power's level.</summary>
    private bool SpawnHero()
    {
        if (PowerManager.Instance is not { IsHeroEnabled: true, CurrentPower: { HeroSettings: { hasHero: true } settings } power })
            return false;

        var template = settings.heroPrefab?.Find<GuyController>();
        var spot = Transform.Position - new Vector3(0f, _radius, 0f);
        if (LevelManager.instance?.AddGoodGuy(spot, GoodGuyType.GoodHero, template) is not { } hero)
            return false;

        hero.BecomeHero(settings.heroScale, power.CurrentHealthMultiplier, power.CurrentDamageMultiplier);
        return true;
    }

    private IEnumerator Spawn_CR(int additionalUnits)
    {
        var screen = Screens.ClassicScreen.view.OrNull();
        screen?.artifactBonusAnimation?.SetTrigger("Begin");
        yield return Wait.Seconds(0.1f);
        for (int i = 0; i < _count + additionalUnits; i++)
        {
            LevelManager.instance?.AddGoodGuy(SpotFor(i), GoodGuyType.GoodGuy, null);
            yield return Wait.Seconds(SpawnInterval);
        }

        if (SpawnHero())
            yield return Wait.Seconds(SpawnInterval);

        // The equipped artifact's units come a moment later, so that they read as its gift; a bonus of 2.5 gives 3.
        float extra = ArtifactsManager.instance.OrNull()?.GetBonus(ArtifactPropertyType.ExtraUnits) ?? 0f;
        if (extra <= 0f)
            yield break;
        yield return Wait.Seconds(0.5f);
        if (screen is { active: true })
        {
            screen.artifactBonus?.Text = string.Format(
                CultureInfo.InvariantCulture, Localization.GetTranslation("artifact-bonus-units"), extra);
            screen.artifactBonusAnimation?.SetTrigger("End");
        }

        yield return Wait.Seconds(0.1f);
        for (int j = 0; j < extra; j++)
        {
            LevelManager.instance?.AddGoodGuy(SpotFor(j), GoodGuyType.GoodGuy, null);
            yield return Wait.Seconds(SpawnInterval);
        }
    }
}
