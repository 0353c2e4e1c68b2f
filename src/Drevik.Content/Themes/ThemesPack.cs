using Drevik.Content.Battle;
using Drevik.Content.Castle;
using Drevik.Game.Level;
using Drevik.Game.Level.Themes;

namespace Drevik.Content.Themes;

/// <summary>
/// Each theme's final zones and village. The final zones' walls, floors and lawns take the theme's colours from the shared
/// materials; each village is built in its land's own way.
/// </summary>
internal sealed class ThemesPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        foreach (var land in Land.Others)
        {
            foreach (var end in (ReadOnlySpan<EndtType>)[EndtType.FinalBattleZoneClimbStairs, EndtType.FinalBattleZoneNoMulti])
                content.Asset($"Level/Sections/Zoning/{land.Name}/{end}", FinalBattleZone.Build);
            content.Asset(ThemeBook.VillagePath(land.Name), () => ThemeVillage.Build(land, BuildingStyle.ByTheme[land.Name]));
        }
    }
}
