using System.Globalization;

namespace Drevik.Game.Core.Home;

/// <summary>The short form of a level's number, as badges, race cards and locked tabs show it.</summary>
public static class LevelCaption
{
    public static string Short(int level) => Localization.GetTranslation("lvl-short") + " " + level.ToString(CultureInfo.InvariantCulture);
}
