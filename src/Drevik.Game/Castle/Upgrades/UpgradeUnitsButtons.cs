/*
 * Runs three stat buttons: prices them, chooses between gems and a video, and carries out the
 * upgrade on a tap. Show and the events hooked in Listen lead to UpdateButtons, which stores the
 * choice in each button's OffersVideo; Tapped follows that stored choice. Both ways end in
 * Upgrade, which on success raises the level, plays the effects and reports, and then raises
 * OnUpgraded. Tapped must set _trackPrice before Upgrade reads it. SeparateLock selects the video
 * rule: a count per stat, or one shared by the panel.
 */
namespace Drevik.Game.Castle.Upgrades;

/// <summary>
/// The panel of the three unit upgrades: attack, defence and raid attack. Each is paid in gems at a price that grows with
/// its level, or granted for a video when the player cannot pay, or when the game asks for one every few showings.
/// </summary>
public sealed class UpgradeUnitsButtons : Component
{
    /// <summary>After this many paid upgrades of a stat, or showings of the panel, the next one goes by video.</summary>
    public const int FORCE_RV_AFTER = 2;

    internal UpgradeUnitsButton? attackButton, defenseButton, raidAttackButton;
    internal RandomSoundScript? soundScript;
    internal CurrencyData priceCurrencyData = null!;

    /// <summary>A layout of the panel that a video upgrade turns off, so that the tapped button can come first.</summary>
    internal Component? prioritizeSiblingIndex;

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly SignalHub _signalHub = null!;

    private int _forcedRVIndex;
    private bool _isForcedRV;
    private int _trackPrice;
    private bool _listening;

    public event UpgradeEvent? OnUpgraded;

    private static bool VideoAvailable => QxGameManager.IsRewardedVideoAvailable();

    private bool SeparateLock => QxGameManager.gameGlobalsRemoteTune.separateUpgradeRVLock;

    /// <summary>Counts a showing towards the forced video, then refreshes the buttons.</summary>
    public void Show()
    {
        // Two showings count up and the third forces a video if one is ready: the counter goes 0,
        // 1, 2, then back to 0 with _isForcedRV set. With no video ready it climbs past 2, so the
        // next showing that finds one forces it.
        if (_forcedRVIndex < FORCE_RV_AFTER)
        {
            _forcedRVIndex++;
        }
        else if (VideoAvailable)
        {
            _isForcedRV = true;
            _forcedRVIndex = 0;
        }
        else
        {
            _forcedRVIndex++;
        }

        UpdateButtons();
    }

    /// <summary>
    /// Only this and a tap on a button that offers a video clear the flag; further showings leave
    /// it set.
    /// </summary>
    public void ResetForcedRV() => _isForcedRV = false;

    /// <summary>
    /// Prices each button for its next level first, and only then decides whether it offers a video, so that what a button
    /// shows and what a tap on it does always agree.
    /// </summary>
    public void UpdateButtons()
    {
        foreach (var (button, stat) in Buttons())
        {
            int next = Level(stat) + 1;
            button.UpdatePrice(next);
            // A forced video still needs one to be available, and _isForcedRV alone does not check
            // that; without this test the button would offer a video that cannot be played.
            button.Show(next, IsRVUpgrade(button) && VideoAvailable);
        }

        UpgradeCamManager.Instance?.RefreshGuys();
    }

    public Sprite? GetAttackSprite(int index) => attackButton?.GetSprite(index);

    public Sprite? GetDefenseSprite(int index) => defenseButton?.GetSprite(index);

    protected override void OnFirstFrame()
    {
        Listen(true);
        attackButton?.AddListener(OnAttackTapped);
        defenseButton?.AddListener(OnDefenseTapped);
        raidAttackButton?.AddListener(OnRaidAttackTapped);
    }

    protected override void OnDestroy()
    {
        Listen(false);
        attackButton?.RemoveListener(OnAttackTapped);
        defenseButton?.RemoveListener(OnDefenseTapped);
        raidAttackButton?.RemoveListener(OnRaidAttackTapped);
    }

    private void Listen(bool on)
    {
        // A repeated call changes nothing, so the handlers are added once. If OnDestroy comes
        // without a first frame, nothing was added and nothing is removed.
        if (on == _listening)
            return;

        _listening = on;
        QxPlayerData.ChangeUpgradeLevel -= UpdateButtons;
        if (on)
        {
            QxPlayerData.ChangeUpgradeLevel += UpdateButtons;
            _playerModel.OnCurrencyChanged += OnCurrencyChanged;
            Tessaline.SubscribeOnRewardedVideoLoaded(HandleRewardedVideoLoaded);
        }
        else
        {
            _playerModel.OnCurrencyChanged -= OnCurrencyChanged;
            Tessaline.UnSubscribeOnRewardedVideoLoaded(HandleRewardedVideoLoaded);
        }
    }

    private void HandleRewardedVideoLoaded(bool loaded)
    {
        if (loaded)
            UpdateButtons();
    }

    private void OnCurrencyChanged(CurrencyData currency)
    {
        // A change in another currency does not affect whether these prices can be paid, so it
        // redraws nothing.
        if (currency.Uid == priceCurrencyData.Uid)
            UpdateButtons();
    }

