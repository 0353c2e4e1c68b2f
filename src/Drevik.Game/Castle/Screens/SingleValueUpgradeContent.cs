namespace Drevik.Game.Castle.Screens;

/// <summary>The townhall's block: the units that it holds now and next.</summary>
public sealed class SingleValueUpgradeContent : UpgradeBuildingContent
{
    internal Label currentText = null!, nextText = null!;

    /// <summary>{0} is the number.</summary>
    internal string label = "{0}";

    protected override void OnRefresh()
    {
        var modifier = (SingleValueModifierData)BuildingData.BuildingModifier!;
        currentText.Text = Format(label, (int)modifier.GetValue(Level));
        nextText.Text = Format(label, (int)modifier.GetValue(Level + 1));
    }
}
