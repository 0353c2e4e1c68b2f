/*
 * Runs the level-end fight knight by knight. SetTarget picks the nearest building and gives the
 * knight a RaidGuy, which calls Hit on contact and SetTarget again when its building can take no
 * more. Hit normally spends the knight and books the loot in the shared RaidInfo, but sends it on
 * if the building is down or its shield is used up. RollShields settles which buildings Nearest
 * and Hit see as shielded, and OfferMoreUnits opens the screen whose OnHire adds knights.
 */
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Level;

namespace Drevik.Game.Castle.Raid;

// Who runs where, what a hit does, the shields, and the one offer of more knights.
public sealed partial class RaidZone
{
    /// <summary>Sends a knight at the nearest building that can still take a hit, or lets it go when there is none.</summary>
    private void SetTarget(GuyController guy)
    {
        // After completion a knight that asks for a target gets none, the same as when no building
        // is left.
        var choice = completed ? null : Nearest(guy.Transform.Position);
        if (choice is null)
        {
            SteeringOf(guy)?.Destroy();
            return;
        }

        guy.state = GuyState.Custom;
        var steering = SteeringOf(guy) ?? guy.Object.Add<RaidGuy>();
        guy.StartFinalSprint();
        // The last callback comes from the steering's own frame, once the target's Hp or PendingHp
        // is used up.
        steering.SetTarget(
            choice,
            guy.Object.Get<ConstantForce>()!,
            guy.MaxSpeed * (guy.isLargeKnight ? LargeKnightSpeedFactor : 1f),
            building => Hit(steering, building),
            () => SetTarget(guy));
    }

    /// <summary>
    /// Returns null when nothing can be hit; at equal distances the building earlier in the list
    /// wins.
    /// </summary>
    private RaidBuildingInfo? Nearest(Vector3 from)
    {
        RaidBuildingInfo? choice = null;
        float best = float.MaxValue;
        foreach (var building in _buildingsForRaid)
        {
            // A shield with no hits left rules its building out even though its health is
            // untouched.
            if (building.Hp <= 0f || (building.IsShielded && building.PendingHp <= 0))
                continue;

            float distance = Vector3.Distance(from, building.BuildingController.Transform.Position);
            if (distance < best)
                (choice, best) = (building, distance);
        }

        return choice;
    }

    /// <summary>A knight ran into a building: any building of the village, not only the one it was sent to.</summary>
    private void Hit(RaidGuy steering, BuildingController reached)
    {
        var building = _buildingsForRaid.FirstOrDefault(candidate => candidate.BuildingController == reached);
        if (building is null)
            return;

        var guy = steering.Guy;
        if (guy.IsDead)
        {
            steering.Destroy();
            return;
        }

        // Someone else knocked it down a moment ago: this knight looks for another and lives on.
        if (building.Hp <= 0f)
        {
            // The steering switched itself off at the contact; its SetTarget switches it on again.
            SetTarget(guy);
            return;
        }

        steering.Destroy();
        float damage = QxPlayerData.RaidAttackDamage;
        if (building.IsShielded)
        {
            building.AttackBlockedByShield();
            _shieldBlockFeedback?.Play();
            if (building.PendingHp <= 0)
            {
                SetTarget(guy);
                return;
            }

            // Only in this mode do hits wear a shield down: with PendingHp 3, the third blocked
            // hit leaves 0 and later knights are sent elsewhere.
            if (Meta.MultiShieldsEnabled)
                building.PendingHp--;
            // Zero damage keeps the health as it is but still raises the health and damage
            // notifications.
            _buildingManager.Attack(reached, 0f);
        }
        else
        {
            _buildingManager.Attack(reached, damage);
        }

        // The loot is taken even from behind a shield.
        _raidInfo.ChangeStolenCurrency(damage);
        guy.Die(sound: true, forceDeath: true);
        _raidInfo.ChangeSpentUnit(1);
    }

