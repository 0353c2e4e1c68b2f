using System.Globalization;

namespace Drevik.Game.Meta.Leagues;

/// <summary>The ladder of leagues, with the player's rung marked and the share of players that goes up from it.</summary>
public sealed class LeaguesInfoScreen : UIScreen
{
    internal Button closeButton = null!;

    /// <summary>One per league, in order.</summary>
    internal RectTransform[] leagues = [];

    internal RectTransform youLabel = null!;
    internal Label topPlayersLabel = null!;

    [Inject] private readonly LeaguesManager _leaguesManager = null!;

    /// <summary>The share of the top players promoted, in per cent: 50 in the first league, falling to 5 from the seventh on.</summary>
    public static int TopPlayersShare(int league)
    {
        float x = league / 6f;
        return (int)(x < 0f ? 50f : 50f - (45f * Math.Min(x, 1f)));
    }

    protected override void OnCreated() => closeButton.Clicked += UI_Close;

    protected override void OnOpening()
    {
        var league = _leaguesManager.CurrentLeague.league;
        youLabel.Object.SetParent(leagues[Math.Clamp(league, 0, leagues.Length - 1)].Object);
        youLabel.LocalPosition = new(118f, 0f, 0f);
        topPlayersLabel.Text = string.Format(
            CultureInfo.InvariantCulture, Localization.GetTranslation("LEAGUES_TOP_PLAYERS"), TopPlayersShare(league));
    }
}
