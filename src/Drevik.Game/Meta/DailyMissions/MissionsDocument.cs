using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Drevik.Game.Meta.DailyMissions;

/// <summary>
/// The day's missions as stored: a JSON array with an object for each, whose "$type" tag names its kind. Only the five kinds
/// below can be read back; any other tag, like text that is not such an array, is refused.
/// </summary>
internal static class MissionsDocument
{
    private const string TypeTag = "$type";

    private static readonly Dictionary<string, Func<Mission>> Kinds = new(StringComparer.Ordinal)
    {
        [nameof(CollectCurrencyMission)] = () => new CollectCurrencyMission(),
        [nameof(CompleteLevelMission)] = () => new CompleteLevelMission(),
        [nameof(KillUnitsMission)] = () => new KillUnitsMission(),
        [nameof(UpgradeBuildingsMission)] = () => new UpgradeBuildingsMission(),
        [nameof(UpgradeStatsMission)] = () => new UpgradeStatsMission(),
    };

    public static string Write(IEnumerable<Mission> missions)
    {
        var array = new JArray();
        foreach (var mission in missions)
        {
            var fields = JObject.FromObject(mission);
            fields.AddFirst(new JProperty(TypeTag, mission.GetType().Name));
            array.Add(fields);
        }

        return array.ToString(Formatting.None);
    }

    /// <exception cref="JsonException">The text is not a list of missions of the known kinds.</exception>
    public static List<Mission> Read(string text)
    {
        var missions = new List<Mission>();
        foreach (var item in JArray.Parse(text))
        {
            if (item is not JObject fields || fields[TypeTag]?.Value<string>() is not { } tag || !Kinds.TryGetValue(tag, out var make))
                throw new JsonSerializationException($"A stored mission is of no known kind: {item.ToString(Formatting.None)}");

            var mission = make();
            fields.Remove(TypeTag);
            JsonSerializer.CreateDefault().Populate(fields.CreateReader(), mission);
            missions.Add(mission);
        }

        return missions;
    }
}
