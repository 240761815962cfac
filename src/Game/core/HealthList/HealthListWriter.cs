using static Chunkshot.Game.Core.HealthList.HealthListFormat;

namespace Chunkshot.Game.Core.HealthList;

/// <summary>
/// Encodes the health list as one binary-format stream: a generic list (system class) whose item array
/// holds the records inline, the first with its member layout and the others pointing back at it.
/// </summary>
internal static class HealthListWriter
{
    private const int ListId = 1;
    private const int LibraryId = 2;
    private const int ItemsId = 3;

    private static readonly NrbfMember[] ListMembers =
    [
        new(ItemsMember, NrbfMemberKind.Class, RecordTypeName + "[]", LibraryId),
        new(SizeMember, NrbfMemberKind.Int32),
        new(VersionMember, NrbfMemberKind.Int32),
    ];

    private static readonly NrbfMember[] RecordMembers =
    [
        new(HealthMember, NrbfMemberKind.Int32),
        new(PathMember, NrbfMemberKind.String),
    ];

    /// <summary>The stream bytes; null items are left out (the list has nothing to restore for them).</summary>
    public static byte[] Serialize(IEnumerable<PersistentHealth?> source)
    {
        var list = source.OfType<PersistentHealth>().ToList();
        using var stream = new MemoryStream();
        using (var w = new NrbfWriter(stream))
        {
            w.Header(ListId);
            w.Library(LibraryId, HealthListFormat.LibraryName);
            w.ClassWithMembersAndTypes(ListId, ListTypeName, ListMembers, libraryId: null);
            w.Reference(ItemsId);
            w.Int32(list.Count);
            w.Int32(0); // _version
            w.ClassArray(ItemsId, list.Count, RecordTypeName, LibraryId);

            int nextId = ItemsId + 1;
            int layoutId = 0;
            foreach (var item in list)
            {
                int id = nextId++;
                if (layoutId == 0)
                {
                    layoutId = id;
                    w.ClassWithMembersAndTypes(id, RecordTypeName, RecordMembers, LibraryId);
                }
                else w.ClassWithId(id, layoutId);
                w.Int32(item.Health);
                w.String(nextId++, item.Path);
            }
            w.MessageEnd();
        }
        return stream.ToArray();
    }
}
