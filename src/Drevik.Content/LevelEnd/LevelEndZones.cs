using Drevik.Content.Battle;
using Drevik.Content.Level;
using Drevik.Game.Battle.Props;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level.End;
using Drevik.Game.Level.Terrain;

namespace Drevik.Content.LevelEnd;

/// <summary>
/// The final zones of the original flow and of survival: the meadow's battlefield with a walled yard beyond the stronghold.
/// The crowd sprints over the finish line there; in the original flow it climbs a staircase of five steps that flash with
/// what they pay, in survival it simply comes to rest.
/// </summary>
internal static class LevelEndZones
{
    /// <summary>Where the yard begins, up the track from the zone's centre: the top edge of the 14 units of the zone.</summary>
    private const float YardStart = 7f;

    /// <summary>How far each yard reaches up the track; a land builds its own yard of the same length.</summary>
    public const float StairsYard = 15f, RestingYard = 8f;

    /// <summary>The finish line crosses the yard a little past its gate.</summary>
    private const float FinishAt = YardStart + 1.2f, FirstStepAt = YardStart + 4f;

    public const int Steps = 5;

    private const int PlacesPerStep = 6, PlacesOnTop = 10;

    /// <summary>About 16 units of track show above the camera's marker.</summary>
    private const float ViewAboveMarker = 16f;

    private static readonly Mesh StairsYardMesh = LevelEndModels.Yard(StairsYard), RestingYardMesh = LevelEndModels.Yard(RestingYard);
    private static readonly Mesh[] StepMeshes = [.. Enumerable.Range(1, Steps).Select(LevelEndModels.Step)];

    public static SceneObject ClimbStairs() => Zone(StairsYard, staircase: true);

    public static SceneObject NoMulti() => Zone(RestingYard, staircase: false);

    private static SceneObject Zone(float yard, bool staircase)
    {
        var root = FinalBattleZone.Build();
        float top = YardStart + yard;
        root.Child("End level marker")!.Transform.LocalPosition = new Vector3(0f, top - ViewAboveMarker + 0.5f, 0f);

        var clearing = new SceneObject("Yard clearing").With(new BoxClipper { _width = BattleZone.Width, _height = yard + 0.5f });
        clearing.Transform.LocalPosition = new Vector3(0f, YardStart + yard / 2f - 0.25f, 0f);

        var scenery = (staircase ? StairsYardMesh : RestingYardMesh).ToObject("Yard", castsShadow: false);
        scenery.Transform.LocalPosition = new Vector3(0f, YardStart, 0f);

        var finish = Line("Finish line", FinishAt);
        finish.With(LevelEndModels.FinishLine.ToObject("Arch"));
        var final = Line("Final line", top - 0.6f);
        var manager = new LevelEndManager
        {
            _maxSleepSeconds = 1.2f,
            _finishLine = finish.Get<Trigger2DListener>(),
            _finalLine = final.Get<Trigger2DListener>(),
        };
        var end = new SceneObject("Level end").With(new AutoInjector(), manager, finish, final);
        if (staircase)
        {
            for (int step = 1; step <= Steps; step++)
                end.With(Step(step));
        }

        root.With(clearing, scenery, end, Fences(YardStart, yard));
        return root;
    }

    /// <summary>A trigger across the track.</summary>
    private static SceneObject Line(string name, float y)
    {
        var line = new SceneObject(name).With(
            new BoxCollider { Size = new Vector2(LevelEndModels.HalfWidth * 2f, 0.4f), IsTrigger = true },
            new Trigger2DListener());
        line.Transform.LocalPosition = new Vector3(0f, y, 0f);
        return line;
    }

