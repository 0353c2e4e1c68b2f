namespace Drevik.Content.LevelEnd;

/// <summary>The final zones that end a level above its battle, for the original flow and for survival.</summary>
internal sealed class LevelEndPack : IContentPack
{
    private const string ZoningPath = "Level/Sections/Zoning/";

    public void Register(ContentRegistry content)
    {
        // Every theme falls back on the meadow's until it has its own.
        content.Asset(ZoningPath + "Basic/FinalBattleZoneNoMulti", LevelEndZones.NoMulti);
        content.Asset(ZoningPath + "Basic/FinalBattleZoneClimbStairs", LevelEndZones.ClimbStairs);
    }
}
