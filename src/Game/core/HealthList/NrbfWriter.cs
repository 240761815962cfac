using System.Text;

namespace Chunkshot.Game.Core.HealthList;

/// <summary>
/// Writes the few records of the .NET remoting binary format that a list of plain records needs.
/// Strings are length-prefixed UTF-8 with a 7-bit encoded length, all ints little-endian.
/// </summary>
internal sealed class NrbfWriter : IDisposable
{
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithIdRecord = 1;
    private const byte SystemClassWithMembersAndTypesRecord = 4;
    private const byte ClassWithMembersAndTypesRecord = 5;
    private const byte BinaryObjectString = 6;
    private const byte BinaryArrayRecord = 7;
    private const byte MemberReferenceRecord = 9;
    private const byte MessageEndRecord = 11;
    private const byte BinaryLibraryRecord = 12;

    private const byte BinaryTypePrimitive = 0;
    private const byte BinaryTypeString = 1;
    private const byte BinaryTypeClass = 4;
    private const byte PrimitiveInt32 = 8;
    private const byte ArraySingle = 0;

    private readonly BinaryWriter _out;

    public NrbfWriter(Stream stream) => _out = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true);

    public void Header(int rootId)
    {
        _out.Write(SerializedStreamHeader);
        _out.Write(rootId);
        _out.Write(-1); // header id
        _out.Write(1); // major version
        _out.Write(0); // minor version
    }

    public void Library(int libraryId, string name)
    {
        _out.Write(BinaryLibraryRecord);
        _out.Write(libraryId);
        _out.Write(name);
    }

    /// <summary>A class record with its member names and types; a null library marks a system class.</summary>
    public void ClassWithMembersAndTypes(int objectId, string typeName, IReadOnlyList<NrbfMember> members, int? libraryId)
    {
        _out.Write(libraryId == null ? SystemClassWithMembersAndTypesRecord : ClassWithMembersAndTypesRecord);
        _out.Write(objectId);
        _out.Write(typeName);
        _out.Write(members.Count);
        foreach (var m in members) _out.Write(m.Name);
        foreach (var m in members)
            _out.Write(m.Kind switch { NrbfMemberKind.Int32 => BinaryTypePrimitive, NrbfMemberKind.String => BinaryTypeString, _ => BinaryTypeClass });
        foreach (var m in members)
        {
            if (m.Kind == NrbfMemberKind.Int32) _out.Write(PrimitiveInt32);
            else if (m.Kind == NrbfMemberKind.Class) ClassTypeInfo(m.ClassName, m.LibraryId);
        }
        if (libraryId is { } lib) _out.Write(lib);
    }

    /// <summary>Another object of a class whose members were described by the record <paramref name="metadataId"/>.</summary>
    public void ClassWithId(int objectId, int metadataId)
    {
        _out.Write(ClassWithIdRecord);
        _out.Write(objectId);
        _out.Write(metadataId);
    }

    /// <summary>A one-dimensional array of objects of one class; its items follow as records.</summary>
    public void ClassArray(int objectId, int length, string elementTypeName, int libraryId)
    {
        _out.Write(BinaryArrayRecord);
        _out.Write(objectId);
        _out.Write(ArraySingle);
        _out.Write(1); // rank
        _out.Write(length);
        _out.Write(BinaryTypeClass);
        ClassTypeInfo(elementTypeName, libraryId);
    }

    public void Int32(int value) => _out.Write(value);

    public void String(int objectId, string value)
    {
        _out.Write(BinaryObjectString);
        _out.Write(objectId);
        _out.Write(value);
    }

    public void Reference(int idRef)
    {
        _out.Write(MemberReferenceRecord);
        _out.Write(idRef);
    }

    public void MessageEnd() => _out.Write(MessageEndRecord);

    public void Dispose() => _out.Dispose();

    private void ClassTypeInfo(string typeName, int libraryId)
    {
        _out.Write(typeName);
        _out.Write(libraryId);
    }
}
