using Drevik.Content.Camps;
using Drevik.Content.Level;
using Drevik.Game.Battle;
using Drevik.Game.Level.Spawning;
using Words = Drevik.Content.Level.SectionFile.Words;

namespace Drevik.Content.Obstacles;

/// <summary>A level object of this folder or of the camps, made when its section is.</summary>
internal sealed record LevelObjectItem(Vector2 At, string Kind, SceneObject Thing) : SectionItem(At);

/// <summary>
/// The lines of a section file that place obstacles, movers and camps. Each names the thing and its place, then options
/// that have a sound default: "spinner 0 9 size 1.4 speed 120", "camp 8 -1 12 radius 1.6". See docs/content.md.
/// </summary>
internal static class ObstacleLines
{
    /// <summary>The line's things, or null when the line's word is none of these.</summary>
    public static IEnumerable<SectionItem>? Parse(Words words) => words.Keyword switch
    {
        "spinner" => One(words, 1, () => ObstacleTemplates.Spinner(
            words.Option("size", 1.2f), words.Option("speed", 90f) * (words.Flag("clockwise") ? -1f : 1f))),
        "bumper" => One(words, 1, () => ObstacleTemplates.Bumper(words.Option("size", 1f))),
        "slider" => One(words, 1, () => ObstacleTemplates.Slider(
            words.Option("length", 3f), words.Option("seconds", 2f), Share(words, "start"), words.Angle("turn"))),
        "tilter" => One(words, 1, () => ObstacleTemplates.Tilter(words.Option("length", 2.4f), words.Option("swing", 40f), words.Option("seconds", 1.5f))),
        "lock" => One(words, 1, () => ObstacleTemplates.Lock(words.Option("length", 3f), words.Option("seconds", 2f), words.Angle("turn"))),
        "spikes" or "lava" => One(words, 1, () => ObstacleTemplates.KillZone(
            words.Option("width", 2f), words.Option("height", 1f), words.Keyword == "lava", words.Flag("all"))),
        "portal" => [Portal(words)],
        "block" => One(words, 2, () => ObstacleTemplates.NumberedBlock(words.Whole(1, min: 1), words.Option("width", 1.4f))),
        "platform" => [Platform(words)],
        "crates" => One(words, 2, () => ObstacleTemplates.Crates(words.Whole(1, min: 1))),
        "frogs" => One(words, 2, () => ObstacleTemplates.Frogs(words.Whole(1, min: 1))),
        "camp" => One(words, 2, () => CampTemplates.Camp(words.Whole(1, min: 1), words.Option("radius", 1.4f))),
        "archers" => One(words, 2, () => CampTemplates.Archers(
            words.Whole(1, min: 1), (int)words.Option("rows", 2f), words.Option("width", 3f), words.Option("height", 1.6f))),
        "post" => One(words, 1, () => CampTemplates.Post(words.Option("radius", 1f))),
        "bowmen" => One(words, 2, () => Bowmen(words.Whole(1, min: 1), words.Point(2), words.Option("spread", 0.6f))),
        _ => null,
    };

    public static SceneObject Build(SectionItem item) =>
        item is LevelObjectItem thing ? thing.Thing : throw new ArgumentException($"No builder for {item}.");

    /// <summary>A thing at the point that follows its first words, made as the line is read.</summary>
    private static SectionItem[] One(Words words, int at, Func<SceneObject> make) =>
        [new LevelObjectItem(words.Point(at), words.Keyword, make())];

    /// <summary>"portal -2 6 to 2 14": the pair's two ends.</summary>
    private static LevelObjectItem Portal(Words words)
    {
        if (words.Text(3) != "to")
            throw words.Fault("a portal without \"to\" before its other end");
        var (from, to) = (words.Point(1), words.Point(4));
        words.End(6);
        if (MathF.Abs(to.X) > SectionFile.HalfWidth || to.Y < 0f)
            throw words.Fault("a portal's other end outside the section");
        if (Vector2.Distance(from, to) < 1.5f)
            throw words.Fault("two ends of a portal closer than 1.5");
        return new LevelObjectItem(from, "portal", ObstacleTemplates.Portals(to - from));
    }

    /// <summary>"platform x3 0 10 length 3 seconds 2": a gate riding to and fro on a raft.</summary>
    private static LevelObjectItem Platform(Words words)
    {
        var gate = SectionFile.Gate(words);
        float width = gate.Width;
        float length = words.Option("length", 3f), seconds = words.Option("seconds", 2f);
        bool reverse = words.Flag("reverse");
        return new LevelObjectItem(gate.At, "platform",
            ObstacleTemplates.Platform(SectionItems.Build(gate with { At = Vector2.Zero }), width, length, seconds, reverse));
    }

    /// <summary>A share from 0 to 1, 0 when the line leaves it out.</summary>
    private static float Share(Words words, string name)
    {
        float share = words.Option(name, 0.0001f);
        return share <= 1f ? share : throw words.Fault($"a {name} above 1");
    }

    /// <summary>Recruits who join the crowd as archers, with bows on their backs to tell them apart.</summary>
    private static SceneObject Bowmen(int count, Vector2 at, float spread)
    {
        var zone = SectionItems.Build(new RecruitsItem(at, count, spread));
        foreach (var recruit in zone.FindAllInChildren<Spawner>(includeInactive: true))
        {
            recruit.type = GoodGuyType.GoodArcher;
            recruit.Object.With(ObstacleModels.Bow.ToObject("Bow", castsShadow: false));
        }

        return zone;
    }
}
