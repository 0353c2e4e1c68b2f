using Drevik.Game.Castle.Buildings;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Castle.Upgrades;

namespace Drevik.Tools.Playing;

// What the bot does with its winnings between levels: it builds and raises the castle, raises the knights and their hero,
// and never pays with a video. Each home is gone over once a level.
public sealed partial class PlayingBot
{
    /// <summary>
    /// Whether the bot spends what it wins, as a player who builds up between levels would. Off, it goes straight from
    /// level to level and leaves the menus as they were, for a journey that looks at them itself.
    /// </summary>
    public bool Spends { get; init; }

    /// <summary>The buildings in the order the bot raises them: the town hall leads, since the others may not pass it.</summary>
    private static readonly BuildingType[] BuildOrder =
    [
        BuildingType.Townhall, BuildingType.CoinMine, BuildingType.DefenseWall, BuildingType.GemMine, BuildingType.UnitBarrack,
    ];

    /// <summary>The most purchases in one visit, so that a price the bot misreads cannot hold it in the menus.</summary>
    private const int MostPurchases = 12;

    /// <summary>Purchases since the last level's row.</summary>
    private int _purchases;

    private int _castleVisited = -1, _castleOpened = -1, _cardsVisited = -1, _heroesOpened = -1, _heroesVisited = -1;

    /// <summary>Spends in the menu that shows, if it was not gone over yet at this level. Returns whether it did anything.</summary>
    private bool TrySpend()
    {
        if (!Spends)
            return false;

        int level = QxPlayerData.levelIndex;
        switch (Fsm?.CurrentState)
        {
            case MenuZunMetaState when game.CanTap("common-play") && _castleVisited != level:
                _castleVisited = _cardsVisited = level;
                BuyBuildings();
                BuyUpgrades();
                return true;
            case MenuZunMetaState or MenuOriginalGameTabState when game.CanTap("tab-heroes") && _heroesOpened != level:
                _heroesOpened = level;
                game.Tap("tab-heroes");
                game.Step(30);
                return true;
            case MenuHeroesTabState when _heroesVisited != level:
                _heroesVisited = level;
                RaiseHero();
                return true;
            case MenuOriginalGameTabState when game.CanTap("common-play") && _cardsVisited != level:
                _cardsVisited = level;
                BuyUpgrades();
                return true;
            case MenuOriginalGameTabState when game.CanTap("tab-castle") && _castleOpened != level:
                _castleOpened = level;
                game.Tap("tab-castle");
                game.Step(30);
                return true;
            case MenuOriginalCastleState when game.CanTap("tab-play") && _castleVisited != level:
                // The castle greets with the knights that came home; they are taken in before anything is bought.
                _castleVisited = level;
                game.Wait(1f);
                TryAnyTap("collect");
                BuyBuildings();
                game.Wait(1f);
                game.Tap("tab-play");
                game.Step(30);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Taps each building's place in turn and builds or raises it when the purse allows, again while anything was bought.</summary>
    private void BuyBuildings()
    {
        if (SceneLoader.Find<CastleManager>() is not { mainCamera: { } camera } || Container?.Get<PlayerModel>() is not { } player)
            return;
        var catalogue = Container.Get<BuildingConfigData>();
        int bought = 0;
        for (bool any = true; any && bought < MostPurchases;)
        {
            any = false;
            foreach (var type in BuildOrder)
            {
                if (catalogue.GetBuildingByType(type) is not { } building
                    || SceneLoader.FindAll<BuildingSlot>().FirstOrDefault(slot => slot.BuildingType == type) is not { } slot)
                    continue;

                int owned = player.GetBuildingLevel(building);
                int price = owned == 0 ? building.BuildCost : (int)building.Costs.GetValue(owned - 1);
                var currency = owned == 0 ? building.BuildCostCurrency : building.CostCurrency;
                if (player.GetCurrencyValue(currency) < price)
                    continue;

                // A tap on a mine with coins waiting collects them; the next one opens its upgrade.
                for (int tap = 0; tap < 2 && !TryAnyTap("building-build-free", "buy", "upgrade"); tap++)
                {
                    game.TapAt(camera.WorldToScreen(slot.Transform.Position).XY);
                    game.Step(30);
                }

                if (player.GetBuildingLevel(building) > owned)
                {
                    any = true;
                    bought++;
                    _purchases++;
                }

                // A purchase closes its dialog; one that was refused is sent away with the back key.
                game.Step(60);
                for (int back = 0; back < 3 && DialogOpen(); back++)
                {
                    game.PressKey(Key.Escape);
                    game.Step(30);
                }
            }
        }
    }

    /// <summary>Raises the knights' stats with the gems they cost, never with the video that stands in when too few are left.</summary>
    private void BuyUpgrades()
    {
        for (int bought = 0; bought < MostPurchases; bought++)
        {
            var card = SceneLoader.FindAll<UpgradeUnitsButton>()
                .Where(card => card.IsAffordable && !card.OffersVideo && card.button.IsUsable && game.CanTap(card.button.Object.Name))
                .OrderBy(card => card.Price)
                .FirstOrDefault();
            if (card is null)
                return;
            int gems = QxPlayerData.coins;
            game.Tap(card.button.Object);
            game.Step(40);
            _purchases += QxPlayerData.coins < gems ? 1 : 0;
        }
    }

    /// <summary>On the heroes' tab: takes the hero on show if none leads yet, raises it while coins allow, and goes home.</summary>
    private void RaiseHero()
    {
        if (game.CanTap("hero-select-button"))
        {
            game.Tap("hero-select-button");
            game.Step(30);
        }

        for (int raised = 0; raised < 3 && game.CanTap("hero-level-up"); raised++)
        {
            game.Tap("hero-level-up");
            game.Step(40);
            _purchases++;
        }

        TryAnyTap("tab-castle", "tab-play");
        game.Step(30);
    }

    private static bool DialogOpen() => Frame is { } frame
        && (frame.IsVisible<BuyBuildingScreen>() || frame.IsVisible<UpgradeBuildingScreen>() || frame.IsVisible<NotEnoughCurrencyScreen>());

    private bool TryAnyTap(params string[] names)
    {
        foreach (string name in names)
        {
            if (game.CanTap(name))
            {
                game.Tap(name);
                game.Step(20);
                return true;
            }
        }

        return false;
    }
}
