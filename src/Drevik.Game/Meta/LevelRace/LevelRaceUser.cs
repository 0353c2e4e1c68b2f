using Newtonsoft.Json;

namespace Drevik.Game.Meta.LevelRace;

/// <summary>A participant of the race: a bot or the player.</summary>
public class LevelRaceUser : IComparable<LevelRaceUser>
{
    public string name = "";
    public int level;
    public LevelRaceUserState state;

    /// <summary>The place, from 1: where the participant finished, or stands while still racing.</summary>
    public int position;

    [JsonIgnore]
    public virtual string Name => name;

    [JsonIgnore]
    public virtual int Level => level;

    [JsonIgnore]
    public virtual Sprite? Avatar => null;

    /// <summary>Higher levels first.</summary>
    public virtual int CompareTo(LevelRaceUser? other) => (other?.Level ?? int.MinValue).CompareTo(Level);
}
