namespace Drevik.Game.Castle.Attacks;

/// <summary>
/// Simulates the raiders who came while the player was away: each takes a shield, and once the shields are gone one
/// intact building breaks. It also decides when a village that the player raids carries a shield.
/// </summary>
public sealed class VillageAttackManager : IInjected
{
    public const string LAST_CHECK_TIME = "lastAttackCheckTime";

    [Inject] private readonly VillageAttackSettings _settings = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;

    private readonly List<BuildingType> _buildingTypes = [];

    public int ShieldedOpponentsCountThisSession { get; set; }

    public int ShieldedOpponentCooldown { get; set; }

    public void OnInjected() => ShieldedOpponentCooldown = _settings.FirstOpponentsCountWithoutShields;

    /// <summary>The attacks that fit in the time since the last check. Time that fits none is kept for the next check.</summary>
    public int GetAttacksCount()
    {
        int now = Core.Sdk.Clocks.TimeUtils.NowAsTimeStamp();
        long remaining = (long)now - Preferences.GetInt(LAST_CHECK_TIME, now);
        var (min, max) = _settings.AttackCooldownSeconds;
        int cooldown = Dice.Range(min, max);
        int attacks = 0;
        while (cooldown < remaining && attacks < _settings.MaxAttacks)
        {
            remaining -= cooldown;
            cooldown = Dice.Range(min, max);
            attacks++;
        }

        // Time that ran backwards (the calendar went back) counts from now, or no attack would come for as long.
        if (attacks > 0 || remaining <= 0)
            Preferences.SetInt(LAST_CHECK_TIME, now);

        return attacks;
    }

    /// <summary>Pays a shield for each attack; past the shields, breaks one building. Answers the attacks to report.</summary>
    public int SimulateRaids(out BuildingData? broken)
    {
        broken = null;
        int attacks = GetAttacksCount();
        var shield = _currencyConfigData.GetCurrencyById(CurrencyData.Shield);
        int shields = _playerModel.GetCurrencyValue(shield);
        if (attacks > 0 && shields > 0)
            _playerModel.ChangeCurrency(shield, -Math.Min(attacks, shields), new TransactionInfo(TransactionPlacement.village_attacked));

        if (shields >= attacks)
            return attacks;

        broken = GetRandomHealthyBuilding();
        if (broken is null)
            return shields;

        _playerModel.ChangeNormalizedHp(broken, 0f);
        return shields + 1;
    }

    /// <summary>The wall if it stands, else one of the mines that stands, drawn by lot.</summary>
    public BuildingData? GetRandomHealthyBuilding()
    {
        _buildingTypes.Clear();
        _buildingTypes.AddRange([BuildingType.CoinMine, BuildingType.GemMine]);
        var found = GetHealthyBuildingByType(BuildingType.DefenseWall);
        while (found is null && _buildingTypes.Count > 0)
        {
            var type = Dice.Pick(_buildingTypes);
            _buildingTypes.Remove(type);
            found = GetHealthyBuildingByType(type);
        }

        return found;
    }

    public BuildingData? GetHealthyBuildingByType(BuildingType type)
    {
        var building = _buildingConfigData.GetBuildingByType(type);
        return building is not null && _playerModel.GetBuilding(building) is { Level: > 0, NormalizedHp: >= 1f } ? building : null;
    }

    /// <summary>Whether the next raided village carries a shield, by the stars that the raid could bring.</summary>
    public bool TryEncounterShieldedOpponent(int possibleStarsCount)
    {
        if (ShieldedOpponentCooldown > 0)
        {
            ShieldedOpponentCooldown--;
            return false;
        }

        float probability = possibleStarsCount switch
        {
            3 => _settings.ThreeStarShieldProbability,
            0 => _settings.ZeroStarShieldProbability,
            _ => 0f,
        };
        return probability > Dice.Value && ShieldedOpponentsCountThisSession < _settings.MaxShieldedOpponentsPerSession;
    }

    public void AttackBlockedByShield()
    {
        ShieldedOpponentsCountThisSession++;
        ShieldedOpponentCooldown = _settings.ShieldedOpponentCooldown;
    }
}
