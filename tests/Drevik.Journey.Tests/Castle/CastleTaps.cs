using Drevik.Game.Castle.Home;

namespace Drevik.Journey.Tests.Castle;

/// <summary>Taps on the player's castle as its camera shows it.</summary>
internal static class CastleTaps
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    /// <summary>Taps the middle of the place where a building stands, or would stand.</summary>
    public static void TapPlace(GameDriver game, BuildingType type)
    {
        var slot = Container.Get<CastleBuildingManager>().GetBuildingSlot(type);
        var camera = Container.Get<CastleManager>().mainCamera;
        game.TapAt(camera.WorldToScreen(slot.Transform.Position).XY);
    }

    /// <summary>Opens a place's dialog and taps its button: a purchase, a free build or an upgrade.</summary>
    public static void Order(GameDriver game, BuildingType type, string button)
    {
        TapPlace(game, type);
        game.Tap(button);
        game.Wait(1f);
    }
}
