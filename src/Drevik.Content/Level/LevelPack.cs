using Drevik.Content.Boot;
using Drevik.Game.Level;
using Drevik.Game.Level.Database;
using Drevik.Game.Level.Themes;

namespace Drevik.Content.Level;

/// <summary>The level databases, the sections, the start areas and the level's world in the game scene.</summary>
internal sealed class LevelPack : IContentPack
{
    private static readonly Themes.ThemeYard.Plants MeadowYard = new("Basic", Meadow.Tree, Meadow.Shrub, Meadow.Rock, Meadow.Flower);

    public const string DataSetPath = "LevelDataSet";

    /// <summary>Section files live here, and their resource paths mirror their place in it.</summary>
    public const string SectionFolder = "levels/sections";

    public const string DatabaseFolder = "levels/databases";

    public void Register(ContentRegistry content)
    {
        content.Asset(DataSetPath, DataSet);
        foreach (var file in AssetFiles.List(SectionFolder, "*.section"))
        {
            var path = SectionPath(file);
            content.Asset(path, () => SectionBuilder.Build(SectionFile.Parse(path, AssetFiles.ReadText(file), "assets/" + file)));
        }

        // The yard takes its colours from the theme's shared materials and is dressed with the land's plants: the meadow's
        // here, the other lands' in ThemesPack. Bare, it was a wide field of empty sand under the waiting crowd.
        foreach (var type in Enum.GetValues<StartType>())
            content.Asset($"Level/Sections/Zoning/{ThemeType.Basic}/{type}", () => Themes.ThemeYard.Dress(StartAreas.Build(type), MeadowYard));

        content.Scene(SceneNames.Game, scene =>
        {
            var world = LevelWorld.Build();
            scene.Get<GameManager>().Object.With(world);
            scene.Get<GameInstaller>()._levelManager = world.Get<LevelManager>()!;

            // A finger put down on the track is felt.
            scene.Get<HapticManager>()._input = world.Get<TouchManager>();
        });
    }

    /// <summary>"levels/sections/Campaign/FirstDig.section" is "Level/Sections/Campaign/FirstDig".</summary>
    public static string SectionPath(string file) =>
        "Level/Sections/" + Path.ChangeExtension(file[(SectionFolder.Length + 1)..], null);

    private static LevelDataSet DataSet()
    {
        var named = new List<NamedDatabase>();
        DatabaseText? fallback = null;
        foreach (var file in AssetFiles.List(DatabaseFolder, "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var text = new DatabaseText(name, AssetFiles.ReadText(file));
            if (name == nameof(LevelDatabaseName.Default))
                fallback = text;
            else if (Enum.TryParse<LevelDatabaseName>(name, out var known))
                named.Add(new NamedDatabase(known, text));
        }

        return new LevelDataSet
        {
            defaultDatabaseJson = fallback ?? throw new FileNotFoundException($"{DatabaseFolder}/Default.json is missing."),
            levelDatabaseJsons = named,
        };
    }
}
