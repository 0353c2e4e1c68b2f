using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Drevik.Game.Tokens.Server.Client;

/// <summary>
/// JSON as the game backend speaks it: members in declaration order, absent ones left out; statuses read by name or by
/// number, and nothing else; members the game does not know are skipped.
/// </summary>
public static class NakamaJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Decimal,
        Culture = CultureInfo.InvariantCulture,
        Converters = [new StrictEnumConverter()],
    };

    public static string Write(object value) => JsonConvert.SerializeObject(value, Formatting.None, Settings);

    /// <exception cref="JsonException">The text is no JSON of that shape.</exception>
    public static T Read<T>(string text)
        where T : class => JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonException("The answer is empty.");

    /// <summary>A member of an object as text, or none when the text is no object or the member is missing.</summary>
    internal static JToken? Member(string text, string name)
    {
        try
        {
            return JToken.Parse(text) is JObject body ? body[name] : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads an enumeration's member name or the number of one of its members; refuses everything else.</summary>
    private sealed class StrictEnumConverter : JsonConverter
    {
        public override bool CanConvert(Type objectType) => objectType.IsEnum;

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            object? value = reader.TokenType switch
            {
                JsonToken.String when Enum.GetNames(objectType).Contains((string)reader.Value!) =>
                    Enum.Parse(objectType, (string)reader.Value!),
                JsonToken.Integer when reader.Value is long number && Enum.IsDefined(objectType, (int)number) =>
                    Enum.ToObject(objectType, number),
                _ => null,
            };
            return value ?? throw new JsonSerializationException($"{reader.Value} is no {objectType.Name}.");
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            writer.WriteValue(Convert.ToInt32(value, CultureInfo.InvariantCulture));
    }
}
