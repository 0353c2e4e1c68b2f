/*
 * Routes each picked-up gem by the player's group and keeps the counter's text current. For the
 * banking group gems gather in QxPlayerData until SaveCoins banks them with the multiplier; other
 * players receive each gem at once. Init starts a level with empty counts and a multiplier of 1,
 * so SetMultiplier belongs between it and SaveCoins. Changes to the coins, the collected coins or
 * the gem currency lead to Refresh.
 */
namespace Drevik.Game.Level.Coins;

/// <summary>Counts the gems that the crowd picks up in a level, and pays them.</summary>
public sealed class CoinManager : Component
{
    /// <summary>The players of this group bank the level's gems at its end, multiplied by the staircase.</summary>
    public const string BankingCohort = "Counter187";

    internal Label? _coinCounter;

    private float _multiplier = 1f;
    private PlayerModel? _player;

    public static CoinManager instance { get; private set; } = null!;

    /// <summary>
    /// A copy from the last Refresh; the count itself lives in QxPlayerData.
    /// </summary>
    public int collected { get; private set; }

    public int collectedLate { get; private set; }

    public float multiplier => _multiplier;

    public void Init()
    {
        _multiplier = 1f;
        QxPlayerData.collectedCoins = 0;
        QxPlayerData.collectedLateCoins = 0;
        Refresh();
        HideUIScript.UpdateAll();
    }

    /// <summary>Banks the level's gems with the multiplier, and returns what that made.</summary>
    public int SaveCoins()
    {
        int earned = QxPlayerData.CollectCollectedCoins(_multiplier);
        Refresh();
        return earned;
    }

    public void SetCollectedCoins(int n)
    {
        // Also drops the multiplier, so SetMultiplier has to be called after this, not before.
        _multiplier = 1f;
        QxPlayerData.collectedCoins = n;
    }

    /// <summary>
    /// Never below 1, so that banking cannot shrink the gems: 0.5 becomes 1, while 3 stays 3.
    /// </summary>
    public void SetMultiplier(float m) => _multiplier = MathF.Max(m, 1f);

    protected override void OnWake()
    {
        instance = this;
        Coin.OnCoinPickedUp += PickedUp;
        QxPlayerData.ChangeCoins += Refresh;
        QxPlayerData.ChangeCollectedCoins += Refresh;
    }

    protected override void OnFirstFrame()
    {
        _player = SingletonBridge.Instance.PlayerModel;
        _player.OnCurrencyChanged += CurrencyChanged;
        Refresh();
    }

    protected override void OnDestroy()
    {
        Coin.OnCoinPickedUp -= PickedUp;
        QxPlayerData.ChangeCoins -= Refresh;
        QxPlayerData.ChangeCollectedCoins -= Refresh;
        // The player is fetched only on the first frame, so it is still null if the manager is
        // destroyed before that.
        _player?.OnCurrencyChanged -= CurrencyChanged;
    }

    private void PickedUp(Coin coin)
    {
        if (Tessaline.GetPlayerCohort() == BankingCohort)
            QxPlayerData.collectedCoins++;
        else
            QxPlayerData.AddGems(1, new TransactionInfo(TransactionPlacement.level, TransactionSubPlacement.NULL));
    }

    private void CurrencyChanged(CurrencyData currency)
    {
        // The counter shows gems alone, so changes to other currencies leave it as it is.
        if (currency == SingletonBridge.Instance.CrossVersionData.GemCurrency)
            Refresh();
    }

    private void Refresh()
    {
        (collected, collectedLate) = (QxPlayerData.collectedCoins, QxPlayerData.collectedLateCoins);
        // Adds what this level holds to what the player owns: 3 picked up, 5 from a chest and 120
        // owned read "x128".
        _coinCounter?.Text = $"x{collected + collectedLate + QxPlayerData.coins}";
    }
}
