namespace Drevik.Game.Meta.Offers;

/// <summary>Debug options of the standing perks: which are held, and what they give.</summary>
public sealed class MicroOffersManagerCheats(MicroOffersManager microOffersManager)
{
    public bool NoAds => microOffersManager.IsOfferActive(MicroOfferData.OfferType.NoAds);

    public bool ExtraUnits => microOffersManager.IsOfferActive(MicroOfferData.OfferType.ExtraUnits);

    public bool RewardsMultiplier => microOffersManager.IsOfferActive(MicroOfferData.OfferType.RewardsMultiplier);

    public int AdditionalUnits => microOffersManager.GetAdditionalUnitsNum();
}
