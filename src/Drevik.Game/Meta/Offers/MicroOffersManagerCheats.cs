using System.ComponentModel;

namespace Drevik.Game.Meta.Offers;

/// <summary>Debug options of the standing perks: which are held, and what they give.</summary>
public sealed class MicroOffersManagerCheats(MicroOffersManager microOffersManager)
{
    [Category("MicroOffers")]
    public bool NoAds => microOffersManager.IsOfferActive(MicroOfferData.OfferType.NoAds);

    [Category("MicroOffers")]
    public bool ExtraUnits => microOffersManager.IsOfferActive(MicroOfferData.OfferType.ExtraUnits);

    [Category("MicroOffers")]
    public bool RewardsMultiplier => microOffersManager.IsOfferActive(MicroOfferData.OfferType.RewardsMultiplier);

    [Category("MicroOffers")]
    public int AdditionalUnits => microOffersManager.GetAdditionalUnitsNum();
}
