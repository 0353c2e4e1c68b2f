using System.Globalization;
using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Game.Castle.Raid;

/// <summary>
/// What a won level owes the player until its result screen pays it. The debt is stored in the frame that raises the level,
/// and paying clears it in the frame that credits it, so a game closed in between pays it, once, when it next starts.
/// </summary>
public sealed class OwedLevelRewards : IInjected
{
    /// <summary>The currencies and amounts owed, as "coin:170,gem:5".</summary>
    internal const string Key = "owedLevelRewards";

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly CurrencyConfigData _currencies = null!;

    public bool Any => Preferences.HasKey(Key);

    /// <summary>A debt left by the last run is paid as the game starts.</summary>
    public void OnInjected() => PayAll();

    /// <summary>Stores what the level earned, in place of any debt before it (which was paid or is paid first).</summary>
    public void Owe(IReadOnlyList<Reward> rewards)
    {
        PayAll();
        if (rewards.Count > 0)
            Preferences.SetString(Key, string.Join(',', rewards.Select(reward => FormattableString.Invariant($"{reward.CurrencyData.Uid}:{reward.Amount}"))));
    }

    /// <summary>The rewards owed, in the order they were won; none when nothing is owed.</summary>
    public List<Reward> Read()
    {
        List<Reward> rewards = [];
        foreach (string entry in Preferences.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // A currency the game no longer has, or a damaged amount, is dropped rather than stopping the rest.
            if (entry.Split(':') is [var id, var text]
                && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount)
                && _currencies.Currencies.FirstOrDefault(currency => currency.Uid == id) is { } currency)
                rewards.Add(new Reward(currency, amount));
        }

        return rewards;
    }

    /// <summary>The screen that shows the rewards has credited them: the debt goes in the same frame.</summary>
    public void Settle() => Preferences.Delete(Key);

    /// <summary>Credits whatever is owed, when no screen is there to show it.</summary>
    public void PayAll()
    {
        if (!Any)
            return;

        foreach (var reward in Read())
            _playerModel.ChangeCurrency(reward.CurrencyData, reward.Amount, new TransactionInfo(TransactionPlacement.level_end));
        Settle();
    }
}
