/*
 * Walks one running game through the castle, taking pictures as it goes. Show waits for the castle
 * and its unlock popup, then changes the player's model directly, so each picture builds on the
 * money, levels and damage left by the steps before it. ShowTiers raises the buildings and is
 * static, taking the picture-taker as an argument, because CastleOriginalPage runs the same climb.
 * The Popup overloads settle which screen type to open and hand it to the private Show, which
 * opens, pictures and closes it.
 */
using Drevik.Content.Tuning;
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// The player's castle in the home, from an empty island to its grandest tier, with every screen that its buildings open.
/// </summary>
internal sealed class CastlePage : GalleryPage
{
    public override GameSetup Setup => new() { Preferences = new() { ["level"] = 3, ["daily_missions_unlocked"] = 1 } };

    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    protected override void Show(GameDriver game)
    {
        // The game's first state opens the flying icons' screen.
        Started(game);
        // The manager is waited for before the container is asked for the models below, and the
        // loading screen must be gone before anything is pictured.
        game.WaitUntil(() => Container.Has<CastleManager>());
        var player = Container.Get<PlayerModel>();
        var catalogue = Container.Get<BuildingConfigData>();
        var frame = Container.Get<UIFrame>();
        game.WaitUntil(() => !frame.IsVisible<LoadingScreen>());
        player.ChangeCurrency(Currencies.Coin, 5000, TransactionInfo.Cheat);
        player.ChangeCurrency(Currencies.Gem, 45, TransactionInfo.Cheat);

        // The castle in the home, as a player who has just unlocked it finds it.
        game.WaitUntil(() => frame.IsOpen<CastleUnlockScreen>());
        Snap("unlock");
        game.Tap("castle-unlock-continue");
        game.WaitUntil(() => Container.Get<CastleManager>().IsOpen && !frame.IsVisible<CastleUnlockScreen>());
        game.Wait(1f);
        Snap("home");

        var townhall = catalogue.GetBuildingByType(BuildingType.Townhall)!;
        // The townhall alone is raised here, so the buy screen is pictured over a castle whose
        // other buildings have not yet been raised by this page.
        player.UpgradeBuilding(townhall);
        game.Wait(1.2f);
        Popup(game, frame, new BuyBuildingScreen.ScreenProperties { BuildingData = catalogue.GetBuildingByType(BuildingType.GemMine)! }, "buy");

        ShowTiers(game, player, catalogue, Snap);

        var mine = catalogue.GetBuildingByType(BuildingType.CoinMine)!;
        // The 180 coins are put on the mine as pending, not paid to the player, so that there is
        // something to harvest in the picture.
        player.ChangePendingCurrency(mine, Currencies.Coin, 180);
        game.Wait(0.5f);
        Snap("harvest");

        Popup(game, frame, new UpgradeBuildingScreen.ScreenProperties { BuildingData = mine }, "upgrade-mine");
        Popup(game, frame, new UpgradeBuildingScreen.ScreenProperties { BuildingData = townhall }, "upgrade-townhall");
        Popup(game, frame, new NotEnoughCurrencyScreen.ScreenProperties { CurrencyData = Currencies.Gem }, "not-enough");

        var wall = catalogue.GetBuildingByType(BuildingType.DefenseWall)!;
        Container.Get<CastleBuildingManager>().SetBuildingDown(wall);
        game.Wait(0.6f);
        Popup<VillageAttackedInfoPopup>(game, frame, new VillageAttackedPopupProperties { AttacksCount = 3, ShieldsBroken = 2, BrokenBuilding = wall }, "attacked");
        Snap("repair");
    }

    /// <summary>Raises every building to the first level of each tier in turn, and pictures the castle at each.</summary>
    public static void ShowTiers(GameDriver game, PlayerModel player, BuildingConfigData catalogue, Action<string> snap)
    {
        // The levels must rise, since the loop below only ever upgrades: a building already at 4
        // would stay there if tier 1 came later.
        foreach (var (level, picture) in new[] { (1, "tier-1"), (4, "tier-2"), (7, "tier-3") })
        {
            foreach (var building in catalogue.Buildings)
            {
                // Counts from the building's present level, so one at level 1 is upgraded three
                // times to reach 4, and one already there is left alone.
                while (player.GetBuildingLevel(building) < level)
                    player.UpgradeBuilding(building);
            }

            game.Wait(1.5f);
            snap(picture);
        }
    }

    private void Popup<T>(GameDriver game, UIFrame frame, T properties, string picture)
        where T : IScreenProperties
    {
        // The screen is found from the type of its properties. A new kind of properties needs a
        // case here, or the call throws; otherwise name the screen through the other overload, as
        // the attack popup does.
        var screen = properties switch
        {
            BuyBuildingScreen.ScreenProperties => typeof(BuyBuildingScreen),
            UpgradeBuildingScreen.ScreenProperties => typeof(UpgradeBuildingScreen),
            NotEnoughCurrencyScreen.ScreenProperties => typeof(NotEnoughCurrencyScreen),
            _ => throw new ArgumentException("No screen takes these.", nameof(properties)),
        };
        Show(game, frame, screen, properties, picture);
    }

    private void Popup<T>(GameDriver game, UIFrame frame, IScreenProperties? properties, string picture)
        where T : UIScreenBase => Show(game, frame, typeof(T), properties, picture);

    private void Show(GameDriver game, UIFrame frame, Type screen, IScreenProperties? properties, string picture)
    {
        // Closing and the half second after it keep this screen out of the next picture.
        frame.Open(screen, properties);
        game.Wait(0.8f);
        Snap(picture);
        frame.Close(screen);
        game.Wait(0.5f);
    }
}
