/*
 * Writes a building's present level and the one after it into two labels on the first frame, then
 * calls OnRefresh for a subclass to add its own figures; SetBuildingData must come first, because
 * Level reads the building it stores.
 */
using System.Globalization;
namespace Drevik.Game.Castle.Screens;

/// <summary>The block of the upgrade screen that sets a building's figures now beside those of the next level.</summary>
public class UpgradeBuildingContent : Component
{
    internal Label currentLevelText = null!, nextLevelText = null!;

    [Inject] protected readonly PlayerModel playerModel = null!;

    public BuildingData BuildingData { get; private set; } = null!;

    protected int Level => playerModel.GetBuildingLevel(BuildingData);

    public void SetBuildingData(BuildingData data) => BuildingData = data;

    /// <summary>
    /// Runs after both level labels are set, so BuildingData and Level can be read here.
    /// </summary>
    protected virtual void OnRefresh()
    {
    }

    protected sealed override void OnFirstFrame()
    {
        currentLevelText.Text = Level.ToString(CultureInfo.InvariantCulture);
        nextLevelText.Text = (Level + 1).ToString(CultureInfo.InvariantCulture);
        OnRefresh();
    }

    protected static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