    private void RollShields()
    {
        // Stays false in the multi-shield mode; only a shielded wall sets it.
        _isVillageShielded = false;
        if (!Meta.VillageAttackEnabled)
            return;

        if (Meta.MultiShieldsEnabled)
        {
            int shields = _villageAttackSettings.NextOpponentShieldCount;
            var candidates = _buildingsForRaid
                .Where(building => building.BuildingData.Type is BuildingType.Townhall or BuildingType.GemMine or BuildingType.CoinMine)
                .ToList();
            while (shields > 0 && candidates.Count > 0)
            {
                var building = candidates[Dice.Range(0, candidates.Count)];
                // Removal keeps a building from being drawn twice and ends the loop when shields
                // outnumber candidates: 5 shields over 3 buildings raise 3.
                candidates.Remove(building);
                RaiseShield(building);

                // The town hall's dome would sink into its roof; it comes forward a little.
                if (building.BuildingData.Type == BuildingType.Townhall && building.ShieldObject is { } dome)
                    dome.Transform.Position += new Vector3(0f, 0f, -1.5f);
                shields--;
            }

            return;
        }

        float total = _buildingsForRaid.Sum(building => building.Hp);
        // The product is worked out before the ?? applies, so without a level manager the crowd's
        // damage is 0.
        float crowd = QxPlayerData.RaidAttackDamage * LevelManager.instance.OrNull()?.goodGuys.Count(guy => !guy.IsDead) ?? 0;
        var wall = _buildingsForRaid.FirstOrDefault(building => building.BuildingData.Type == BuildingType.DefenseWall);
        if (wall is null)
            return;

        // With a wall of 50 and a village total of 200, a crowd worth 40 gives 0, one worth 250
        // gives 3, and anything from 50 to 200 gives -1, neither certain failure nor full victory.
        int possibleStars = wall.Hp > crowd ? 0 : total < crowd ? 3 : -1;
        if (!_villageAttackManager.TryEncounterShieldedOpponent(possibleStars))
            return;

        RaiseShield(wall);
        _villageAttackManager.AttackBlockedByShield();
        _isVillageShielded = true;
    }

    private static void RaiseShield(RaidBuildingInfo building)
    {
        // IsShielded reads this flag, so a building without an aura never counts as shielded, even
        // with its dome showing.
        building.ShieldAura?.Enabled = true;
        building.ShieldObject?.SetActive(true);
    }

    private void OfferMoreUnits()
    {
        // Lowered before the screen opens, so it stays down even if opening fails.
        _canAddUnits = false;
        _isOnRvScreen = true;
        var offer = _uiFrame.Open<GetMoreUnitScreenZun>();
        if (offer is null)
        {
            _isOnRvScreen = false;
            return;
        }

        offer.OnHire += OnHire;
        offer.OnContinue += OnContinue;
        _uiFrame.AddEventForScreen<GetMoreUnitScreenZun>(OnScreenEvent.Closed, OnOfferClosed);

        // Drops all three subscriptions, its own included, so a later opening does not call the
        // handlers twice.
        void OnOfferClosed()
        {
            offer.OnHire -= OnHire;
            offer.OnContinue -= OnContinue;
            _uiFrame.RemoveEventForScreen<GetMoreUnitScreenZun>(OnScreenEvent.Closed, OnOfferClosed);
        }
    }

    private void OnHire(bool success)
    {
        // Cleared before the early return, so a failed video also ends the wait on the screen.
        _isOnRvScreen = false;
        if (!success || LevelManager.instance.OrNull() is not { } levels)
            return;

        int units = _raidConfigData.UnitForRv;
        _raidInfo.AdditionalUnits += units;
        _goodGuysEntered.Clear();
        _startRaidTime = Clock.Time;
        for (int i = 0; i < units; i++)
        {
            var spot = Dice.InsideUnitCircle;
            var at = Transform.Position + new Vector3(spot.X, spot.Y, 0f);
            levels.AddGoodGuy(at, GoodGuyType.GoodGuy, null)?.SetLevels();
        }
    }

    private void OnContinue() => _isOnRvScreen = false;
}