    /// <summary>
    /// Under the separate lock a stat asks for a video only once its own count reaches 2, and a
    /// lack of gems alone brings none. Otherwise the shared flag asks on every button, and a button
    /// the player cannot pay for asks by itself.
    /// </summary>
    private bool IsRVUpgrade(UpgradeUnitsButton button) => SeparateLock
        ? button.SeparateForcedRVIndex >= FORCE_RV_AFTER && VideoAvailable
        : _isForcedRV || (!button.IsAffordable && VideoAvailable);

    private IEnumerable<(UpgradeUnitsButton Button, Stat Stat)> Buttons()
    {
        if (attackButton is not null)
            yield return (attackButton, Stat.Attack);
        if (defenseButton is not null)
            yield return (defenseButton, Stat.Defense);
        if (raidAttackButton is not null)
            yield return (raidAttackButton, Stat.RaidAttack);
    }

    private void OnAttackTapped() => Tapped(attackButton!, Stat.Attack);

    private void OnDefenseTapped() => Tapped(defenseButton!, Stat.Defense);

    private void OnRaidAttackTapped() => Tapped(raidAttackButton!, Stat.RaidAttack);

    private void Tapped(UpgradeUnitsButton button, Stat stat)
    {
        if (button.OffersVideo)
        {
            _isForcedRV = false;
            // Zero tells Upgrade to report a video instead of gems.
            _trackPrice = 0;
            if (prioritizeSiblingIndex is { Enabled: true })
            {
                prioritizeSiblingIndex.Enabled = false;
                button.Object.SiblingIndex = 3;
            }

            // Upgrade also runs when the video fails: it then changes no level but still raises
            // OnUpgraded with false.
            button.RV.Request(success => Upgrade(button, stat, success), VideoPlacement(stat));
            return;
        }

        // The price shown is checked again: the balance may have fallen since the buttons were drawn.
        button.UpdatePrice(Level(stat) + 1);
        // A refusal for lack of gems ends here, without raising OnUpgraded.
        if (!button.IsAffordable)
        {
            button.PlayNotEnoughFeedback();
            return;
        }

        _trackPrice = button.Price;
        QxPlayerData.SpendGems(button.Price, new TransactionInfo(Placement(stat), TransactionSubPlacement.NULL));
        Upgrade(button, stat, true);
    }

    private void Upgrade(UpgradeUnitsButton button, Stat stat, bool success)
    {
        if (success)
        {
            // Stored first, because the report below reads the level back and must send the new
            // one.
            SetLevel(stat, Level(stat) + 1);
            var look = UpgradeCamManager.Instance?.SingleGuyLook;
            if (look is not null && stat == Stat.Attack)
                look.UpgradedAttack = true;
            else if (look is not null && stat == Stat.Defense)
                look.UpgradedDefense = true;

            UpgradeCamManager.Instance?.ShowGlitter();
            if (SoundSettings.soundOn)
                soundScript?.Play();
            button.PlayUpgradeFeedback();
            // The count goes 0, 1, 2 and back to 0, so two upgrades bring it to the video
            // threshold and the third starts it over. It moves on each success, by gems or by
            // video, and the setter saves it at once.
            button.SeparateForcedRVIndex = button.SeparateForcedRVIndex > 1 ? 0 : button.SeparateForcedRVIndex + 1;

            bool paid = _trackPrice > 0;
            QxAnalyticsManager.instance?.Upgrade(UpgradeItem.units, AnalyticsName(stat), Level(stat), _trackPrice,
                paid ? TransactionCurrency.gems : TransactionCurrency.rv, paid ? _playerModel.GetCurrencyValue(priceCurrencyData) : 0);
            _signalHub.Get<UnitStatUpgraded>().Dispatch(SignalName(stat));
        }

        OnUpgraded?.Invoke(success);
    }

    private static int Level(Stat stat) => stat switch
    {
        Stat.Attack => QxPlayerData.attack,
        Stat.Defense => QxPlayerData.defense,
        _ => QxPlayerData.RaidAttack,
    };

    private static void SetLevel(Stat stat, int level)
    {
        switch (stat)
        {
            case Stat.Attack: QxPlayerData.attack = level; break;
            case Stat.Defense: QxPlayerData.defense = level; break;
            default: QxPlayerData.RaidAttack = level; break;
        }
    }

    private static TransactionPlacement Placement(Stat stat) => stat switch
    {
        Stat.Attack => TransactionPlacement.attack_upgrade,
        Stat.Defense => TransactionPlacement.defense_upgrade,
        _ => TransactionPlacement.raid_attack_upgrade,
    };

    private static string VideoPlacement(Stat stat) => stat switch
    {
        Stat.Attack => "UpdateAttack",
        Stat.Defense => "UpdateDefense",
        _ => "UpdateRaidAttack",
    };

    private static string AnalyticsName(Stat stat) => stat switch
    {
        Stat.Attack => "attack",
        Stat.Defense => "defense",
        _ => "raid",
    };

    /// <summary>
    /// The raid stat is "raid_attack" here but "raid" in AnalyticsName, so the two methods cannot
    /// share one table.
    /// </summary>
    private static string SignalName(Stat stat) => stat switch
    {
        Stat.Attack => "attack",
        Stat.Defense => "defense",
        _ => "raid_attack",
    };

    /// <summary>
    /// A new stat needs its own case in each switch above, because the default arm treats it as
    /// raid attack, and an entry in Buttons to be priced and shown.
    /// </summary>
    private enum Stat
    {
        Attack,
        Defense,
        RaidAttack,
    }
}
