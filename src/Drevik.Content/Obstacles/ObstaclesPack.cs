using Drevik.Content.Camps;

namespace Drevik.Content.Obstacles;

/// <summary>
/// Every obstacle, mover and camp in its default make, at "Level/Obstacles/NAME", for the tools and the tests to load.
/// Sections make their own from their lines (<see cref="ObstacleLines"/>), sized as the line says.
/// </summary>
internal sealed class ObstaclesPack : IContentPack
{
    public const string Folder = "Level/Obstacles/";

    public static readonly (string Name, Func<SceneObject> Make)[] All =
    [
        ("Spinner", () => ObstacleTemplates.Spinner()),
        ("Bumper", () => ObstacleTemplates.Bumper()),
        ("Switch", ObstacleTemplates.Button),
        ("Slider", () => ObstacleTemplates.Slider()),
        ("Tilter", () => ObstacleTemplates.Tilter()),
        ("Lock", () => ObstacleTemplates.Lock()),
        ("Spikes", () => ObstacleTemplates.KillZone()),
        ("Lava", () => ObstacleTemplates.KillZone(lava: true)),
        ("Portals", () => ObstacleTemplates.Portals(new Vector2(2.5f, 4f))),
        ("NumberedBlock", () => ObstacleTemplates.NumberedBlock()),
        ("Crates", () => ObstacleTemplates.Crates()),
        ("Frogs", () => ObstacleTemplates.Frogs()),
        ("Camp", () => CampTemplates.Camp()),
        ("ArcherCamp", () => CampTemplates.Archers()),
        ("ArcherPost", () => CampTemplates.Post()),
    ];

    public void Register(ContentRegistry content)
    {
        foreach (var (name, make) in All)
            content.Asset(Folder + name, make);
    }
}
