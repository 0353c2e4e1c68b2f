using Newtonsoft.Json;

namespace Drevik.Game.Meta.Leagues;

/// <summary>A participant of a league: a bot or the player.</summary>
public class LeagueUser : IComparable<LeagueUser>
{
    public string name = "";
    public int score;

    [JsonIgnore]
    public virtual int Score => score;

    [JsonIgnore]
    public virtual string Name => name;

    [JsonIgnore]
    public virtual Sprite? Avatar => null;

    /// <summary>Higher scores first.</summary>
    public virtual int CompareTo(LeagueUser? other) => (other?.Score ?? int.MinValue).CompareTo(Score);
}
