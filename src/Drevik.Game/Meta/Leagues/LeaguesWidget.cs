/*
 * Redraws itself from the manager's current league on injection, on enabling and after every
 * OnLeagueUpdated. It subscribes only if the feature is enabled at injection, and _listening both
 * prevents a second subscription and tells OnDestroy whether there is one to remove.
 */
using System.Globalization;

namespace Drevik.Game.Meta.Leagues;

/// <summary>A menu button with the league's icon and the player's place: the way to the table, or to the result once it is over.</summary>
public sealed class LeaguesWidget : Component, IInjected
{
    /// <summary>Shown while there is a league.</summary>
    internal SceneObject root = null!;

    internal Button button = null!;
    internal Label positionLabel = null!;
    internal Image leagueIcon = null!;

    [Inject] private readonly LeaguesManager _leaguesManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private bool _listening;

    public void OnInjected()
    {
        if (!_listening && LeaguesManager.FeatureEnabled)
        {
            // The event is static and would keep a destroyed widget referenced and called, hence
            // the removal in OnDestroy.
            LeaguesManager.OnLeagueUpdated += UpdateView;
            button.Clicked += OnClick;
            _listening = true;
        }

        UpdateView();
    }

    public void UpdateView()
    {
        // OnEnable can come before injection; OnInjected then draws the view.
        if (_leaguesManager is null)
            return;

        // A disabled feature switches off the whole object, while a locked level or the lack of a
        // league hides only root.
        if (!LeaguesManager.FeatureEnabled)
        {
            Object.SetActive(false);
            return;
        }

        var league = _leaguesManager.CurrentLeague;
        root.SetActive(LeaguesManager.FeatureUnlocked && league.state != LeagueState.None);
        positionLabel.Text = "#" + league.MyPosition.ToString(CultureInfo.InvariantCulture);
        leagueIcon.Sprite = league.leagueIcon;
    }

    protected override void OnEnable() => UpdateView();

    protected override void OnDestroy()
    {
        if (_listening)
            LeaguesManager.OnLeagueUpdated -= UpdateView;
    }

    private void OnClick()
    {
        switch (_leaguesManager.CurrentLeague.state)
        {
            case LeagueState.Active:
                _uiFrame.Open<LeaguesLeaderboardScreen>();
                break;
            case LeagueState.Finished:
                _uiFrame.Open<LeaguesFinishPopup>();
                break;
        }
    }
}
