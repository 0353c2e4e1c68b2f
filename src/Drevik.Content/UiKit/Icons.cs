/*
 * Maps typed names to pictures that Sprite.Icon finds by file name. The three lists are filled
 * once, when the class initialises, while a single icon's property calls Sprite.Icon again on each
 * read. Inline sits above the properties it reads, which works only because those are computed:
 * turned into initialised properties further down, they would still be null when Inline is filled.
 * The string, not the property's name, selects the picture, so a property can be renamed freely
 * but its string must change together with the file and with any text that names it.
 */
namespace Drevik.Content.UiKit;

/// <summary>The pictures in assets/icons. A text shows any of them by its file name: <c>&lt;sprite name=coin&gt;</c>.</summary>
public static class Icons
{
    /// <summary>The pictures that texts address by number. Texts rely on this order.</summary>
    public static Sprite[] Inline { get; } = [Coin, Gem, RaidBack, Video, Star, Attack, Defence];

    /// <summary>The faces that players choose from. Saves keep the index: append only.</summary>
    public static IReadOnlyList<Sprite> Avatars { get; } = Series("avatar", 12);

    /// <summary>The leagues' crests, lowest first.</summary>
    public static IReadOnlyList<Sprite> Leagues { get; } = Series("league", 7);

    /// <summary>
    /// The badge falls back to this mark when it is given no count, at 39 units inside its 60-unit
    /// dot.
    /// </summary>
    public static Sprite Alert => Sprite.Icon("alert");
    public static Sprite Army => Sprite.Icon("army");
    public static Sprite ArrowDown => Sprite.Icon("arrow-down");
    public static Sprite ArrowRight => Sprite.Icon("arrow-right");
    public static Sprite ArrowUp => Sprite.Icon("arrow-up");
    /// <summary>
    /// A different picture from ArrowUp, though name and string differ by a single letter.
    /// </summary>
    public static Sprite ArrowsUp => Sprite.Icon("arrows-up");
    public static Sprite Artifacts => Sprite.Icon("artifacts");
    /// <summary>
    /// Position 5 in Inline, and also the season track's picture for attack upgrades, so a new
    /// drawing shows in both.
    /// </summary>
    public static Sprite Attack => Sprite.Icon("attack");
    public static Sprite Back => Sprite.Icon("back");
    public static Sprite Bell => Sprite.Icon("bell");
    public static Sprite BubbleShield => Sprite.Icon("bubble-shield");
    public static Sprite BuildingDefense => Sprite.Icon("building-defense");
    public static Sprite BuildingTownhall => Sprite.Icon("building-townhall");
    public static Sprite Castle => Sprite.Icon("castle");
    public static Sprite Check => Sprite.Icon("check");
    public static Sprite ChestGold => Sprite.Icon("chest-gold");
    public static Sprite ChestGoldOpen => Sprite.Icon("chest-gold-open");
    public static Sprite ChestSilver => Sprite.Icon("chest-silver");
    public static Sprite ChestSilverOpen => Sprite.Icon("chest-silver-open");
    public static Sprite ChestWood => Sprite.Icon("chest-wood");
    public static Sprite ChevronRight => Sprite.Icon("chevron-right");
    public static Sprite Clock => Sprite.Icon("clock");
    /// <summary>
    /// The red close button draws it at 0.58 of its 108 units, about 63.
    /// </summary>
    public static Sprite Close => Sprite.Icon("close");
    /// <summary>
    /// Position 0 in Inline. Coins is a separate picture, which the season track uses for its coin
    /// rewards.
    /// </summary>
    public static Sprite Coin => Sprite.Icon("coin");
    public static Sprite CoinBag => Sprite.Icon("coin-bag");
    public static Sprite Coins => Sprite.Icon("coins");
    public static Sprite Crown => Sprite.Icon("crown");
    /// <summary>
    /// Position 6, the last in Inline, so a picture appended there becomes 7 and leaves the
    /// existing numbers alone.
    /// </summary>
    public static Sprite Defence => Sprite.Icon("defence");
    public static Sprite Edit => Sprite.Icon("edit");
    public static Sprite Enemy => Sprite.Icon("enemy");
    public static Sprite Energy => Sprite.Icon("energy");
    /// <summary>
    /// Position 1 in Inline; the season track shows Gems, the plural picture, instead.
    /// </summary>
    public static Sprite Gem => Sprite.Icon("gem");
    public static Sprite GemBag => Sprite.Icon("gem-bag");
    public static Sprite Gems => Sprite.Icon("gems");
    public static Sprite Gift => Sprite.Icon("gift");
    public static Sprite Hammer => Sprite.Icon("hammer");
    public static Sprite Hand => Sprite.Icon("hand");
    public static Sprite Heart => Sprite.Icon("heart");
    public static Sprite Heroes => Sprite.Icon("heroes");
    public static Sprite Info => Sprite.Icon("info");
    public static Sprite Key => Sprite.Icon("key");
    public static Sprite Knight => Sprite.Icon("knight");
    public static Sprite Leaderboard => Sprite.Icon("leaderboard");
    public static Sprite Lock => Sprite.Icon("lock");
    public static Sprite MedalBronze => Sprite.Icon("medal-bronze");
    public static Sprite MedalGold => Sprite.Icon("medal-gold");
    public static Sprite MedalSilver => Sprite.Icon("medal-silver");
    public static Sprite Minus => Sprite.Icon("minus");
    public static Sprite Missions => Sprite.Icon("missions");
    public static Sprite Music => Sprite.Icon("music");
    public static Sprite Needle => Sprite.Icon("needle");
    public static Sprite Play => Sprite.Icon("play");
    public static Sprite Plus => Sprite.Icon("plus");
    public static Sprite PowerEarth => Sprite.Icon("power-earth");
    public static Sprite PowerFire => Sprite.Icon("power-fire");
    public static Sprite PowerIce => Sprite.Icon("power-ice");
    public static Sprite PowerLightning => Sprite.Icon("power-lightning");
    public static Sprite PowerMagnet => Sprite.Icon("power-magnet");
    public static Sprite PowerWater => Sprite.Icon("power-water");
    public static Sprite PowerWind => Sprite.Icon("power-wind");
    public static Sprite Question => Sprite.Icon("question");
    public static Sprite RaceFlag => Sprite.Icon("race-flag");
    public static Sprite Raid => Sprite.Icon("raid");
    /// <summary>
    /// Position 2 in Inline. Swapping it for Raid would change what existing texts show at that
    /// number.
    /// </summary>
    public static Sprite RaidBack => Sprite.Icon("raid-back");
    public static Sprite Restart => Sprite.Icon("restart");
    public static Sprite SeasonPass => Sprite.Icon("season-pass");
    public static Sprite Settings => Sprite.Icon("settings");
    public static Sprite Seal => Sprite.Icon("seal");

