/*
 * Registers the comparison blocks of the upgrade dialog under fixed paths, from which they are
 * loaded as assets. A builder creates a panel and its figure labels, then Compare adds the level
 * labels and lays out two cards, now and next, around an arrow. The panel and the cards hold the
 * same label instances, so text set through the panel shows in the cards.
 */
using Drevik.Game.Castle.Screens;

namespace Drevik.Content.Castle;

/// <summary>The blocks of the upgrade dialog that set a building's figures now beside those of its next level.</summary>
internal sealed class UpgradeContents : IContentPack
{
    /// <summary>
    /// TownhallFallbackPath is loaded by CastleScreensPack while it builds the upgrade popup, so it
    /// has to stay registered.
    /// </summary>
    public const string MinePath = "Castle/Upgrade/Mine", GemMinePath = "Castle/Upgrade/GemMine", TownhallPath = "Castle/Upgrade/Townhall",
        BarracksPath = "Castle/Upgrade/Barracks", WallPath = "Castle/Upgrade/Wall", TownhallFallbackPath = "Castle/Upgrade/TownhallZun";

    public void Register(ContentRegistry content)
    {
        content.Asset(MinePath, () => Mine(Icons.Coins));
        content.Asset(GemMinePath, () => Mine(Icons.Gems));
        content.Asset(TownhallPath, Townhall);
        content.Asset(BarracksPath, Barracks);
        // A wall has no figures to compare: with empty arrays the cards show just level and
        // picture, and the base panel is enough.
        content.Asset(WallPath, () => Compare(new UpgradeBuildingContent(), Icons.BuildingDefense, [], []));
        content.Asset(TownhallFallbackPath, () => Compare(new UpgradeBuildingContent(), Icons.BuildingTownhall, [], [])
            .With(Kit.Note("townhall-upgrade-text").Wrapped().FillsWidth()));
    }

    private static SceneObject Mine(Sprite picture)
    {
        var panel = new CurrencyGenUpgradeContent
        {
            currentRateText = Figure(),
            currentMaxText = Figure(),
            nextRateText = Figure(),
            nextMaxText = Figure(),
        };
        // Both arrays list rate, then maximum. Rows are matched by position alone, so a different
        // order in one card would set unlike figures side by side.
        return Compare(panel, picture, [panel.currentRateText, panel.currentMaxText], [panel.nextRateText, panel.nextMaxText]);
    }

    private static SceneObject Townhall()
    {
        // {0} is the slot for the figure and the sprite tag puts the unit's picture after it, so 5
        // would read as 5 and the picture.
        var panel = new SingleValueUpgradeContent { currentText = Figure(), nextText = Figure(), label = "{0} <sprite name=unit>" };
        return Compare(panel, Icons.Army, [panel.currentText], [panel.nextText]);
    }

    private static SceneObject Barracks()
    {
        var panel = new TrainUnitUpgradeContent { currentProductionText = Figure(), nextProductionText = Figure(), productionLabel = "+{0} <sprite name=unit>" };
        return Compare(panel, Icons.Unit, [panel.currentProductionText], [panel.nextProductionText]);
    }

    /// <summary>
    /// Makes a new label per call, as a now figure and its next figure stand in different cards.
    /// </summary>
    private static Label Figure() => Kit.Heading(size: 40f);

    /// <summary>Two cards, now and next, with an arrow between them.</summary>
    private static SceneObject Compare(UpgradeBuildingContent panel, Sprite picture, Entity[] now, Entity[] next)
    {
        // Compare fills in the level labels itself, so callers leave them unset and must pass a
        // fresh panel: a reused one would have its labels replaced.
        panel.currentLevelText = Kit.Text(size: 44f);
        panel.nextLevelText = Kit.Text(size: 44f);
        var row = Kit.Row(
            Card(Tone.Neutral, panel.currentLevelText, picture, now),
            Kit.Icon(Icons.ArrowRight, 84f).Bobbing(6f),
            Card(Tone.Go, panel.nextLevelText, picture, next)).Spaced(12f).FillsWidth();
        return Kit.Column(row).Named("Upgrade content").FillsWidth().With(new AutoInjector(), panel);
    }

    private static SceneObject Card(Tone tone, Label level, Sprite picture, Entity[] figures) => Kit.Card(
        Kit.Chip(tone, Kit.Text("lvl-short", 40f), level),
        Kit.Icon(picture, 120f),
        Kit.Column(figures).Spaced(6f));
}
