using Drevik.Game.Battle.Powers;
using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Database;
using Drevik.Game.Level.Gates;
using Drevik.Game.Level.Sections;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Level.Terrain;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Level;

/// <summary>
/// Turns a level index into a playable column: a start area, one middle section and a final zone on top, with as many
/// enemies as the crowd, the gates and the player's form call for.
/// </summary>
public sealed partial class LevelManager
{
    /// <summary>The height of every final zone.</summary>
    public const float FinalZoneHeight = 14f;

    private const string SectionsPath = "Level/Sections/";

    /// <summary>Every stacked section and the final zone stand at this x and z.</summary>
    internal Vector3 _beginLevelPos;

    /// <summary>Moved up to the final zone in the new flow.</summary>
    internal Transform? _levelBackground;

    private Section? _initialSection;
    private SceneObject? _finalZone;
    private readonly List<Section> _sections = [];
    private readonly List<BattleZone> _battleZones = [];
    private int _previousLevel = -1;

    public StartType startType { get; private set; } = StartType.InitialSection20;

    public EndtType endType { get; private set; } = EndtType.FinalBattleZoneClimbStairs;

    /// <summary>The sections of the last build, the start area first.</summary>
    public IReadOnlyList<Section> Sections => _sections;

    /// <summary>The final zone's object, when the theme has one.</summary>
    public SceneObject? FinalZoneObject => _finalZone;

    /// <summary>The level's battle zones in order up the track; the final zone is the last.</summary>
    public IReadOnlyList<BattleZone> BattleZones => _battleZones;

    /// <summary>The last build was for another level than the one before it.</summary>
    public bool _isNewLevel { get; private set; }

    public int zoneEnemies { get; private set; }

    public int initialGoodGuysCount { get; private set; }

    /// <summary>The resource paths of the level's sections, the start area first.</summary>
    public List<string> sectionNames { get; } = [];

    public bool bonusLevel { get; private set; }

    /// <summary>Always false once a level is built: the tutorial levels of old are gone.</summary>
    public bool tutorialLevel { get; private set; }

    public string debugString1 { get; private set; } = "";

    public string debugString2 { get; private set; } = "";

    /// <summary>The survival sections in order.</summary>
    public List<string> survivalLevels { get; } = [];

    /// <summary>The survival sections in the order they are played; the next is first.</summary>
    public List<string> randomLevels { get; private set; } = [];

    public static bool IsBonusLevel(int playerLevel)
    {
        int shown = playerLevel + 1;
        return shown % QxGameGlobals.bonusLevelFrequency == 0 && shown % QxGameGlobals.themeLevels != 0;
    }

    public static string GetStartSectionName(StartType start) => $"{SectionsPath}Zoning/{ThemeManager.theme}/{start}";

    public Vector3 GetPos(float yOffset) => new(_beginLevelPos.X, yOffset, _beginLevelPos.Z);

    /// <summary>The largest value of any multiply gate in the level, or 1.</summary>
    public int GetEnemyMult()
    {
        int largest = 1;
        foreach (var section in _sections)
        {
            foreach (var gate in section.Object.FindAllInChildren<GrowthEffector>())
            {
                if (gate.Operation == GrowthOperation.Multiply)
                    largest = Math.Max(largest, gate.Value);
            }
        }

        return largest;
    }

    /// <summary>The enemy count that the last section to fix one sets, or 0.</summary>
    public int GetFinalBZEnemies()
    {
        int enemies = 0;
        foreach (var section in _sections)
        {
            EngineLog.Info($"finalVZEnemies:{section.FinalBZEnemies}");
            if (section.FinalBZEnemies > 0)
                enemies = section.FinalBZEnemies;
        }

        return enemies;
    }

