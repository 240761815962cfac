/*
 * Checks the bytes of the health list format in two ways. The .NET NRBF decoder inspects the type
 * names, member names and values that the writer emits, so a mistake shared by writer and reader
 * would still show. The remaining tests send lists through the writer and back through
 * HealthListReader, covering order, trailing bytes and null items.
 */
using System.Formats.Nrbf;
using Chunkshot.Game.Core.HealthList;

namespace Chunkshot.Game.Tests.Core.HealthList;

/// <summary>The stream the writer produces, as an independent decoder sees it.</summary>
public class HealthListFormatTests
{
    /// <summary>
    /// Covers a zero, a negative health and a path with non-ASCII letters, whose UTF-8 form has
    /// more bytes than characters.
    /// </summary>
    private static readonly PersistentHealth[] Sample =
    [
        new("Level/Chunk_2/ArmoredEnemy(Clone)", 350),
        new("Level/Chunk_3/ArmoredEnemy", 0),
        new("Level/Ünïcode/Enemy", -4),
    ];

    [Fact]
    public void DecoderSeesAGenericListOfRecordsWithAnIntAndAString()
    {
        var bytes = HealthListWriter.Serialize(Sample);
        Assert.True(NrbfDecoder.StartsWithPayloadHeader(bytes));
        var root = Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(new MemoryStream(bytes)));
        Assert.Equal("System.Collections.Generic.List`1", root.TypeName.GetGenericTypeDefinition().FullName);
        Assert.Equal("Game.Ragdoll.PersistentHealth", root.TypeName.GetGenericArguments()[0].FullName);
        Assert.Equal(3, root.GetInt32("_size"));

        var items = Assert.IsAssignableFrom<SZArrayRecord<SerializationRecord>>(root.GetArrayRecord("_items"));
        var records = items.GetArray();
        // The backing array is exactly as long as the list, with no spare null slots after the
        // three records.
        Assert.Equal(3, records.Length);
        for (int i = 0; i < Sample.Length; i++)
        {
            var r = Assert.IsAssignableFrom<ClassRecord>(records[i]);
            Assert.Equal("Game.Ragdoll.PersistentHealth", r.TypeName.FullName);
            // Member order is part of the format: health comes before path, the reverse of the
            // constructor's argument order.
            Assert.Equal(new[] { "_health", "_path" }, r.MemberNames);
            Assert.Equal(Sample[i].Health, r.GetInt32("_health"));
            Assert.Equal(Sample[i].Path, r.GetString("_path"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(40)]
    public void RoundTripKeepsOrderAndValues(int count)
    {
        // The health values start at 1 and rise by 25, so no two records are equal and a swap
        // would be noticed.
        var list = Enumerable.Range(0, count).Select(i => new PersistentHealth($"Level/Chunk_{i}/Enemy", i * 25 + 1)).ToList();
        var back = HealthListReader.Read(new MemoryStream(HealthListWriter.Serialize(list)));
        Assert.Equal(list.Select(p => (p.Path, p.Health)), back.Select(p => (p.Path, p.Health)));
    }

    [Fact]
    public void BytesAfterTheEndRecordAreIgnored()
    {
        var longer = HealthListWriter.Serialize(Sample.Concat(Sample).ToList());
        var shorter = HealthListWriter.Serialize(Sample.Take(1).ToList());
        // An earlier writer that did not truncate left the tail of the longer save behind.
        var stale = shorter.Concat(longer.Skip(shorter.Length)).ToArray();
        var back = HealthListReader.Read(new MemoryStream(stale));
        Assert.Equal(new[] { (Sample[0].Path, Sample[0].Health) }, back.Select(p => (p.Path, p.Health)));
    }

    [Fact]
    public void NullItemsAreLeftOut()
    {
        // Nulls stand on both sides of the real record, so a leading null must not end the list
        // early.
        var back = HealthListReader.Read(new MemoryStream(HealthListWriter.Serialize(new PersistentHealth?[] { null, Sample[1], null })));
        Assert.Equal(Sample[1].Path, Assert.Single(back).Path);
    }
}
