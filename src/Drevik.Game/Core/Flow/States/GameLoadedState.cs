/*
 * Routes the player out of loading by level index: zero or below goes to matchmaking, anything
 * higher to the menus. On the menu path, if remote settings enable village attacks, raids are
 * simulated and their result shown in a popup. That popup leads on to a reminder notification,
 * directly or through a permission question.
 */
using Drevik.Foundation.Ui.Popups;
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Core.Flow.States;

/// <summary>The first state, entered once the game's scenes are up. A new player goes straight into their first level.</summary>
public sealed class GameLoadedState : FSMState
{
    [Inject] private readonly VillageAttackManager _villageAttackManager = null!;
    [Inject] private readonly VillageAttackSettings _villageAttackSettings = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;
    [Inject] private readonly MobileNotificationManager _notifications = null!;

    public override void OnEnter()
    {
        UIFrame.Open<DooberScreen>();
        if (QxPlayerData.levelIndex <= 0)
        {
            // GoTo does not end this method; without the return, a new player would also be sent
            // to the menus.
            GoTo<MatchmakingState>();
            return;
        }

        GoTo<MainMenuState>();
        if (_remoteConfigManager.GetConfig<NewMetaSettings>().VillageAttackEnabled)
            ReportAttacks();
    }

    /// <summary>Tells the player what their village suffered while they were away.</summary>
    private void ReportAttacks()
    {
        var shields = _currencyConfigData.GetCurrencyById(CurrencyData.Shield);
        // Read before the raids are simulated, because the popup shows the difference: 3 shields
        // before and 1 after give 2 broken.
        var shieldsBefore = _playerModel.GetCurrencyValue(shields);
        var attacks = _villageAttackManager.SimulateRaids(out var broken);
        if (attacks < 1)
            return;

        UIFrame.Open<VillageAttackedInfoPopup>(new VillageAttackedPopupProperties
        {
            AttacksCount = attacks,
            ShieldsBroken = shieldsBefore - _playerModel.GetCurrencyValue(shields),
            BrokenBuilding = broken,
        });

        // The question waits until the attack popup closes. A player already asked gets the
        // reminder only if permission was granted.
        if (!_notifications.HaveAlreadyAskedForAuthorization)
            UIFrame.AddEventForScreen<VillageAttackedInfoPopup>(OnScreenEvent.Closed, AskForReminders);
        else if (_notifications.IsAutorizationGranted)
            ScheduleReminder();
    }

    private void AskForReminders()
    {
        // Drops the Closed handlers, so a later closing of the popup does not ask again.
        UIFrame.RemoveAllEventsForScreen<VillageAttackedInfoPopup>(OnScreenEvent.Closed);
        UIFrame.Open<GenericRequestPopUp>(new GenericRequestPopupProperties
        {
            Content = Localization.GetTranslation("VILLAGE_ATTACK_NOTIFICATION_REQUEST"),
            OnAccept = () =>
            {
                // Agreeing is remembered, so that the question is not asked after every attack.
                _notifications.RequestAuthorization().Forget();
                ScheduleReminder();
            },
        });
    }

    /// <summary>
    /// The delay is the upper end of the attack cooldown range.
    /// </summary>
    private void ScheduleReminder() => _notifications.CreateNotification(
        "villageAttacked",
        Localization.GetTranslation("notification-daily-title"),
        Localization.GetTranslation("VILLAGE_ATTACK_NOTIFICATION"),
        _villageAttackSettings.AttackCooldownSeconds.Max);
}
