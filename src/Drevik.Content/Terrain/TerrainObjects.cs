using Drevik.Content.Sounds;
using Drevik.Game.Level.Terrain;

namespace Drevik.Content.Terrain;

/// <summary>The objects that a level's scene places for the diggable grass.</summary>
public static class TerrainObjects
{
    /// <summary>The grid of grass pieces; they go under the given root, which should lie at the world origin.</summary>
    public static SceneObject Grid(SceneObject? pieceRoot = null) =>
        new SceneObject("Diggable sand").With(new DiggableSand { pieceRoot = pieceRoot });

    /// <summary>The origin of the cutting space, at the grid's lower left corner.</summary>
    public static SceneObject Origin()
    {
        var origin = new SceneObject("Clippable terrain");
        origin.Transform.LocalPosition = ClippableTerrain.DefaultOrigin.WithZ();
        return origin.With(new ClippableTerrain());
    }

    /// <summary>The finger's digging, with its crumbs and sound, and the first level's lesson.</summary>
    public static SceneObject Digging()
    {
        var crumbs = new SceneObject("Crumbs").With(TerrainLook.Crumbs());
        var digging = new SceneObject("Runtime circle clipper").With(
            new RuntimeCircleClipper(),
            new AudioSource(),
            new DigEffects { _crumbs = crumbs.Get<ParticleEmitter>(), _sounds = Sfx.Dig, _biteSounds = Sfx.DigBite },
            new DigLesson { lessonPath = TutorialObjects.FirstDigPath, _stepSound = Sfx.LessonStep });
        crumbs.SetParent(digging);
        return digging;
    }
}
