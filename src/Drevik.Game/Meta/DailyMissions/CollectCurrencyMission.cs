/*
 * Adds each gain of one currency, matched by uid, to the mission's progress through the
 * transaction signal.
 */
using Newtonsoft.Json;

namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Counts what the player gains of one currency, from any source; spending never takes it back.</summary>
public sealed class CollectCurrencyMission : Mission
{
    /// <summary>
    /// Stored with the mission, so a loaded one can be tracked without its definition.
    /// </summary>
    [JsonProperty] private string _currencyToCollectUid = "";

    public override string ToString() => "collect_" + _currencyToCollectUid;

    public override void SetupFromDefinition(MissionDefinition definition)
    {
        base.SetupFromDefinition(definition);
        if (definition is CollectCurrencyMissionDefinition collect)
            _currencyToCollectUid = collect.CurrencyData.Uid;
    }

    public override void StartTracking(SignalHub signalHub)
    {
        base.StartTracking(signalHub);
        signalHub.Get<CurrencyTransactionSignal>().AddListener(this, (currency, delta) =>
        {
            // With 90 of 100 counted, a gain of 30 adds only 10, as ProgressMission stops at the
            // target.
            if (delta > 0 && currency.Uid == _currencyToCollectUid)
                ProgressMission(delta);
        });
    }
}
