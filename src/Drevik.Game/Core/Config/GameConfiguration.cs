using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Drevik.Game.Core.Config;

/// <summary>The remote records of one run: the shipped defaults, overlaid field by field with further JSON files.</summary>
public sealed class GameConfiguration
{
    private static readonly Dictionary<string, Type> RecordTypes = typeof(IRemoteRecord).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRemoteRecord)))
        .ToDictionary(type => type.Name);

    /// <summary>A configuration is a few kilobytes; a file much larger than that is no configuration.</summary>
    private const int MaxFileBytes = 1 << 20;

    private readonly Dictionary<Type, IRemoteRecord> _records = [];

    /// <summary>The records that some file has named.</summary>
    public IEnumerable<IRemoteRecord> Records => _records.Values;

    /// <summary>Reads the shipped defaults, then each overlay: a file's path, or a shipped name such as "original".</summary>
    /// <exception cref="ConfigurationException">A file is missing or malformed, or names something unknown.</exception>
    public static GameConfiguration Load(params IEnumerable<string> overlays)
    {
        var configuration = new GameConfiguration();
        string last = Shipped("default");
        foreach (var file in overlays.Select(name => FileOf(name) ?? name).Prepend(last))
            configuration.Overlay(Read(file), last = file);
        return configuration.Checked(last);
    }

    /// <summary>Refuses values that no game could run with, once every file has had its say.</summary>
    /// <exception cref="ConfigurationException">A record's values are out of their range.</exception>
    public GameConfiguration Checked(string source = "(text)")
    {
        if (_records.Values.Select(record => record.Problem()).FirstOrDefault(problem => problem is not null) is { } problem)
            throw new ConfigurationException(source, problem);
        return this;
    }

    /// <summary>The file that an overlay names: the path itself, or a shipped configuration's; null when there is neither.</summary>
    public static string? FileOf(string overlay) =>
        File.Exists(overlay) ? Path.GetFullPath(overlay) : File.Exists(Shipped(overlay)) ? Shipped(overlay) : null;

    public T? Find<T>() where T : class, IRemoteRecord => _records.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Sets the fields that the text names and leaves the others as they are.</summary>
    /// <remarks>
    /// The text must be plain JSON: comments, trailing commas and a name given twice are refused rather than guessed at, so
    /// that what the game plays is what the file says.
    /// </remarks>
    public GameConfiguration Overlay(string json, string source = "(text)")
    {
        try
        {
            using (System.Text.Json.JsonDocument.Parse(json))
            {
                // Only the strict syntax is wanted of this reading; the fields are read below.
            }

            var settings = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };
            foreach (var record in JObject.Parse(json, settings).Properties())
                OverlayRecord(record, source);
            return this;
        }
        catch (Exception error) when (error is JsonException or System.Text.Json.JsonException)
        {
            throw new ConfigurationException(source, $"not valid JSON ({error.Message.ReplaceLineEndings(" ")})");
        }
    }

    private static string Shipped(string name) => AssetFiles.FullPath($"config/{name}.json");

    /// <summary>Reads a file of settings; a pipe, a device or a file of megabytes is refused before it is read.</summary>
    private static string Read(string file)
    {
        if (StoredFile.KindOf(file) == EntryKind.Missing)
            throw new ConfigurationException(file, "not found");

        try
        {
            // Links are followed here: the game only reads this file, and a setting may well live elsewhere.
            if (File.ResolveLinkTarget(file, returnFinalTarget: true) is { } target)
                file = target.FullName;
            if (StoredFile.KindOf(file) != EntryKind.File)
                throw new ConfigurationException(file, "not a regular file");
            return StoredFile.ReadText(file, MaxFileBytes);
        }
        catch (Exception error) when (error is IOException and not ConfigurationException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ConfigurationException(file, File.Exists(file) ? $"cannot be read ({error.Message})" : "not found");
        }
    }

    private void OverlayRecord(JProperty entry, string source)
    {
        if (!RecordTypes.TryGetValue(entry.Name, out var type))
            throw new ConfigurationException(source, $"unknown record {entry.Name}");
        if (entry.Value is not JObject fields)
            throw new ConfigurationException(source, $"{entry.Name} must be an object");

        if (!_records.TryGetValue(type, out var record))
            _records[type] = record = (IRemoteRecord)Activator.CreateInstance(type)!;

        foreach (var (name, token) in fields)
        {
            var field = type.GetField(name, BindingFlags.Public | BindingFlags.Instance)
                ?? throw new ConfigurationException(source, $"unknown field {entry.Name}.{name}");
            var value = Convert((token as JValue)?.Value, field.FieldType)
                ?? throw new ConfigurationException(source, $"{entry.Name}.{name} must be {Describe(field.FieldType)}");
            field.SetValue(record, value);
        }
    }

    private static object? Convert(object? value, Type type) => (value, Type.GetTypeCode(type)) switch
    {
        (bool, TypeCode.Boolean) or (string, TypeCode.String) => value,
        (long whole and >= int.MinValue and <= int.MaxValue, TypeCode.Int32) => (int)whole,
        (long whole, TypeCode.Single) => (float)whole,
        (double number, TypeCode.Single) when float.IsFinite((float)number) => (float)number,
        _ => null,
    };

    private static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.Int32 => "a whole number",
        TypeCode.Single => "a number",
        _ => "a text",
    };
}
