namespace Drevik.Game.Core.Home;

/// <summary>Opens a tab on the navigation bar of the flow that runs: the original flow's bar or the new one's.</summary>
public static class FlowTab
{
    public static void Open<T>(UIFrame frame, RemoteConfigManager remote)
        where T : UIScreenBase
    {
        if (remote.GetConfig<GameGlobalsRemote>().preserveOriginalGame)
            frame.GetScreen<NavBarScreen>()?.Open<T>();
        else
            frame.GetScreen<NavBarScreenZun>()?.Open<T>();
    }
}
