namespace Drevik.Game.Core.Player;

// For historical reasons "coins" here are gems, not the currency "coin".
public static partial class QxPlayerData
{
    /// <summary>The gem balance was changed through this class.</summary>
    public static event Action? ChangeCoins;

    /// <summary>The gems picked up in this level changed.</summary>
    public static event Action? ChangeCollectedCoins;

    /// <summary>The gem balance.</summary>
    public static int coins
    {
        get => SingletonBridge.Instance.PlayerModel.GetCurrencyValue(GemCurrency);
        set => AddGems(int.CreateSaturating((long)value - coins), TransactionInfo.Unknown);
    }

    public static int totalCoinsEverCollected
    {
        get => ReadCount("total_coins");
        set => WriteCount("total_coins", value);
    }

    /// <summary>Gems picked up in this level.</summary>
    public static int collectedCoins
    {
        get => _session.CollectedCoins;
        set
        {
            _session.CollectedCoins = value;
            ChangeCollectedCoins?.Invoke();
        }
    }

    /// <summary>Gems picked up beyond the finish line.</summary>
    public static int collectedLateCoins
    {
        get => _session.CollectedLateCoins;
        set
        {
            _session.CollectedLateCoins = value;
            ChangeCollectedCoins?.Invoke();
        }
    }

    /// <summary>What the last level paid.</summary>
    public static ref int earnedCoins => ref _session.EarnedCoins;

    private static CurrencyData GemCurrency => SingletonBridge.Instance.CrossVersionData.GemCurrency;

    public static void AddGems(int toAdd, TransactionInfo info)
    {
        if (toAdd > 0)
            totalCoinsEverCollected = int.CreateSaturating((long)totalCoinsEverCollected + toAdd);
        ChangeGems(toAdd, info);
    }

    public static void SpendGems(int toSpend, TransactionInfo info) => ChangeGems(-toSpend, info);

    /// <summary>Pays the gems of this level, multiplied, and returns how many that made.</summary>
    public static int CollectCollectedCoins(float multiplier)
    {
        var collected = collectedCoins + collectedLateCoins;
        earnedCoins = Scalar.CeilToInt(collected * multiplier);
        AddGems(collected, new TransactionInfo(TransactionPlacement.level_end));
        if (multiplier > 1f)
            AddGems(earnedCoins - collected, new TransactionInfo(TransactionPlacement.level_end_rv));

        collectedCoins = 0;
        collectedLateCoins = 0;
        return earnedCoins;
    }

    /// <summary>Forgets the gems picked up in this level.</summary>
    public static void ResetLevel()
    {
        _session.CollectedLateCoins = 0;
        collectedCoins = 0;
    }

    private static void ChangeGems(int delta, TransactionInfo info)
    {
        Preferences.SetInt("coins", int.CreateSaturating((long)coins + delta));
        SingletonBridge.Instance.PlayerModel.ChangeCurrency(GemCurrency, delta, info);
        ChangeCoins?.Invoke();
    }
}
