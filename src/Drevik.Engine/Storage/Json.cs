using System.Globalization;
using Newtonsoft.Json;

namespace Drevik.Engine.Storage;

/// <summary>
/// JSON as the saves and servers use it: public fields and properties in declaration order, enums as numbers, ISO dates that
/// keep their kind, names matched exactly and then ignoring case. Text that does not fit throws <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    public static string Write(object? value, bool indented = false, bool omitNulls = false) => Write(
        new JsonSerializer
        {
            Formatting = indented ? Formatting.Indented : Formatting.None,
            NullValueHandling = omitNulls ? NullValueHandling.Ignore : NullValueHandling.Include,
        },
        value,
        typeof(object));

    public static T? Read<T>(string text) => Read<T>(Reader(), text);

    /// <summary>Sets the members that the text names on an existing object; the others keep their values.</summary>
    public static void Populate(string text, object target, JsonFill fill = JsonFill.Append)
    {
        var serializer = Reader();
        if (fill == JsonFill.Replace)
            serializer.ObjectCreationHandling = ObjectCreationHandling.Replace;

        using var reader = new JsonTextReader(new StringReader(text));
        serializer.Populate(reader, target);
    }

    /// <summary>
    /// Like <see cref="Populate"/>, but a value of the wrong kind is skipped rather than failing the whole: the members that fit
    /// are set, and the reasons for those that did not are returned. Text that is not a JSON object still throws.
    /// </summary>
    public static List<string> PopulateWhatFits(string text, object target, JsonFill fill = JsonFill.Append)
    {
        // Parsed strictly first, so that a torn text is never half read.
        using var strict = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        if (Newtonsoft.Json.Linq.JToken.ReadFrom(strict) is not Newtonsoft.Json.Linq.JObject tree || strict.Read())
            throw new JsonSerializationException("The text is not one JSON object.");

        List<string> unfit = [];
        var serializer = Reader();
        if (fill == JsonFill.Replace)
            serializer.ObjectCreationHandling = ObjectCreationHandling.Replace;
        serializer.Error += (_, error) =>
        {
            if (error.CurrentObject == error.ErrorContext.OriginalObject)
                unfit.Add($"{error.ErrorContext.Path}: {error.ErrorContext.Error.Message}");
            error.ErrorContext.Handled = true;
        };

        using var reader = tree.CreateReader();
        serializer.Populate(reader, target);
        return unfit;
    }

    /// <summary>Writes a "$type" tag into every object that is of a more derived type than was declared for it.</summary>
    public static string WriteTagged<T>(T value) =>
        Write(new JsonSerializer { TypeNameHandling = TypeNameHandling.Auto }, value, typeof(T));

    /// <summary>Reads what <see cref="WriteTagged"/> wrote. A tag that names none of the known types is an error.</summary>
    public static T? ReadTagged<T>(string text, params IReadOnlyCollection<Type> knownTypes)
    {
        var serializer = Reader();
        serializer.TypeNameHandling = TypeNameHandling.Auto;
        serializer.SerializationBinder = new KnownTypeBinder(knownTypes);
        return Read<T>(serializer, text);
    }

    /// <summary>Leaves strings that look like dates alone unless the member is a date.</summary>
    private static JsonSerializer Reader() => new() { DateParseHandling = DateParseHandling.None, CheckAdditionalContent = true };

    private static T? Read<T>(JsonSerializer serializer, string text)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        return serializer.Deserialize<T>(reader);
    }

    private static string Write(JsonSerializer serializer, object? value, Type declaredType)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        serializer.Serialize(text, value, declaredType);
        return text.ToString();
    }
}
