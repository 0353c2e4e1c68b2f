using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;

namespace Drevik.Tools.Bench;

/// <summary>
/// The first level with a crowd and as many enemies met head on in its final zone, where the battles of a level are fought.
/// Every unit is given the health to last the measurement, so that the crowd stays the size it was asked to be.
/// </summary>
internal sealed class Battlefield
{
    private const float Spacing = 0.3f;
    private const int Columns = 20;

    /// <summary>Enough for the fight to outlast the measurement, few enough that some fall.</summary>
    private const float Toughness = 60f;

    private readonly CrowdTrial _trial;

    public Battlefield(GameDriver game, int units)
    {
        _trial = new CrowdTrial(game, watch: false);
        game.Wait(1f);
        if (QxGameManager.instance.state == GameState.mainMenu)
            QxGameManager.instance.StartLevel();
        game.Wait(0.5f);
        Level.ClearUnits();

        // The two sides stand in blocks, facing each other across the middle of the final zone. The zone's own army went with
        // the clearing, so the zone is switched off: it would count its army gone, end the battle and start the raid.
        var zone = Level.FinalZoneObject ?? throw new PlayException("The first level has no final zone.");
        zone.FindInChildren<BattleZone>()?.Enabled = false;
        var middle = zone.Transform.Position.XY + new Vector2(0f, LevelManager.FinalZoneHeight * 0.05f);
        for (int i = 0; i < units / 2; i++)
        {
            var offset = new Vector2((i % Columns - (Columns - 1) / 2f) * Spacing, (i / Columns + 1) * Spacing);
            Toughen(Level.AddGoodGuy((middle - offset).WithZ(), GoodGuyType.GoodGuy, null));
            var enemy = Level.AddBadGuy((middle + offset).WithZ());
            if (enemy is null)
                continue;
            enemy.SetLevels();
            enemy.SetRotation(180f);
            Toughen(enemy);
            enemy._defaultDir = -Vector2.UnitY;
        }

        // The camera looks on from where a final battle holds it.
        var rig = CrowdFollow.instance;
        rig.Enabled = false;
        rig.Transform.Position = rig.Transform.Position with { Y = middle.Y + CrowdFollow.instance._finalBattleZoneYOffset };
    }

    public LevelManager Level => _trial.Level;

    public int Units => Level.goodGuys.Count + Level.badGuys.Count;

    /// <summary>The layers that the two sides' units stand on.</summary>
    public LayerMask UnitLayers => LayerMask.Of([.. Level.goodGuys.Concat(Level.badGuys).Select(unit => unit.Object.Layer).Distinct()]);

    private static void Toughen(GuyController? unit)
    {
        if (unit is null)
            return;
        unit.scaledMaxHealth *= Toughness;
        unit.Health = unit.scaledMaxHealth;
    }
}
