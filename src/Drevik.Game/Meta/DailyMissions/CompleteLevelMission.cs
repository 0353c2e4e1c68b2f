using Drevik.Game.Level;
using Drevik.Game.Level.Themes;
using Newtonsoft.Json;

namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Counts won levels, of a kind when it asks for one: boss levels, bonus levels, levels in the snow.</summary>
public sealed class CompleteLevelMission : Mission
{
    [JsonProperty] private bool _onlyBossLevels;
    [JsonProperty] private bool _onlyBonusLevels;
    [JsonProperty] private bool _onlySnowLevels;

    public override string ToString() =>
        "complete_levels" + (_onlyBonusLevels ? "_bonus" : "") + (_onlyBossLevels ? "_boss" : "") + (_onlySnowLevels ? "_snow" : "");

    public override void SetupFromDefinition(MissionDefinition definition)
    {
        base.SetupFromDefinition(definition);
        if (definition is CompleteLevelsMissionDefinition levels)
            (_onlyBossLevels, _onlyBonusLevels, _onlySnowLevels) = (levels.OnlyBossLevels, levels.OnlyBonusLevels, levels.OnlySnowLevels);
    }

    public override void StartTracking(SignalHub signalHub)
    {
        base.StartTracking(signalHub);
        signalHub.Get<LevelFinishedSignal>().AddListener(this, _ =>
        {
            if (Counts(LevelManager.instance.OrNull()))
                ProgressMission(1);
        });
    }

    /// <summary>Whether the level just won is of the kind asked for.</summary>
    internal bool Counts(LevelManager? level) =>
        (!_onlyBossLevels || level?.bossLevel == true)
        && (!_onlyBonusLevels || level?.bonusLevel == true)
        && (!_onlySnowLevels || ThemeManager.theme == ThemeType.Snowy);
}