    public static Sprite Shield => Sprite.Icon("shield");
    public static Sprite ShieldBroken => Sprite.Icon("shield-broken");
    public static Sprite Shop => Sprite.Icon("shop");
    public static Sprite Skull => Sprite.Icon("skull");
    public static Sprite Sound => Sprite.Icon("sound");
    public static Sprite Sparkle => Sprite.Icon("sparkle");
    public static Sprite Spinner => Sprite.Icon("spinner");
    /// <summary>
    /// Position 4 in Inline; StarEmpty is not in that list, so a text can reach it only by name.
    /// </summary>
    public static Sprite Star => Sprite.Icon("star");
    public static Sprite StarEmpty => Sprite.Icon("star-empty");
    public static Sprite Survival => Sprite.Icon("survival");
    public static Sprite Swords => Sprite.Icon("swords");
    /// <summary>
    /// The season track shows this for Redodes rewards; the picture's name and the currency's
    /// differ.
    /// </summary>
    public static Sprite Ticket => Sprite.Icon("ticket");
    public static Sprite Trophy => Sprite.Icon("trophy");
    public static Sprite TrophyBronze => Sprite.Icon("trophy-bronze");
    public static Sprite TrophySilver => Sprite.Icon("trophy-silver");
    public static Sprite Unit => Sprite.Icon("unit");
    public static Sprite Vibration => Sprite.Icon("vibration");
    /// <summary>
    /// Position 3 in Inline, and the picture on every button that VideoButton makes.
    /// </summary>
    public static Sprite Video => Sprite.Icon("video");
    public static Sprite Wallet => Sprite.Icon("wallet");
    public static Sprite Wheel => Sprite.Icon("wheel");

    /// <summary>
    /// File numbers start at 1 but list indexes at 0: index 0 holds avatar-1 and index 11 holds
    /// avatar-12. Raising the count appends pictures and keeps earlier indexes valid, while
    /// renumbering files would change the face behind an index already saved. The spread runs the
    /// query at once, so the result is a finished array, not a lazy sequence.
    /// </summary>
    private static Sprite[] Series(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Sprite.Icon($"{name}-{number}"))];
}
