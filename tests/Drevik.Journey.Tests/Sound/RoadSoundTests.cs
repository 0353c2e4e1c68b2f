using Drevik.Game.Castle.Home;
using Drevik.Tools.Playing;

namespace Drevik.Journey.Tests.Sound;

/// <summary>
/// Every action on a new player's road makes a sound. The road is played by pointer, the clips that start are heard through
/// the mixer, and each action is set beside the clip that it must have rung.
/// </summary>
public sealed class RoadSoundTests
{
    /// <summary>An action, and the clip that it rings, named without the note of its variant.</summary>
    private static readonly (string Action, string Clip)[] Actions =
    [
        ("the game opens", "Menu"), ("a stroke bites the turf", "DigBite"), ("the channel is dug", "Dig"),
        ("the lesson's stretch is done", "LessonStep"), ("the level starts", "Start"), ("the crowd pours", "Step"),
        ("the crowd grows", "Grow"), ("a gate multiplies", "GateMultiply"), ("a gem is taken", "Gem"),
        ("the knights charge", "Charge"), ("blows land", "Weapon"), ("a knight falls", "Dead"),
        ("a tap cheers the battle on", "TapCheer"), ("the bridge drops", "Bridge"), ("the raid begins", "RaidHorn"),
        ("a building is hit", "BuildingHit"), ("a building falls", "BuildingCollapse"), ("raided coins fly", "CoinArrive"),
        ("the result shows", "BigReward"), ("a gem reward lands", "GemArrive"), ("an opponent is found", "OpponentFound"),
        ("a popup opens", "PopupOpen"), ("a button is tapped", "Click"), ("a building is built", "Build"),
        ("a building is upgraded", "Upgrade"),
    ];

    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    [Fact]
    public void Every_action_from_launch_through_three_levels_and_the_home_rings_its_cue()
    {
        using var sandbox = new Sandbox();
        var (rows, heard) = sandbox.Play(game =>
        {
            var heard = Listen();
            return (new PlayingBot(game).Play(3), heard);
        });

        // Launched again, the game opens in the home: the town hall's place is tapped, built for free, and tapped again.
        heard.UnionWith(sandbox.Play(game =>
        {
            var heard = Listen();
            game.WaitUntil(() => Container.Has<CastleManager>() && Container.Get<CastleManager>().IsOpen
                && !Container.Get<UIFrame>().IsVisible<LoadingScreen>(), seconds: 20f);
            game.Wait(0.5f);
            TapPlace(game);
            game.Tap("building-build-free");
            game.Wait(0.5f);
            TapPlace(game);
            game.Wait(0.5f);

            return heard;
        }));

        Assert.All(rows, row => Assert.True(row.Won && !row.Stuck, row.ToString()));
        Assert.Equal(3, rows.Count);
        Assert.Empty(Actions.Where(action => !heard.Contains(action.Clip)).Select(action => $"{action.Action}: {action.Clip}"));
    }

    /// <summary>The clips started from now on, each named once; "Step E3" is a take of "Step".</summary>
    private static HashSet<string> Listen()
    {
        HashSet<string> heard = [];
        Mixer.Started += (_, clip) => heard.Add(clip.Name.Split(' ')[0]);
        return heard;
    }

    private static void TapPlace(GameDriver game)
    {
        var slot = Container.Get<CastleBuildingManager>().GetBuildingSlot(BuildingType.Townhall);
        game.TapAt(Container.Get<CastleManager>().mainCamera.WorldToScreen(slot.Transform.Position).XY);
    }
}
