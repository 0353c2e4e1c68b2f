namespace Drevik.Game.Meta.Offers;

/// <summary>The standing perks. Every player holds all three, always.</summary>
public sealed class MicroOffersManager
{
    [Inject] private readonly MicroOffersSettings _settings = null!;

    public bool IsOfferActive(MicroOfferData.OfferType type) => Enum.IsDefined(type);

    public int GetAdditionalUnitsNum() => _settings.extraUnitsValue;

    /// <summary>Notes a moment at which a perk would help. As the player already holds them all, nothing is offered.</summary>
    public void Trigger(MicroOfferData.Trigger moment) => GameLog.Log(nameof(MicroOffersManager), moment);
}
