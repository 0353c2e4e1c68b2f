using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Gates;

/// <summary>Turns every good unit that runs through into as many units as the gate's value.</summary>
public sealed class GrowthMultiplier : AGrowthEffectorBehaviour
{
    /// <summary>Units closer than this to where they were last reset were made here, or right at the gate, and are left be.</summary>
    public const float MinDistanceFromBirth = 2f;

    /// <summary>The copies appear within this distance of the gate's centre.</summary>
    internal float _spawnAreaRadius = 0.2f;

    internal List<MeshRenderer> _backgrounds = [];

    // A pooled unit comes back as somebody else, so each entry is forgotten when its unit is reset.
    private readonly Dictionary<GuyController, Action> _multipliedGuys = [];

    public override void OnInit()
    {
        ForgetAll();
        var color = Theme.Get(GrowthOperation.Multiply, Value);
        foreach (var background in _backgrounds)
            background.ColorOverride = color;
    }

    public override bool OnGuyInteraction(GuyController guy)
    {
        if (_multipliedGuys.ContainsKey(guy))
            return false;

        float moved = Vector3.Distance(guy.Transform.Position, guy.birthPosition);
        if (moved < MinDistanceFromBirth)
        {
            EngineLog.Info(FormattableString.Invariant(
                $"Failsafe - Do not spawn guy because his has only moved {moved} since birth"));
            return false;
        }

        Remember(guy);
        var type = guy.isLargeKnight ? GoodGuyType.LargeKnight : GoodGuyType.GoodGuy;
        for (int i = 1; i < Value; i++)
        {
            var spot = Transform.Position + (Dice.InsideUnitCircle * _spawnAreaRadius).WithZ();
            if (LevelManager.instance?.AddGoodGuy(spot, type, null) is not { } copy)
                continue;
            copy.isLargeKnight = guy.isLargeKnight;
            copy.SetLevels();
            Remember(copy);
        }

        return true;
    }

    protected override void OnDestroy() => ForgetAll();

    private void Remember(GuyController guy)
    {
        Action forget = null!;
        forget = () =>
        {
            guy.OnReset -= forget;
            _multipliedGuys.Remove(guy);
        };
        guy.OnReset += forget;
        _multipliedGuys[guy] = forget;
    }

    private void ForgetAll()
    {
        foreach (var (guy, forget) in _multipliedGuys)
            guy.OnReset -= forget;
        _multipliedGuys.Clear();
    }
}
