using System.Formats.Nrbf;
using System.Reflection.Metadata;
using static Chunkshot.Game.Core.HealthList.HealthListFormat;

namespace Chunkshot.Game.Core.HealthList;

/// <summary>
/// Reads a health-list stream without creating any type it names: the decoder only parses records, and
/// this walks exactly the shape the writer produces (a list of records with an int and a string).
/// Anything else is refused with <see cref="InvalidDataException"/>. Bytes after the end record are ignored.
/// </summary>
internal static class HealthListReader
{
    private static readonly PayloadOptions Options = new()
    {
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 8 },
    };

    public static List<PersistentHealth> Read(Stream stream)
    {
        SerializationRecord root = NrbfDecoder.Decode(stream, Options, leaveOpen: true);
        if (root is not ClassRecord list || !IsHealthList(list.TypeName))
            throw new InvalidDataException($"not a health list but {root.RecordType} {Describe(root)}");

        int size = list.GetInt32(SizeMember);
        if (list.GetArrayRecord(ItemsMember) is not SZArrayRecord<SerializationRecord> items)
            throw new InvalidDataException("the list's items are not an array of records");
        if (items.Length > MaxRecords) throw new InvalidDataException($"{items.Length} items declared");
        if (size < 0 || size > items.Length) throw new InvalidDataException($"size {size} for {items.Length} items");

        var values = items.GetArray(allowNulls: true);
        var result = new List<PersistentHealth>(size);
        for (int i = 0; i < size; i++)
        {
            if (values[i] is not ClassRecord record || record.TypeName.FullName != RecordTypeName)
                throw new InvalidDataException($"item {i} is not a health record");
            result.Add(new PersistentHealth(record.GetString(PathMember) ?? "", record.GetInt32(HealthMember)));
        }
        return result;
    }

    private static bool IsHealthList(TypeName name)
    {
        if (!name.IsConstructedGenericType || name.GetGenericTypeDefinition().FullName != ListDefinitionName) return false;
        var args = name.GetGenericArguments();
        return args.Length == 1 && args[0].FullName == RecordTypeName;
    }

    private static string Describe(SerializationRecord record)
    {
        try { return record.TypeName.FullName; }
        catch (Exception) { return "(unnamed)"; }
    }
}