    /// <summary>The middle section of a level that has none in the database, by the kind of level it is.</summary>
    public string ChooseMiddleSection(int playerLevel)
    {
        if (bonusLevel)
            return $"{SectionsPath}Bonus/Bonus{QxRandom.Range(1, 7, true)}";
        if (playerLevel % 8 == 5)
            return $"{SectionsPath}Physics/ph{QxRandom.Range(1, 12, true)}";
        if (playerLevel % 8 == 1)
            return $"{SectionsPath}LargeKnights/lkn{QxRandom.Range(1, 9, true)}";
        if (playerLevel % (playerLevel < 100 ? 2 : 4) != 0 && _randomLevelList.GetRandomLevel(playerLevel) is { } random)
            return random;
        return $"{SectionsPath}Pivot/PivotSection{QxRandom.Range(2, 14, true)}";
    }

    public void SetupLevelsOfSurvival(bool shuffle)
    {
        survivalLevels.Clear();
        var all = Enumerable.Range(1, 50).Select(number => $"{SectionsPath}Survival/SU{number}").ToList();

        // A run draws from the sections that are made; only with none at all does the builder stand others in.
        var made = all.Where(Assets.Has).ToList();
        survivalLevels.AddRange(made.Count > 0 ? made : all);
        randomLevels = shuffle ? QxRandom.Shuffle(survivalLevels) : QxRandom.Clone(survivalLevels);
    }

    /// <summary>In survival, moves on to the next section of the run.</summary>
    public void LevelUp()
    {
        if (!QxGameManager.isSurvival)
            return;
        if (randomLevels.Count == 0)
            SetupLevelsOfSurvival(true);
        randomLevels.RemoveAt(0);
    }

    /// <summary>Makes a section the next of the survival run.</summary>
    public void GoToSection(string sectionName) => randomLevels.Insert(0, sectionName);

    /// <summary>Builds the level of a 0-based index.</summary>
    public void BuildLevel(int playerLevel)
    {
        var steps = BuildLevelInSteps(playerLevel);
        while (steps.MoveNext())
        {
        }
    }

    /// <summary>
    /// Builds the level as <see cref="BuildLevel"/> does, a piece at a step: a row of grass, a section made, a section cut
    /// into the grass, the final zone filled. A step may yield a task that the next is better begun after; the level is
    /// whole all the same if it is not waited for. A level half built is taken down whole by <see cref="ClearLevel"/>.
    /// </summary>
    public IEnumerator BuildLevelInSteps(int playerLevel)
    {
        // A register made for a showcase of units has no databases, and nothing to build from.
        if (levelDataSet is null)
        {
            EngineLog.Warning($"{Object.Name} has no level databases and builds no level.");
            yield break;
        }

        EnsureDatabase();
        if (DiggableSand.instance.OrNull() is { } sand)
        {
            foreach (int _ in sand.BuildSandByRows())
                yield return null;
        }

        EngineLog.Info($"---- BuildLevel {playerLevel + 1} ----");

        bonusLevel = IsBonusLevel(playerLevel);
        tutorialLevel = false;
        startType = StartType.InitialSection20;
        bossLevel = (playerLevel + 1) % QxGameGlobals.themeLevels == 0;
        ThemeName = ArmyTheme($"{ThemeManager.theme}");
        CrowdFollow.instance.OrNull()?.finalBattleStarted = false;
        endType = QxGameManager.isSurvival ? EndtType.FinalBattleZoneNoMulti : EndtType.FinalBattleZoneClimbStairs;

        ChooseSections(playerLevel);
        _finalZone = MakeFinalZone(playerLevel);
        yield return null;

        _isNewLevel = playerLevel != _previousLevel;
        if (_isNewLevel)
            QxPlayerData.badGuysKilled = 0;
        _previousLevel = playerLevel;

        Coin.LevelMagnet = PowerManager.Instance.OrNull()?.LevelMagnet() ?? CoinMagnet.None;
        Spawner.MagnetSelected = Coin.LevelMagnet.Magnet;
        _sections.Clear();
        foreach (string name in sectionNames)
        {
            // Reading a section's file at its first use and making the section take a step each. A worker prepares the
            // section's first copy meanwhile, which a build spread over frames waits for.
            if (PrefabManager.instance?.GetPrefab(name) is { } template)
            {
                yield return null;
                yield return template.PrepareCloning();
                AddSection(name, template.Instantiate());
            }

            yield return null;
        }

        if (_sections.Count == 0)
            EngineLog.Error("Empty sections!");

        var spawner = AreaSpawner.instance.OrNull();
        spawner?.SetupIncremental();
        initialGoodGuysCount = spawner?.Count ?? 0;

        float y = StackSections();
        foreach (var section in _sections.Skip(1))
        {
            section.Init(ClippableTerrain.instance);
            yield return null;
        }

        PlaceFinalZone(y);
        CountEnemies();
        var fill = FillFinalZone();
        while (fill.MoveNext())
            yield return null;
        PrefabManager.instance?.PreparePool("BloodSplat", 200);
        PrefabManager.instance?.PreparePool("FreezeFXParent", 20);
    }

