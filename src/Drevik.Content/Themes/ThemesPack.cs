using Drevik.Content.LevelEnd;
using Drevik.Content.Raid;
using Drevik.Game.Level;
using Drevik.Game.Level.Themes;

namespace Drevik.Content.Themes;

/// <summary>
/// Each theme's final zones and village. Their walls, floors and lawns take the theme's colours from the shared materials,
/// and the land about them is the theme's backdrop, so one make serves every theme.
/// </summary>
internal sealed class ThemesPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        foreach (var theme in Enum.GetValues<ThemeType>().Where(theme => theme != ThemeType.Basic))
        {
            // The original flow and survival end beyond the battle, in the yard with the finish line.
            content.Asset($"Level/Sections/Zoning/{theme}/{EndtType.FinalBattleZoneClimbStairs}", LevelEndZones.ClimbStairs);
            content.Asset($"Level/Sections/Zoning/{theme}/{EndtType.FinalBattleZoneNoMulti}", LevelEndZones.NoMulti);
            content.Asset(ThemeBook.VillagePath($"{theme}"), RaidVillage.Build);
        }
    }
}
