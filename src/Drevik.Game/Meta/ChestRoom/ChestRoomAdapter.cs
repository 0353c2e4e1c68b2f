using Drevik.Game.Level.Screens;
using Drevik.Game.Meta.ChestRoom.Room;

namespace Drevik.Game.Meta.ChestRoom;

/// <summary>
/// The chest room: a grid of closed chests, a row of keys and the best prize on offer. Each key opens one chest, which pays the
/// next prize of a list shuffled as the room opens.
/// </summary>
public sealed class ChestRoomAdapter : Component, IInjected
{
    /// <summary>Keys not yet turned in a visit that closing the game cut short; the next won level comes back with them.</summary>
    public const string UnusedKeysKey = "chest_room_unused_keys";

    internal CanvasGroup canvasGroup = null!;
    internal ChestRoomView chestRoomView = null!;
    internal SceneObject rvButton = null!;
    internal SceneObject noThanksButton = null!;
    internal List<RewardInfo> defaultRewards = [];
    internal RewardInfo defaultBestReward = null!;
    internal Sprite? guysUpgradeIcon;

    /// <summary>The upgrades' icons, where no upgrade panel is at hand to lend its own.</summary>
    internal Sprite? attackUpgradeIcon, defenseUpgradeIcon;

    internal RedodeRV _rv = null!;

    [Inject] private readonly GameFSM _gameFsm = null!;

    private Tween? _buttonTweens;
    private RewardInfo _bestReward = null!;
    private readonly List<RewardInfo> _rewardsLeft = [];
    private bool _shown;

    public enum UpgradeEnum
    {
        None = 0,
        Attack = 1,
        Defense = 2,
        Guys = 3,
    }

    public static ChestRoomAdapter? Instance
    {
        get => field = field.OrNull() ?? SceneLoader.Find<ChestRoomAdapter>(includeInactive: true);
        private set;
    }

    /// <summary>Whether a visit was left with keys in hand when the game closed.</summary>
    public static bool HasUnusedKeys => Preferences.GetInt(UnusedKeysKey) > 0;

    public RewardInfo BestReward => _bestReward;

    public IReadOnlyList<RewardInfo> RewardsLeft => _rewardsLeft;

    public bool IsShown => Object.ActiveSelf;

    public void OnInjected()
    {
    }

    public void Show()
    {
        _shown = true;
        InitRewards();
        GameScreen.view.OrNull()?.input.Object.SetActive(false);
        Object.SetActive(true);
        canvasGroup.Interactable = true;
        canvasGroup.TweenAlpha(1f, 0.5f);
        rvButton.SetActive(false);
        noThanksButton.SetActive(false);
        chestRoomView.OnOpen(Preferences.GetInt(UnusedKeysKey));
        StoreUnusedKeys();
    }

    public void Hide()
    {
        _shown = false;
        Preferences.SetInt(UnusedKeysKey, 0);
        Preferences.Flush();
        GameScreen.view.OrNull()?.input.Object.SetActive(true);
        canvasGroup.Alpha = 0f;
        Object.SetActive(false);
        _gameFsm.ChangeState<MainMenuState>();
    }

    public void ShowButtons()
    {
        rvButton.SetActive(true);
        noThanksButton.SetActive(false);
        _buttonTweens?.Kill();
        _buttonTweens = Tween.After(3f, () => noThanksButton.SetActive(true)).Unscaled().For(this);
    }

    public void HideButtons()
    {
        _buttonTweens?.Kill();
        rvButton.SetActive(false);
        noThanksButton.SetActive(false);
    }

    public RewardInfo? NextReward() => _rewardsLeft.Count > 0 ? _rewardsLeft[0] : null;

    /// <summary>Pays the next prize and notes the keys still in hand, in the same save.</summary>
    public void CollectReward(TransactionInfo info)
    {
        if (NextReward() is { } reward)
        {
            switch (reward.UpgradeKind)
            {
                case UpgradeEnum.None:
                    QxPlayerData.AddGems(reward.Amount, info);
                    break;
                case UpgradeEnum.Attack:
                    QxPlayerData.attack += 1;
                    break;
                case UpgradeEnum.Defense:
                    QxPlayerData.defense += 1;
                    break;
                case UpgradeEnum.Guys:
                    QxPlayerData.addedGuys += 1;
                    break;
            }

            _rewardsLeft.RemoveAt(0);
        }

        StoreUnusedKeys();
        chestRoomView.OnChestOpened();
    }

    public void OnRVClicked() => _rv.Request(success =>
    {
        if (!success || !Object.Exists())
            return;

        HideButtons();
        chestRoomView.FillUpKeys(true);
        StoreUnusedKeys();
    }, "ChestRoom");

    public void OnNoThanksClicked() => Hide();

    /// <summary>Attack while it trails defence; else defence, until both are at their tops.</summary>
    public UpgradeEnum GetNextUpgradeToUnlock()
    {
        int attack = QxPlayerData.attack, defense = QxPlayerData.defense;
        if (attack < QxGameGlobals.upgradeMaxAttack && attack < defense)
            return UpgradeEnum.Attack;
        return defense < QxGameGlobals.upgradeMaxDefense ? UpgradeEnum.Defense : UpgradeEnum.None;
    }

    protected override void OnWake()
    {
        if (Instance is { } kept && kept != this)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        canvasGroup.Alpha = 0f;
        canvasGroup.Interactable = false;
    }

    // Out of sight until a visit; a panel cannot switch itself off while it is being switched on.
    protected override void OnFirstFrame()
    {
        if (!_shown)
            Object.SetActive(false);
    }

    private void InitRewards()
    {
        chestRoomView.keysUsed = 0;
        var kind = GetNextUpgradeToUnlock();
        _bestReward = kind switch
        {
            UpgradeEnum.Attack => new RewardInfo { Amount = 1, UpgradeKind = kind, Sprite = attackUpgradeIcon },
            UpgradeEnum.Defense => new RewardInfo { Amount = 1, UpgradeKind = kind, Sprite = defenseUpgradeIcon },
            _ => defaultBestReward,
        };
        _rewardsLeft.Clear();
        _rewardsLeft.AddRange(defaultRewards);
        _rewardsLeft.Add(_bestReward);
        _rewardsLeft.Shuffle();
    }

    private void StoreUnusedKeys()
    {
        Preferences.SetInt(UnusedKeysKey, chestRoomView.KeysInHand);
        Preferences.Flush();
    }

    /// <summary>What one chest holds: gems, or one level of an upgrade.</summary>
    public sealed class RewardInfo
    {
        public Sprite? Sprite { get; init; }

        public int Amount { get; init; }

        public UpgradeEnum UpgradeKind { get; init; }
    }
}
