/*
 * Builds the malformed inputs that the health list loader has to turn down, each with a name that
 * tests use to pick it. Most are made with the real NrbfWriter, so the framing is right and only
 * one detail is wrong, such as a type, a size or a reference. Build adds the header and end
 * record, ListOf adds the list and its item array, and the callbacks supply the items. Where the
 * writer offers no fitting call, raw bytes go to the stream between its records.
 */
using Chunkshot.Game.Core.HealthList;

namespace Chunkshot.Game.Tests.Core.HealthList;

/// <summary>Streams that are not health lists, or health lists with lying lengths.</summary>
internal static class HostileStreams
{
    private const string Record = "Game.Ragdoll.PersistentHealth";
    private const string List = "System.Collections.Generic.List`1[[" + Record + ", Chunkshot.Game]]";

    /// <summary>
    /// Names must stay unique, since a test finds its stream with Single. The bytes are built
    /// afresh on each enumeration and must come out the same every time.
    /// </summary>
    public static IEnumerable<(string Name, byte[] Bytes)> All()
    {
        yield return ("empty file", []);
        yield return ("text", "level=3\n"u8.ToArray());
        yield return ("random bytes", RandomBytes());
        yield return ("a string as the root", Build(w => w.String(1, "hello")));
        yield return ("another class as the root", Build(w =>
        {
            w.Library(2, "Evil.Library");
            w.ClassWithMembersAndTypes(1, "Evil.Payload", [new("_command", NrbfMemberKind.String)], 2);
            w.String(3, "rm -rf");
        }));
        // Members and their types match a real health record, so only the class name gives it
        // away.
        yield return ("a list of another class", ListOf("Evil.Payload", size: 1, length: 1, items: w =>
        {
            w.ClassWithMembersAndTypes(4, "Evil.Payload", [new("_health", NrbfMemberKind.Int32), new("_path", NrbfMemberKind.String)], 2);
            w.Int32(1);
            w.String(5, "x");
        }));
        yield return ("an item whose health is a string", ListOf(Record, size: 1, length: 1, items: w =>
        {
            w.ClassWithMembersAndTypes(4, Record, [new("_health", NrbfMemberKind.String), new("_path", NrbfMemberKind.String)], 2);
            w.String(5, "100");
            w.String(6, "Level/Enemy");
        }));
        // The list claims five items while its array holds one.
        yield return ("size above the item count", ListOf(Record, size: 5, length: 1, items: w => OneRecord(w)));
        yield return ("negative size", ListOf(Record, size: -1, length: 1, items: w => OneRecord(w)));
        // Byte 10 is the NRBF record for a single null object.
        yield return ("null item inside the size", ListOf(Record, size: 1, length: 1, items: (_, raw) => raw.WriteByte(10)));
        // Five bytes stand for 2,147,483,647 nulls, so a reader that allocates by the claimed
        // length would run out of memory.
        yield return ("two billion null items", ListOf(Record, size: 0, length: int.MaxValue, items: (_, raw) => NullRun(raw, int.MaxValue)));
        // The array length is 65,537, one more than 1 << 16.
        yield return ("just too many items", ListOf(Record, size: 0, length: (1 << 16) + 1, items: (_, raw) => NullRun(raw, (1 << 16) + 1)));
        yield return ("a string claiming two gigabytes", HugeString());
        yield return ("items pointing back at the list", ListPointingAtItself());
    }

    public static byte[] Build(Action<NrbfWriter> body) => Build((w, _) => body(w));

    // The writer does not buffer, so raw bytes can go straight to the stream between its records.
    private static byte[] Build(Action<NrbfWriter, MemoryStream> body)
    {
        var stream = new MemoryStream();
        using (var w = new NrbfWriter(stream))
        {
            // The header names object 1 as the root, so each body gives its root that id.
            w.Header(1);
            body(w, stream);
            w.MessageEnd();
        }
        // ToArray still works on a MemoryStream that has been closed, so it can follow the
        // writer's disposal.
        return stream.ToArray();
    }

    private static byte[] ListOf(string recordType, int size, int length, Action<NrbfWriter> items) =>
        ListOf(recordType, size, length, (w, _) => items(w));

    /// <summary>
    /// Ids are fixed: list 1, library 2, array 3. Items therefore start at 4, and the callback has
    /// to fill exactly the slots that the length announces, unless the mismatch is the point.
    /// </summary>
    private static byte[] ListOf(string recordType, int size, int length, Action<NrbfWriter, MemoryStream> items) => Build((w, raw) =>
    {
        w.Library(2, "Chunkshot.Game");
        w.ClassWithMembersAndTypes(1, $"System.Collections.Generic.List`1[[{recordType}, Chunkshot.Game]]",
            [new("_items", NrbfMemberKind.Class, recordType + "[]", 2), new("_size", NrbfMemberKind.Int32), new("_version", NrbfMemberKind.Int32)], null);
        // Points forward to the array, which is written only after the list's own members.
        w.Reference(3);
        w.Int32(size);
        w.Int32(0);
        w.ClassArray(3, length, recordType, 2);
        items(w, raw);
    });

    private static void OneRecord(NrbfWriter w)
    {
        w.ClassWithMembersAndTypes(4, Record, [new("_health", NrbfMemberKind.Int32), new("_path", NrbfMemberKind.String)], 2);
        w.Int32(10);
        w.String(5, "Level/Enemy");
    }

    private static byte[] HugeString()
    {
        var bytes = ListOf(Record, size: 1, length: 1, items: OneRecord).ToList();
        // Replace the path's 11-byte string and everything after it by a length prefix of 0x7FFFFFFF.
        int at = IndexOf(bytes, "Level/Enemy"u8.ToArray()) - 1;
        // The cut starts one byte before the text, at its length prefix; 11 is below 128 and so
        // takes a single byte.
        bytes.RemoveRange(at, bytes.Count - at);
        // Seven bits per byte, lowest first: four times 0xFF gives 28 one bits and 0x07 three
        // more, which makes 2,147,483,647. Only one character follows.
        bytes.AddRange([0xFF, 0xFF, 0xFF, 0xFF, 0x07, (byte)'a']);
        return bytes.ToArray();
    }

    private static byte[] ListPointingAtItself() => Build(w =>
    {
        w.Library(2, "Chunkshot.Game");
        w.ClassWithMembersAndTypes(1, List,
            [new("_items", NrbfMemberKind.Class, Record + "[]", 2), new("_size", NrbfMemberKind.Int32), new("_version", NrbfMemberKind.Int32)], null);
        // Id 1 is the list itself, where the item array is expected.
        w.Reference(1);
        w.Int32(0);
        w.Int32(0);
    });

    // ObjectNullMultiple: record 14 and an int count.
    private static void NullRun(MemoryStream raw, int count)
    {
        raw.WriteByte(14);
        raw.Write(BitConverter.GetBytes(count));
    }

    private static byte[] RandomBytes()
    {
        var bytes = new byte[512];
        // The fixed seed gives the same bytes on every call.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    private static int IndexOf(List<byte> haystack, byte[] needle)
    {
        for (int i = 0; i + needle.Length <= haystack.Count; i++)
            if (haystack.Skip(i).Take(needle.Length).SequenceEqual(needle)) return i;
        throw new InvalidOperationException("needle not found");
    }
}
