/*
 * Equips an artifact that gives extra units, starts a level and follows the crowd, the screen's
 * text and its animation over time. The artifact is selected before the level starts, so that its
 * units belong to that level. The timing is measured from the moment the normal crowd stops
 * growing, so the steps must keep their order and lengths.
 */
using System.Globalization;
using Drevik.Game.Level.Screens;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Tokens.Artifacts;

namespace Drevik.Game.Tests.Level;

/// <summary>The equipped artifact's units join the waiting crowd a moment after the rest, and the screen says how many.</summary>
public sealed class ArtifactBonusTests : BootedGameTest
{
    [Fact]
    public void The_artifact_s_units_come_half_a_second_after_the_crowd_as_the_screen_names_them()
    {
        Boot();
        RunSeconds(1f);
        var relics = Get<ArtifactsManager>();
        // Rolls are random, so it tries up to 60 times, clearing the list before each new roll. If
        // none gives units, First below throws.
        for (int i = 0; i < 60 && !relics.AllArtifacts.Any(GivesUnits); i++)
        {
            relics.RemoveAllArtifacts();
            var making = relics.GenerateNewArtifact();
            RunUntil(() => making.IsCompleted);
        }

        relics.SelectArtifact(relics.AllArtifacts.First(GivesUnits));
        float extra = relics.GetBonus(ArtifactPropertyType.ExtraUnits);
        Assert.True(extra > 0f);
        QxGameManager.SetPlayerLevelCheat(3);
        var screen = ClassicScreen.view!;
        var level = Drevik.Game.Level.LevelManager.instance!;
        RunUntil(() => level.goodGuys.Count >= AreaSpawner.instance.Count, maxFrames: 600);

        // The crowd is whole once no unit has joined for a tenth of a second.
        int crowd = -1;
        // Starting at -1 makes the loop run at least once, as no count equals it.
        while (crowd != level.goodGuys.Count)
        {
            crowd = level.goodGuys.Count;
            RunSeconds(0.1f);
        }

        Assert.True(screen.active);
        Assert.Equal("Begin", screen.artifactBonusAnimation!.StateName);

        // The last unit joined 0.1 to 0.2 seconds ago. Another 0.3 stays within the half second,
        // and the 0.25 after that goes past it, to at least 0.65.
        RunSeconds(0.3f);
        Assert.Equal(crowd, level.goodGuys.Count);
        Assert.NotEqual("End", screen.artifactBonusAnimation.StateName);
        RunSeconds(0.25f);
        Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"+{extra} Units"), screen.artifactBonus!.Text);
        Assert.Equal("End", screen.artifactBonusAnimation.StateName);
        RunSeconds(0.5f);
        // The text shows the bonus as it is, but units are whole and round up: a bonus of 2.5
        // would read +2.5 and add 3.
        Assert.Equal(crowd + (int)MathF.Ceiling(extra), level.goodGuys.Count);
    }

    private static bool GivesUnits(Artifact relic) => relic.GetProperty(ArtifactPropertyType.ExtraUnits) is not null;
}
