/*
 * Builds the currency catalogue as one asset and serves each currency from it by id. Register ties
 * the path to a factory, and the properties go through that path on every read, so it has to be
 * registered before any of them is used. BuildingCatalogues then sets Source on the coin, gem and
 * unit it reads here, which is why no Source is given in this class.
 */
namespace Drevik.Content.Tuning;

/// <summary>The game's currencies.</summary>
internal sealed class Currencies : IContentPack
{
    private const string CataloguePath = "Tuning/Currencies";

    public static CurrencyConfigData Catalogue => Assets.Load<CurrencyConfigData>(CataloguePath);

    public static CurrencyData Coin => Catalogue.GetCurrencyById(CurrencyData.Coin);

    public static CurrencyData Gem => Catalogue.GetCurrencyById(CurrencyData.Gem);

    public static CurrencyData Star => Catalogue.GetCurrencyById(CurrencyData.Star);

    public static CurrencyData Unit => Catalogue.GetCurrencyById(CurrencyData.Unit);

    /// <summary>The ticket that skips a video.</summary>
    public static CurrencyData Redode => Catalogue.GetCurrencyById(CurrencyData.Redode);

    public static CurrencyData Shield => Catalogue.GetCurrencyById(CurrencyData.Shield);

    /// <summary>The seal that mints a relic as a token; only the shop sells it.</summary>
    public static CurrencyData Seal => Catalogue.GetCurrencyById(CurrencyData.Seal);

    /// <summary>
    /// The ids passed here are the same constants the properties look up, so a currency dropped
    /// from this list leaves its property with nothing to find.
    /// </summary>
    public void Register(ContentRegistry content) => content.Asset(CataloguePath, () => new CurrencyConfigData(
        Currency(CurrencyData.Coin, "coin", Cues.Coin, "mine", multiplies: true),
        Currency(CurrencyData.Gem, "gem", Cues.Gem, "mine", multiplies: true),
        Currency(CurrencyData.Star, "star", Cues.Star),
        Currency(CurrencyData.Unit, "unit", Cues.Pop, "barracks"),
        Currency(CurrencyData.Redode, "ticket", Cues.Pop),
        Currency(CurrencyData.Shield, "shield", Cues.Pop, max: 3),
        Currency(CurrencyData.Seal, "seal", Cues.Pop, "shop")));

    /// <summary>
    /// The id also forms the title key, while the icon is named apart from it: Redode is drawn with
    /// "ticket". The source only completes a text key, so the coin gets "currency-location-mine"
    /// and the star, by default, "currency-location-rewards". The maximum stays 0 unless given, as
    /// the shield's 3 is.
    /// </summary>
    private static CurrencyData Currency(
        string id, string icon, FeedbackData cue, string source = "rewards", bool multiplies = false, int max = 0) =>
        new()
        {
            Name = id,
            Uid = id,
            Title = $"currency-{id}",
            FontSpriteName = icon,
            Icon = Sprite.Icon(icon),
            DooberSprite = Sprite.Icon(icon),
            DooberFeedback = cue,
            CurrencyLocationDescription = $"currency-location-{source}",
            CanBeMultipliedAsReward = multiplies,
            CurrencyMaxAmount = max,
        };
}
