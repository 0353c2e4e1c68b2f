using System.Globalization;
using Drevik.Game.Castle.Raid;

namespace Drevik.Game.Meta.Trophies;

/// <summary>
/// The trophy bar of a castle raid: it fills as buildings fall, and marks where each row of the trophy progression is
/// reached, with the trophies it wins.
/// </summary>
public sealed class TrophyProgressController : Component, IInjected
{
    internal Slider progressBar = null!;

    /// <summary>The markers are laid along its width.</summary>
    internal RectTransform progressBarArea = null!;

    /// <summary>Hidden; a copy is made for each row.</summary>
    internal TrophyProgressItemController progressItem = null!;

    internal RectTransform itemContainer = null!;

    [Inject] private readonly RaidBuildingManager _raidBuildingManager = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly LeagueConfigData _leagueConfigData = null!;

    private Tween? currentAnim;

    public void OnInjected()
    {
        foreach (var row in _leagueConfigData.TrophyProgression)
        {
            var item = progressItem.Object.Instantiate(itemContainer.Object).Get<TrophyProgressItemController>()!;
            item.Object.SetActive(true);
            item.RectTransform.AnchoredPosition = new(progressBarArea.Size.X * row.Progress, 0f);
            item.TrophyValueText.Text = string.Format(CultureInfo.InvariantCulture, "<size=70%>x</size>{0}", row.Quantity);
        }

        _raidBuildingManager.OnBuildingDestroyed += OnBuildingDestroyed;
    }

    /// <summary>Moves the bar to the share of the castle destroyed, from wherever it stands.</summary>
    public void OnBuildingDestroyed(BuildingData building)
    {
        float destroyed = _raidBuildingManager.GetAllBuildings().Count(raided => raided.Hp <= 0f);
        float fraction = destroyed / _buildingConfigData.Buildings.Count;
        currentAnim?.Kill();
        currentAnim = Tween.Value(progressBar.Value, fraction, 0.2f, value => progressBar.Value = value).For(this);
    }

    protected override void OnWake() => progressItem.Object.SetActive(false);

    protected override void OnEnable() => progressBar.Value = 0f;

    protected override void OnDestroy() => _raidBuildingManager?.OnBuildingDestroyed -= OnBuildingDestroyed;
}
