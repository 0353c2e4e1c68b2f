using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>An artifact's three pictures: by their 1-based places in the configuration's lists (0 for none), and once resolved.</summary>
public sealed class IconInfo
{
    public int frameId, creatureId, itemId;

    [JsonIgnore]
    public Sprite? frame, creature, item;
}
