using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Artifacts;

/// <summary>Writes the lists out for whoever tunes them, pictures by name.</summary>
public sealed partial class ArtifactsConfig
{
    /// <summary>The file under the data folder that <see cref="PrintConfig"/> replaces.</summary>
    public const string PrintFileName = "config.txt";

    private static readonly JsonSerializerSettings PrintSettings = new()
    {
        Formatting = Formatting.Indented,
        Converters = [new SpriteNameConverter()],
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
    };

    /// <summary>The lists as indented JSON, followed by a line break, in place of the file's content.</summary>
    public void PrintConfig()
    {
        string folder = Runtime.Host.DataFolder ?? throw new InvalidOperationException("The game has no data folder.");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Join(folder, PrintFileName), JsonConvert.SerializeObject(this, PrintSettings) + "\n");
    }

    /// <summary>A picture is printed as its name, which is all an author needs to find it.</summary>
    private sealed class SpriteNameConverter : JsonConverter<Sprite>
    {
        public override bool CanRead => false;

        public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) => writer.WriteValue(value?.Name);

        public override Sprite ReadJson(JsonReader reader, Type objectType, Sprite? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
