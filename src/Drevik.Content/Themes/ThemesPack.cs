using Drevik.Content.Castle;
using Drevik.Content.Level;
using Drevik.Content.LevelEnd;
using Drevik.Game.Level;
using Drevik.Game.Level.Database;
using Drevik.Game.Level.Themes;

namespace Drevik.Content.Themes;

/// <summary>
/// Each theme's yards, final zones and village, built in its land's own way; the side walls take the theme's colours from
/// the shared materials.
/// </summary>
internal sealed class ThemesPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        foreach (var land in Land.Others)
        {
            var style = BuildingStyle.ByTheme[land.Name];

            // The original flow and survival end beyond the battle, in the yard with the finish line.
            content.Asset($"Level/Sections/Zoning/{land.Name}/{EndtType.FinalBattleZoneClimbStairs}", () => ThemeStronghold.Dress(LevelEndZones.ClimbStairs(), land, style));
            content.Asset($"Level/Sections/Zoning/{land.Name}/{EndtType.FinalBattleZoneNoMulti}", () => ThemeStronghold.Dress(LevelEndZones.NoMulti(), land, style));
            content.Asset(ThemeBook.VillagePath(land.Name), () => ThemeVillage.Build(land, style));
            foreach (var start in Enum.GetValues<StartType>())
                content.Asset($"Level/Sections/Zoning/{land.Name}/{start}", () => ThemeYard.Dress(StartAreas.Build(start), land));
        }
    }
}
