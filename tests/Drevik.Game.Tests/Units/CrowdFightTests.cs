using System.Text;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Tests.Units;

public sealed class CrowdFightTests : BattleTest
{
    private const int PerSide = 40;
    private const int Columns = 10;
    private const float Spacing = 0.32f;
    private const int Frames = 360;

    /// <summary>
    /// Two blocks charge each other on open ground. Which units fall in which frame, and who is left at the end, is this fight's
    /// record: any change to the order in which the crowd moves, fights, dies or is solved shows up here as another record.
    /// </summary>
    [Fact]
    public void A_crowd_fight_ends_as_it_always_has()
    {
        var units = new List<(string Name, GuyController Unit)>();
        for (int i = 0; i < PerSide; i++)
        {
            float x = (i % Columns - (Columns - 1) / 2f) * Spacing, y = (i / Columns + 1) * Spacing;
            var friend = Friend(x, -y - 0.6f);
            (friend.attack, friend.Health) = (1f, 1.2f + i % 3 * 0.3f);
            units.Add(($"f{i}", friend));

            var foe = Foe(x, y + 0.6f);
            foe._defaultDir = -Vector2.UnitY;
            (foe.attack, foe.Health) = (1.1f, 1.1f + i % 4 * 0.25f);
            units.Add(($"e{i}", foe));
        }

        var record = new StringBuilder();
        var alive = new HashSet<GuyController>(units.Select(unit => unit.Unit));
        for (int frame = 1; frame <= Frames; frame++)
        {
            RunFrames();
            var fallen = units.Where(unit => alive.Contains(unit.Unit) && !InPlay(unit.Unit)).ToList();
            if (fallen.Count == 0)
                continue;

            record.Append(frame).Append(':').AppendJoin(',', fallen.Select(unit => unit.Name)).Append(' ');
            foreach (var (_, unit) in fallen)
                alive.Remove(unit);
        }

        record.Append("left:").AppendJoin(',', units.Where(unit => alive.Contains(unit.Unit)).Select(unit => unit.Name));
        Assert.Equal(Expected, record.ToString());
    }

    private bool InPlay(GuyController unit) => Level.goodGuys.Contains(unit) || Level.badGuys.Contains(unit);

    private const string Expected =
        "111:f0,f3,f6,f9 112:e4,e8 126:e1,e5 128:f7 129:e0 142:e2 143:e9 144:f1,f4 159:e6 160:f2,f5,f8 "
        + "173:e3,e7 228:f10 244:f12,e12 261:f11 314:f13 315:e10 326:e11 351:f16 "
        + "left:e13,f14,e14,f15,e15,e16,f17,e17,f18,e18,f19,e19,f20,e20,f21,e21,f22,e22"
        + ",f23,e23,f24,e24,f25,e25,f26,e26,f27,e27,f28,e28,f29,e29,f30,e30,f31,e31"
        + ",f32,e32,f33,e33,f34,e34,f35,e35,f36,e36,f37,e37,f38,e38,f39,e39";
}
