using Drevik.Game.Castle.Screens;
using Drevik.Game.Meta.AdSkips;
using Drevik.Game.Meta.DailyMissions.Screens;
using Drevik.Game.Meta.LuckyWheel;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Core.Flow.States;

/// <summary>The hub of the menus, entered after every return to them. It hands over to a tab and then rebuilds the level.</summary>
public sealed class MainMenuState : FSMState
{
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly LuckyWheelManager _luckyWheelManager = null!;
    [Inject] private readonly SeasonPassManager _seasonPassManager = null!;

    public override void OnEnter()
    {
        // Until the castle opens, there is nothing to do between levels.
        var level = QxPlayerData.levelIndex;
        var castle = _remoteConfigManager.GetConfig<CastleSettings>();
        if (level <= 1 && level < castle.unlocksAfterLevel)
        {
            GoTo<MatchmakingState>();
            return;
        }

        // A bar that opens chooses its default tab, whose state is entered at once; the rest still runs here. A bar that is
        // open already keeps the tab it shows.
        if (OriginalFlow)
            OpenOnce<NavBarScreen>();
        else
            OpenOnce<NavBarScreenZun>();

        QxGameManager.instance.ResetLevel();
        if (!CastleUnlockScreen.WasDisplayed && level >= castle.unlocksAfterLevel)
            OpenOnce<CastleUnlockScreen>();
        if (DailyMissionsUnlockScreen.IsDue(_remoteConfigManager.GetConfig<NewMetaSettings>()))
            OpenOnce<DailyMissionsUnlockScreen>();
        if (RedodesIntroPopup.IsDue(QxGameManager.gameGlobalsRemoteTune))
            OpenOnce<RedodesIntroPopup>();
        if (!UIFrame.IsVisible<LuckyWheelScreen>())
            _luckyWheelManager.PayKeptPrize(_seasonPassManager);
        if (LuckyWheelUnlockPopup.IsDue)
            OpenOnce<LuckyWheelUnlockPopup>();
        if (_remoteConfigManager.GetConfig<AdsFrequencyRemote>().showBanner)
            Tessaline.HideBanner();
    }

    private void OpenOnce<T>() where T : UIScreenBase
    {
        if (!UIFrame.IsVisible<T>())
            UIFrame.Open<T>();
    }
}
