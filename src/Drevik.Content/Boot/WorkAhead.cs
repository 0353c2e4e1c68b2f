using Drevik.Content.Castle;
using Drevik.Content.Level;
using Drevik.Content.Units;

namespace Drevik.Content.Boot;

/// <summary>
/// What the first level and the game's scenes need that is only numbers, started on worker threads as the game boots, so
/// that the frames behind the title do not wait for it. Whatever is not ready when asked for is waited for, or made there.
/// </summary>
internal static class WorkAhead
{
    public static void Start()
    {
        _ = Sprite.ReadIconsAhead();
        Meadow.MakeAhead();
        BuildingShapes.MakeAhead(BuildingStyle.Meadow);
        KnightModel.SculptAhead(UnitDress.Friends, Figure.Hero, UnitsPack.Heroes.Select(hero => (hero.Element, hero.Arm)));
    }
}