    /// <summary>Removes everything that the last level made.</summary>
    public void ClearLevel()
    {
        EngineLog.Info("---- ClearLevel() ----");
        HapticManager.CleanUp();
        var world = WorldObject.instance.OrNull();
        if (world is not null)
        {
            foreach (var child in world.sectionParentNode.Children.ToArray())
                child.Destroy();
        }

        _finalZone?.Destroy();
        _finalZone = null;
        _battleZones.Clear();
        DiggableSand.instance.OrNull()?.CleanUp();
        if (world is not null)
        {
            foreach (var child in world.bushParentNode.Children.ToArray())
                child.Destroy();
        }

        ClearUnits();
        GuyPoolManager.Instance?.DropUnusedPools();

        // A board's flight of unit icons must not leave the next level's pickups flying as units to where it stood.
        Battle.Hud.GemUIAnimator.instance.OrNull()?.CleanUpLevel();
        ClippableTerrain.instance.OrNull()?.ResetBlocks();
        _sections.Clear();
    }

    /// <summary>The theme whose enemies the level fights: its own, or the meadow's while it has none of its own yet.</summary>
    private static string ArmyTheme(string theme)
    {
        if (Assets.Has($"{SectionsPath}Zoning/{theme}/BadGuy"))
            return theme;
        EngineLog.Warning($"The theme {theme} has no army yet; the meadow's stands in.");
        return nameof(ThemeType.Basic);
    }

    /// <summary>Clears the final zone's field and stands its army in it.</summary>
    private void EnsureDatabase()
    {
        if (_randomLevelList is null)
            Init();
    }

    private void ChooseSections(int playerLevel)
    {
        sectionNames.Clear();
        sectionNames.Add(GetStartSectionName(startType));
        if (QxGameManager.isSurvival)
        {
            if (randomLevels.Count == 0)
                SetupLevelsOfSurvival(true);
            sectionNames.Add(randomLevels[0]);
        }
        else if (_levelData.TryGetLevel(playerLevel, out var entry))
        {
            if (entry.overrideInitialSection)
            {
                startType = entry.startType;
                sectionNames[0] = GetStartSectionName(startType);
            }

            sectionNames.Add(entry.resourcePath);
        }
        else
            sectionNames.Add(ChooseMiddleSection(playerLevel));

        // A level whose section is not made yet still plays: it takes one of the database's own.
        if (!Assets.Has(sectionNames[^1]) && _randomLevelList.GetRandomLevel(playerLevel) is { } stand)
        {
            EngineLog.Warning($"The section {sectionNames[^1]} does not exist; level {playerLevel + 1} plays {stand}.");
            sectionNames[^1] = stand;
        }
    }

