using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Content.Artifacts;

/// <summary>The relics' tab in a bar: a badge while a relic waits to be looked at, and the tab only while relics are on.</summary>
internal static class ArtifactsTabBadge
{
    public static void Attach(IEnumerable<NavBarInfo> tabs)
    {
        if (tabs.FirstOrDefault(tab => tab.StateName == NavBarState.Artifacts) is not { } relics)
            return;

        var badge = Kit.TabBadge();
        var button = relics.Button.Object;
        button.With(badge);
        button.Add(new ArtifactsMenuNavBarNotification { _notification = badge });
        button.Add(new ArtifactsNavBarSwitcher { ifEnabled = [button] });
    }
}
