using System.ComponentModel;

namespace Drevik.Game.Meta.SeasonPass;

/// <summary>Debug actions for the season pass: trophies won on the spot, and a season that ends a minute from now.</summary>
public sealed class SeasonPassManagerCheats(SeasonPassManager seasonPass, LeagueModel leagueModel)
{
    [Category("SeasonPass")]
    public void Earn1Star() => Earn(1);

    [Category("SeasonPass")]
    public void Earn10Stars() => Earn(10);

    /// <summary>The season closes at the first start of the game after that minute.</summary>
    [Category("SeasonPass")]
    public void SkipToEnd() => seasonPass.SkipToEnd(1);

    private void Earn(int stars)
    {
        leagueModel.AddPlayerScore(stars);
        seasonPass.CalculateProgress();
    }
}