    /// <summary>
    /// A step of the staircase: it holds a few places in a row, and its last place leads onto the next step; the top step's
    /// last place is the heap that every unit left over climbs onto.
    /// </summary>
    private static SceneObject Step(int floor)
    {
        float height = LevelEndModels.StepRise * floor;
        bool last = floor == Steps;
        var model = StepMeshes[floor - 1].ToObject("Step").With(new ColoredMultiplier());
        var places = new List<SceneObject>();
        int count = last ? PlacesOnTop : PlacesPerStep;
        for (int i = 0; i < count; i++)
        {
            int row = last ? i / 5 : 0, column = last ? i % 5 : i;
            int across = last ? 5 : PlacesPerStep;
            var place = new SceneObject($"Place {i + 1}").With(new PyramidTargetScript());
            place.Transform.LocalPosition = new Vector3(
                (column - (across - 1) / 2f) * 0.9f, 0.15f + row * 0.5f, -height);
            places.Add(place);
        }

        // The heap on top, or the way onto the next step.
        var onward = new SceneObject(last ? "Heap" : "Onward") { Tag = last ? "" : "PyramidTop" }.With(new PyramidTargetScript());
        onward.Transform.LocalPosition = new Vector3(0f, last ? 0.55f : LevelEndModels.StepDepth / 2f - 0.1f, -height - (last ? 0.3f : 0f));
        places.Add(onward);

        var label = new WorldLabel
        {
            Text = "x1",
            Style = TextStyles.Outlined,
            FontSize = 0.42f,
            MaxWidth = 1.4f,
            FacesCamera = true,
        };
        var plate = new WorldSprite { Sprite = Surfaces.Framed(Color.White, 28f), Size = new Vector2(1.9f, 0.62f), FacesCamera = true };
        var backing = new SceneObject("Plate").With(plate);
        backing.Transform.LocalPosition = new Vector3(0f, 0f, 0.02f);
        var caption = new SceneObject("Caption").With(backing, label);
        caption.Transform.LocalPosition = new Vector3(0f, -LevelEndModels.StepDepth / 2f + 0.35f, -height - 0.3f);
        var leftGem = Gem("Left gem", -1.35f, height);
        var rightGem = Gem("Right gem", 1.35f, height);

        var step = new SceneObject($"Step x{floor}").With(
            new BoxCollider { Size = new Vector2(LevelEndModels.StepWidth, LevelEndModels.StepDepth), IsTrigger = true },
            new Trigger2DListener(),
            new AudioSource { Clip = Sfx.Stair[Math.Min(floor - 1, Sfx.Stair.Length - 1)] },
            model,
            caption,
            leftGem,
            rightGem);
        step.With([.. places]);
        step.Transform.LocalPosition = new Vector3(0f, FirstStepAt + (floor - 0.5f) * LevelEndModels.StepDepth, 0f);
        step.Add(new PyramidBaseScript { theme = GateColors.Theme, multiplier = floor, nextFloorNumber = 0 });
        step.Add(new CoinMultiplier
        {
            _multiplier = floor,
            _multiplierUI = label,
            _background = [plate],
            _trigger = step.Get<Trigger2DListener>(),
            LeftGem = leftGem,
            RightGem = rightGem,
            audioSource = step.Get<AudioSource>(),
            flashLightColor = Color.White,
        });
        return step;
    }

    private static SceneObject Gem(string name, float x, float height)
    {
        var gem = new SceneObject(name).With(new WorldSprite { Sprite = Icons.Gem, Size = new Vector2(0.5f), FacesCamera = true });
        gem.Transform.LocalPosition = new Vector3(x, -LevelEndModels.StepDepth / 2f + 0.35f, -height - 0.3f);
        return gem;
    }

    /// <summary>The yard's side walls and back fence, so that no knight runs out of it.</summary>
    private static SceneObject Fences(float start, float length)
    {
        var fences = new SceneObject("Yard fences");
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            fences.With(Solid("Wall", new Vector2(side * (LevelEndModels.HalfWidth + 0.25f), start + length / 2f), new Vector2(0.5f, length)));
        fences.With(Solid("Back fence", new Vector2(0f, start + length - 0.25f), new Vector2(LevelEndModels.HalfWidth * 2f + 1f, 0.5f)));
        return fences;
    }

    private static SceneObject Solid(string name, Vector2 at, Vector2 size)
    {
        var solid = new SceneObject(name) { Layer = LayerNumber.Map }.With(new BoxCollider { Size = size });
        solid.Transform.LocalPosition = at.WithZ();
        return solid;
    }
}
