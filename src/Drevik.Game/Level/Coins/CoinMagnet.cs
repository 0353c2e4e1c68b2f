namespace Drevik.Game.Level.Coins;

/// <summary>How far coins reach for the crowd under the magnet power, and who may take them.</summary>
/// <param name="HeroOnly">Only the hero takes coins.</param>
public readonly record struct CoinMagnet(bool Magnet, bool HeroOnly, float Radius)
{
    /// <summary>What every good unit reaches without the magnet, and under the magnet without its hero.</summary>
    public const float CrowdRadius = 2f;

    public static readonly CoinMagnet None = new(false, false, 0f);

    /// <summary>
    /// Only a level that will have the magnet's hero leaves the coins to it. Without one, as when heroes are switched off or
    /// a survival boost lends the magnet, every good unit may take them, or nobody could.
    /// </summary>
    /// <param name="heroRadius">The magnet power's own damage multiplier, which sets its hero's reach.</param>
    public static CoinMagnet For(bool magnetSelected, bool levelHasMagnetHero, float heroRadius) =>
        !magnetSelected ? None
        : levelHasMagnetHero && heroRadius > 0f ? new(true, true, heroRadius)
        : new(true, false, CrowdRadius);
}
