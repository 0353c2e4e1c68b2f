using System.Globalization;
using Drevik.Game.Tokens.Market.Quellin;

namespace Drevik.Game.Tokens.Artifacts;

public sealed partial class ArtifactsConfig
{
    /// <summary>
    /// The artifact that a token of the platform stands for, or none when one of its properties is no number or no
    /// property of ours. Its picture is found from the words of its name.
    /// </summary>
    public Artifact? ConvertToken(Token token)
    {
        if (token.properties is not { Count: > 0 } tokenProperties)
            return null;

        var rolled = new List<ArtifactProperty>();
        foreach (var entry in tokenProperties.Values)
        {
            if (!float.TryParse(entry.value, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
                || !float.IsFinite(value))
            {
                return null;
            }

            var config = properties.Find(candidate =>
                string.Equals(candidate.quellinLocalizedName, entry.displayName, StringComparison.InvariantCultureIgnoreCase));
            if (config is null)
                return null;
            rolled.Add(Rolled(config, value));
        }

        rolled.Sort((a, b) => a.quality.CompareTo(b.quality));
        return new Artifact
        {
            id = Guid.NewGuid().ToString("D", CultureInfo.InvariantCulture),
            tier = (ArtifactTier)rolled.Count,
            name = token.displayName,
            dateCreated = DateTimeOffset.FromUnixTimeSeconds(Math.Max(0, token.createdAt)).UtcDateTime,
            state = ArtifactState.New,
            iconInfo = PictureOf(token.displayName ?? ""),
            properties = rolled,
            fqtn = token.fqTn,
            mintHash = "minted",
        };
    }

    /// <summary>The frame, item and creature named by the three words of "Frame Item of Creature".</summary>
    private IconInfo PictureOf(string displayName)
    {
        var info = new IconInfo();
        string[] words = displayName.Replace(" of", "", StringComparison.Ordinal).Split(' ');
        if (words.Length != 3)
            return info;

        int frame = frames.FindIndex(sprite => string.Equals(sprite.Name, words[0], StringComparison.OrdinalIgnoreCase));
        int item = items.FindIndex(sprite => string.Equals(sprite.Name, words[1], StringComparison.OrdinalIgnoreCase));
        int creature = creatures.FindIndex(tier => string.Equals(tier.icon.Name, words[2], StringComparison.OrdinalIgnoreCase));
        (info.frameId, info.itemId, info.creatureId) = (frame + 1, item + 1, creature + 1);
        (info.frame, info.item, info.creature) =
            (frame >= 0 ? frames[frame] : null, item >= 0 ? items[item] : null, creature >= 0 ? creatures[creature].icon : null);
        return info;
    }
}
