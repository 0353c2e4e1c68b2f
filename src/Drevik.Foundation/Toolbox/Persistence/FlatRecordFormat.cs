using System.Formats.Nrbf;
using System.Reflection;
using System.Text;

namespace Drevik.Foundation.Toolbox.Persistence;

/// <summary>MS-NRBF for one object of primitive fields. Reading never creates a type that the file names.</summary>
internal static class FlatRecordFormat
{
    private const int MaxBytes = 64 * 1024;
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>The format's code for each kind of field, and how its value is written.</summary>
    private static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Primitives = new()
    {
        [typeof(bool)] = (1, (writer, value) => writer.Write((bool)value)),
        [typeof(double)] = (6, (writer, value) => writer.Write((double)value)),
        [typeof(int)] = (8, (writer, value) => writer.Write((int)value)),
        [typeof(long)] = (9, (writer, value) => writer.Write((long)value)),
        [typeof(float)] = (11, (writer, value) => writer.Write((float)value)),
    };

    public static T Read<T>(Stream stream) where T : class, new()
    {
        if (stream.Length > MaxBytes)
            throw new InvalidDataException("It is too large for one record.");
        if (NrbfDecoder.Decode(stream) is not ClassRecord record || record.TypeName.Name != typeof(T).Name)
            throw new InvalidDataException($"It does not hold a {typeof(T).Name}.");

        var result = new T();
        foreach (var field in FieldsOf(typeof(T)))
        {
            if (record.MemberNames.FirstOrDefault(member => PlainName(member) == PlainName(field.Name)) is not { } name)
                continue;

            object? value = record.GetRawValue(name);
            if (value?.GetType() != field.FieldType)
                throw new InvalidDataException($"Its member {name} is not a {field.FieldType.Name}.");
            field.SetValue(result, value);
        }

        return result;
    }

    public static void Write(Stream stream, object source)
    {
        var type = source.GetType();
        var fields = FieldsOf(type);
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);

        // The header names the root object, no headers, and version 1.0.
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        foreach (int number in (ReadOnlySpan<int>)[RootId, -1, 1, 0])
            writer.Write(number);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(type.Assembly.FullName!);

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(type.FullName!);
        writer.Write(fields.Count);
        fields.ForEach(field => writer.Write(field.Name));

        // A zero for each member says that it is a primitive; the codes then say which.
        writer.Write(new byte[fields.Count]);
        fields.ForEach(field => writer.Write(Primitives[field.FieldType].Code));
        writer.Write(LibraryId);
        fields.ForEach(field => Primitives[field.FieldType].Write(writer, field.GetValue(source)!));

        writer.Write((byte)SerializationRecordType.MessageEnd);
    }

    private static List<FieldInfo> FieldsOf(Type type)
    {
        List<FieldInfo> fields = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)];
        return fields.Find(field => !Primitives.ContainsKey(field.FieldType)) is { } unfit
            ? throw new NotSupportedException($"{type.Name}.{unfit.Name} is neither a number nor a flag.")
            : fields;
    }

    /// <summary>An auto-property is stored under its backing field's name, which has the property's in angle brackets.</summary>
    private static string PlainName(string member) => member.Split('<', '>') is ["", var property, _] ? property : member;
}
