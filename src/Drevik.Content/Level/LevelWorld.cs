using Drevik.Content.Terrain;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Database;
using Drevik.Game.Level.Themes;

namespace Drevik.Content.Level;

/// <summary>The level's world in the game scene: its roots, the builder, the theme, the gems' counter and the camera.</summary>
internal static class LevelWorld
{
    /// <summary>
    /// The camera looks down the track at this angle from straight down: low enough that a knight walking away still shows
    /// its body under the helmet, and the track ahead runs far up the picture between its banks.
    /// </summary>
    private const float Tilt = -60f;

    /// <summary>
    /// From the camera to the point of the floor in the middle of the picture. Far, with a narrow lens, so that the foot of
    /// the picture, where the rear of the crowd walks, still holds both walls of the track.
    /// </summary>
    private const float Reach = 38f;

    public static SceneObject Build()
    {
        var guys = new SceneObject("Guys");
        var dug = new SceneObject("Dug terrain");
        var sections = new SceneObject("Sections");
        var leavings = new SceneObject("Leavings");
        var backdrop = Themes.ThemeBook.Backdrop();
        var world = new SceneObject("World").With(
            guys, dug, sections, leavings, backdrop, TerrainObjects.Grid(dug), TerrainObjects.Origin(),
            new SceneObject("Sun").With(new DirectionalLight()));
        world.Transform.LocalRotation = Quaternion.Identity;
        world.Add(new WorldObject { guysParentNode = guys, bushParentNode = dug, sectionParentNode = sections, leavingsNode = leavings });

        var levels = world.Add(new LevelManager
        {
            levelDataSet = Assets.Load<LevelDataSet>(LevelPack.DataSetPath),
            _levelBackground = backdrop.Transform,
        });
        world.Add(new ThemeManager
        {
            _themes = Themes.ThemeBook.All,
            _grass = TerrainLook.Lawn,
            _bush = LevelMaterials.Bush,
            _backgroundFloor = LevelMaterials.BackgroundFloor,
            _floor = LevelMaterials.Floor,
            _wall = LevelMaterials.Wall,
        });
        world.Add(new CoinManager());

        // The track's one reader of the finger: the camera eases off while it is down, and the idle timer watches it.
        var touches = world.Add(new TouchManager());
        world.Add(new LevelSounds
        {
            _multiply = Sfx.GateMultiply,
            _subtract = Sfx.GateSubtract,
            _recruit = Sfx.Recruit,
            _gems = Sfx.Gem,
            _door = Sfx.Door,
        });
        return world.With(Rig(levels, touches));
    }

    /// <summary>The rig rides up the track; the shaker under it and the camera under that.</summary>
    private static SceneObject Rig(LevelManager levels, TouchManager touches)
    {
        var camera = new SceneObject("Main camera").With(
            new Camera { FieldOfView = Lens, Background = Meadow.Sky, NearPlane = 1f, FarPlane = 120f },
            new AudioListener());
        camera.Transform.LocalEulerAngles = new Vector3(Tilt, 0f, 0f);
        camera.Transform.LocalPosition = -(camera.Transform.LocalRotation * Vector3.UnitZ) * Reach;

        var shake = new SceneObject("Shake").With(camera, new Shaker(), new CameraShaker
        {
            _tapPreset = new ShakerPreset { Name = "Tap", _stress = 0.35f, _maximumTranslationShake = new Vector3(0.18f), _maximumAngularShake = new Vector3(0.6f), _recoverySpeed = 1.6f },
            _castleDoorPreset = new ShakerPreset { Name = "Castle door", _stress = 0.7f, _maximumTranslationShake = new Vector3(0.35f), _maximumAngularShake = new Vector3(1.4f), _recoverySpeed = 1.1f },
        });
        var rig = new SceneObject("Camera rig").With(shake);
        rig.Transform.LocalPosition = new Vector3(0f, StartAreas.WaitingFront + Ahead, 0f);
        // The idle timer takes a camera still on its way as a player still at play.
        rig.Add(new SleepTimer { _mode = SleepTimer.UpdateMode.Late, _minSleepTravelDistance = 0.004f });
        return rig.With(new CrowdFollow
        {
            _levelManager = levels,
            _input = touches,
            _camera = camera.Get<Camera>(),
            _distance = Ahead,
            _maxSpeed = 30f,

            // The admin view's low camera looks along the track into the sky: a light haze, not a wall of fog. The rig's
            // tilt adds to the camera's own, and its pivot sits just under the floor, so the waiting crowd fills the lower
            // half of the picture and the track runs up to the horizon.
            runnerContainerRotX = -6f,
            runnerContainerPosZ = 0.5f,
            runnerCamBgColor = Meadow.Sky,
            fogDensity = 0.012f,
        });
    }

    /// <summary>The height of the picture, in degrees.</summary>
    private const float Lens = 26f;

    /// <summary>How far above the followed height the middle of the picture is, so that the track ahead shows.</summary>
    private const float Ahead = 7f;
}
