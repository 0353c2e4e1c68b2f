using Drevik.Game.Core.Home.Locks;

namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>Opens the artifacts' tab at the level that the artifacts' record names, and keeps it shut while they are off.</summary>
public sealed class NavBarButtonLockArtifacts : NavBarButtonLock
{
    protected override int GetLevelRequirement()
    {
        var settings = Tessaline.GetItemOrDefault<ArtifactsSettings>();
        return settings.EnableArtifacts ? settings.UnlockLevel : -1;
    }
}
