namespace Drevik.Game.Core.Home;

/// <summary>
/// Where a popup that announces something of the castle's leads: the castle tab of the original flow, the home of the new
/// one. The bar of the flow that runs is the one asked, so the popup never waits on a bar that is not there.
/// </summary>
public static class CastleHome
{
    public static void Open(UIFrame frame, RemoteConfigManager remote)
    {
        if (remote.GetConfig<GameGlobalsRemote>().preserveOriginalGame)
            frame.GetScreen<NavBarScreen>()?.Open<CastleScreen>();
        else
            frame.GetScreen<NavBarScreenZun>()?.Open<HomeScreen>();
    }
}
