/*
 * Builds the table each time the screen opens and from then on redraws only the countdown, once a
 * second, from a routine started in OnEnable. UpdateContent clears the list, clones a template for
 * each participant and adds up the heights as it goes, because both the player's offset and the
 * list's height feed ScrollFor. Nothing here listens for league updates, so the rows take a new
 * order only when UpdateContent runs again.
 */
using System.Globalization;
using Drevik.Foundation.Timekeeping;

namespace Drevik.Game.Meta.Leagues;

/// <summary>The table of the running league: its name, a live countdown, every participant, and the line of promotion.</summary>
public sealed class LeaguesLeaderboardScreen : UIScreen
{
    internal Button closeButton = null!, infoButton = null!;
    internal LeaguesLeaderboardItem botItemTemplate = null!, playerItemTemplate = null!;
    internal LeaguesLeaderboardDelimiter delimiterTemplate = null!;

    /// <summary>The scrolled list; its parent is the viewport.</summary>
    internal RectTransform contentRoot = null!;

    internal ColumnLayout contentLayout = null!;
    internal Image leagueIcon = null!;
    internal Label leagueTimer = null!, leagueName = null!;

    [Inject] private readonly LeaguesManager _leaguesManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    /// <summary>Where the list stands to bring the player's row to the middle of the viewport, as far as the list allows.</summary>
    public static float ScrollFor(float playerY, float listHeight, float viewport, float rowHeight)
    {
        // playerY is the top of the row, hence half a viewport off and half a row back on. With
        // playerY 1000, a viewport of 800 and rows of 100 this gives 650, which a list of 1400
        // caps at 1400 - 800 - 5 = 595.
        float centred = playerY - (viewport / 2f) + (rowHeight / 2f);
        return centred < 0f ? 0f : Math.Min(centred, listHeight - viewport - 5f);
    }

    public void UpdateContent()
    {
        var league = _leaguesManager.CurrentLeague;
        leagueName.Text = league.leagueName;
        leagueIcon.Sprite = league.leagueIcon;
        UpdateTimer();

        // Without this, a second call would append a new table below the old one.
        foreach (var row in contentRoot.Object.Children)
        {
            row.SetActive(false);
            row.Destroy();
        }

        // y is the top of the next row; after the loop it serves as the list's height, one
        // trailing spacing included.
        float spacing = contentLayout.Spacing, y = 0f, playerY = 0f;
        for (var i = 0; i < league.Players.Count; i++)
        {
            // With 5 promoted, the line goes in before index 5, between places 5 and 6. Its height
            // counts towards y, so a player below it is still scrolled to correctly.
            if (league.hasNextLeague && i == league.promotingPlayers)
            {
                var delimiter = Add(delimiterTemplate.Object).Get<LeaguesLeaderboardDelimiter>()!;
                delimiter.label.Text = string.Format(
                    CultureInfo.InvariantCulture, Localization.GetTranslation("LEAGUES_PROMOTE_TO"), league.nextLeagueName);
                y += delimiter.Rect.Size.Y + spacing;
            }

            var user = league.Players[i];
            var isPlayer = user == league.user;
            var item = Add((isPlayer ? playerItemTemplate : botItemTemplate).Object).Get<LeaguesLeaderboardItem>()!;
            item.Show(i + 1, user);
            if (isPlayer)
                playerY = y;
            y += item.Rect.Size.Y + spacing;
        }

        float viewport = contentRoot.Object.Parent!.Rect.Size.Y;
        contentRoot.AnchoredPosition = contentRoot.AnchoredPosition with
        {
            Y = ScrollFor(playerY, y, viewport, botItemTemplate.Rect.Size.Y),
        };
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += UI_Close;
        infoButton.Clicked += () => _uiFrame.Open<LeaguesInfoScreen>();
    }

    protected override void OnEnable() => StartRoutine(Tick());

    protected override void OnOpening() => UpdateContent();

    private SceneObject Add(SceneObject template)
    {
        var row = template.Instantiate(contentRoot.Object);
        row.SetActive(true);
        return row;
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (_leaguesManager is not null)
                UpdateTimer();
        }
    }

    private void UpdateTimer()
    {
        // Goes by the clock and not by the league's state, so it can read finished before the
        // manager has marked the league so.
        var remaining = _leaguesManager.CurrentLeague.endTime - Clock.UtcNow;
        leagueTimer.Text = remaining.TotalSeconds > 0
            ? Localization.GetTranslation("LEAGUES_ENDS_IN") + " " + Tervadine.TimeUtils.FormatTime((long)remaining.TotalSeconds, 2, true)
            : Localization.GetTranslation("LEAGUES_FINISHED");
    }
}
