using Drevik.Game.Level.Coins;

namespace Drevik.Game.Battle.Zones;

/// <summary>Gems laid out in the final zone for a level that ends without enemies; an army in the zone hides them.</summary>
public sealed class BonusEnding : Component
{
    internal BattleZone _zone = null!;

    private Coin[] _coins = [];

    public void OnBattleZoneInit()
    {
        if (_zone.RemainingBadGuys > 0)
        {
            Object.SetActive(false);
            return;
        }

        foreach (var coin in _coins)
            coin.Init();
        Object.SetActive(true);
    }

    // The level builder's own Init comes in the frame the zone is made, before this: only later ones are heard.
    protected override void OnFirstFrame()
    {
        _coins = [.. Object.FindAllInChildren<Coin>(includeInactive: true)];
        _zone.OnInit -= OnBattleZoneInit;
        _zone.OnInit += OnBattleZoneInit;
        Object.SetActive(false);
    }

    protected override void OnDestroy() => _zone.OnInit -= OnBattleZoneInit;
}
