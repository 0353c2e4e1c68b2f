/*
 * Registers the out-of-energy pop-up on the pop-up layer as dismissible, with
 * EnergyScreens.OutOfEnergy as its builder.
 */
using Drevik.Game.Meta.Energy;

namespace Drevik.Content.Shop;

/// <summary>The energy's refill pop-up.</summary>
internal sealed class EnergyPack : IContentPack
{
    public void Register(ContentRegistry content) =>
        content.Screen<OutOfEnergyPopup>(ScreenLayer.Popups, EnergyScreens.OutOfEnergy, dismissible: true);
}