    /// <summary>The original flow and survival end at a battle zone of the theme; the new flow at a village to raid.</summary>
    private SceneObject? MakeFinalZone(int playerLevel)
    {
        var theme = $"{ThemeManager.theme}";
        if (QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame || QxGameManager.isSurvival)
        {
            var path = $"{SectionsPath}Zoning/{theme}/{endType}";
            if (!Assets.Has(path))
            {
                EngineLog.Warning($"Prefab did not exist for theme:{theme} endType:{endType}");
                path = $"{SectionsPath}Zoning/{nameof(ThemeType.Basic)}/{endType}";
            }

            return Assets.Has(path) ? PrefabManager.instance?.GetNewInstance(path) : null;
        }

        var raidZones = ThemeManager.instance.themeData.RaidZones;
        if (raidZones.Count == 0)
        {
            EngineLog.Warning($"The theme {theme} has no village to raid.");
            return null;
        }

        var zone = raidZones[playerLevel % raidZones.Count].Instantiate();
        zone.Find<RaidZone>()?.Init();
        return zone;
    }

    private void AddSection(string name, SceneObject instance)
    {
        KeepTemplate(name);
        instance.SetParent(WorldObject.instance.OrNull()?.sectionParentNode);
        EngineLog.Info($"   --- *** Section:{name} *** ---");
        if (instance.Find<Section>() is not { } section)
        {
            EngineLog.Error($"The template {name} is no section.");
            instance.Destroy();
            return;
        }

        if (section.SectionType == SectionType.Initial)
        {
            if (_initialSection.Exists() && _initialSection != section)
                _initialSection.Object.Destroy();
            _initialSection = section;
            section.Init(ClippableTerrain.instance);
        }

        _sections.Add(section);
    }

    /// <summary>Stands the sections after the start area one above another; each is cut into the grass after.</summary>
    /// <returns>The height above the last section.</returns>
    private float StackSections()
    {
        float y = 0f;
        foreach (var section in _sections.Skip(1))
        {
            section.Object.SetActive(true);
            section.Transform.Position = GetPos(y + section.Height / 2f);
            y += section.Height;
        }

        return y;
    }

    private void PlaceFinalZone(float y)
    {
        if (_finalZone is null)
            return;
        _finalZone.Transform.Position = GetPos(y + FinalZoneHeight / 2f);
        if (!QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame && _levelBackground.Exists())
            _levelBackground.Position = _levelBackground.Position with { Y = _finalZone.Transform.Position.Y };
    }

    /// <summary>Cuts the final zone's clearing out of the grass, a cut at a step, and stands its enemies in it.</summary>
    private IEnumerator FillFinalZone()
    {
        if (_finalZone?.FindInChildren<BattleZone>() is not { } zone)
        {
            if (_finalZone is not null)
                EngineLog.Info($"object {ThemeName}/{endType} has no BattleZone component");
            yield break;
        }

        var terrain = ClippableTerrain.instance.OrNull();
        var origin = terrain?.GetPosition() ?? ClippableTerrain.DefaultOrigin;
        foreach (var clipper in _finalZone.FindAllInChildren<IClipInitializable>(includeInactive: true))
        {
            clipper.Init(origin);
            terrain?.ExecuteClip(clipper, 0);
            yield return null;
        }

        zone.Init(terrain, new BattleZoneInfo(zoneEnemies, bossLevel, default));
        _battleZones.Add(zone);
    }

    private void CountEnemies()
    {
        int basis = initialGoodGuysCount * GetEnemyMult();
        int fixedCount = GetFinalBZEnemies();
        if (fixedCount > 0)
            basis = fixedCount;
        if (AdminSettingsView.view.OrNull()?.selfPlayingButton.changed == true)
            QxGameGlobals.minNumberOfBadGuys = 1;

        float boost = QxPlayerData.GetBoost();
        int min = QxGameGlobals.minNumberOfBadGuys, max = QxGameGlobals.maxNumberOfBadGuys;
        zoneEnemies = Math.Max(min, (int)Scalar.Clamp(boost * basis, min, max));
        debugString1 = "Section: " + (sectionNames.Count > 1 ? sectionNames[1] : "").Replace(SectionsPath, "");
        debugString2 = FormattableString.Invariant($"Enemies: {basis} * {boost:0.00} = {zoneEnemies}")
            + (fixedCount > 0 ? "  _" : "");
    }
}
