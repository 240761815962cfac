/*
 * Pins the binary chunk layout with hand-written bytes, so that a change to reader and writer
 * together cannot pass unnoticed. A file holds the transform records, then the hierarchy records,
 * then a list of block indexes followed by the data of those blocks. The tests check each piece
 * against literal values, and several also build the chunk through ChunkScope to see the effect on
 * objects. WriteEmptyObjects and AssertSameRotation are shared helpers.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Chunks;

public class ChunkFormatGoldenTests
{
    /// <summary>
    /// The sizes add up to 4 + 2 + 2 + 2 + 12 + 6 + 12 + 4 + 2 = 46. All numbers are little-endian.
    /// </summary>
    private static readonly byte[] OneEmptyObject =
    [
        0x01, 0x00, 0x00, 0x00, // one transform record
        0x00, 0x00, // Id 0
        0x01, 0x41, // name "A"
        0x00, 0x00, // no template
        0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, // position
        0, 0, 0, 0, 0, 0, // rotation
        0x00, 0x00, 0x80, 0x3F, 0x00, 0x00, 0x80, 0x3F, 0x00, 0x00, 0x80, 0x3F, // scale 1, 1, 1
        0x00, 0x00, 0x00, 0x00, // no hierarchy records
        0x00, 0x00, // no extensions
    ];

    [Fact]
    public void The_46_byte_file_builds_one_empty_object_at_rest_and_writes_back_the_same_bytes()
    {
        Assert.Equal(46, OneEmptyObject.Length);
        using var scope = new ChunkScope();
        var root = scope.Read(OneEmptyObject);

        Assert.Equal("A", root.Name);
        Assert.Same(scope.Root.Transform, root.Transform.Parent);
        Assert.Single(scope.AllObjects());
        Assert.Equal(Vector3.Zero, root.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, root.Transform.LocalRotation);
        Assert.Equal(Vector3.One, root.Transform.LocalScale);
        var components = new List<Component>();
        root.GetComponents(components);
        // The transform is the only component, so an object without template or blocks gets
        // nothing extra.
        Assert.Equal([root.Transform], components);
        Assert.Equal(OneEmptyObject, ChunkFile.Parse("A", OneEmptyObject).Write());
    }

    /// <summary>
    /// Each prefix byte carries seven bits, lowest first, and its high bit says that another
    /// follows. For 200 the low seven bits are 72, written as 0x48 | 0x80 = 0xC8, and the remaining
    /// 1 is the second byte. The sizes 127 and 128 sit on either side of the step from one byte to
    /// two.
    /// </summary>
    [Theory]
    [InlineData(0, new byte[] { 0x00 })]
    [InlineData(1, new byte[] { 0x01 })]
    [InlineData(127, new byte[] { 0x7F })]
    [InlineData(128, new byte[] { 0x80, 0x01 })]
    [InlineData(200, new byte[] { 0xC8, 0x01 })]
    [InlineData(16384, new byte[] { 0x80, 0x80, 0x01 })]
    public void Names_carry_their_utf8_byte_count_as_a_seven_bit_prefix(int bytes, byte[] prefix)
    {
        var name = new string('n', bytes);
        var w = new ChunkByteWriter();
        w.WriteString(name);
        var written = w.ToArray();
        Assert.Equal(prefix, written[..prefix.Length]);
        Assert.Equal(prefix.Length + bytes, written.Length);
        Assert.Equal(name, new ChunkByteReader("t", written).ReadString());
    }

    [Fact]
    public void A_name_prefix_counts_bytes_not_characters()
    {
        var w = new ChunkByteWriter();
        w.WriteString("Café"); // é is two bytes
        // Four characters take five bytes, so the prefix is 5. A character count would make the
        // reader stop in the middle of the last letter.
        Assert.Equal(new byte[] { 5, (byte)'C', (byte)'a', (byte)'f', 0xC3, 0xA9 }, w.ToArray());
    }

    [Fact]
    public void Rotations_are_stored_in_tenths_of_a_degree()
    {
        var t = new ChunkTransformData { _rotationX = 900, _rotationY = -450, _rotationZ = 3599 };
        // The stored integers are divided by ten and keep their sign, so -450 reads as -45 degrees
        // and is not turned into 315.
        Assert.Equal(new Vector3(90, -45, 359.9f), t.EulerDegrees);

        using var scope = new ChunkScope();
        var go = new GameObject("probe");
        t.GetTransformData(go.Transform);
        AssertSameRotation(Rotations.Euler(90, -45, 359.9f), go.Transform.LocalRotation);

        // Capture takes angles in 0..360 and rounds half to even.
        go.Transform.LocalEulerAngles = new Vector3(12.25f, 0, 0);
        var captured = new ChunkTransformData();
        captured.SetTransformData(go.Transform);
        // 12.25 degrees is 122.5 tenths, a tie, so the even 122 is stored and not 123.
        Assert.Equal(122, captured._rotationX);
    }

    [Fact]
    public void Blocks_are_read_in_list_order_and_applied_in_index_order()
    {
        // The blocks are listed as 12 then 0, so their data must follow in that order too. Writing
        // the data in index order would hand each block the other's records.
        var w = new ChunkByteWriter();
        WriteEmptyObjects(w, 2);
        w.WriteInt32(1); // object 1 under object 0
        w.WriteUInt16(1);
        w.WriteUInt16(0);
        w.WriteUInt16(2); // two blocks: 12 then 0
        w.WriteUInt16(12);
        w.WriteUInt16(0);
        w.WriteInt32(1); // block 12: hide object 1
        w.WriteUInt16(1);
        w.WriteInt32(1); // block 0: pattern controller on object 1
        w.WriteUInt16(1);

        var file = ChunkFile.Parse("order", w.ToArray());
        Assert.Equal([12, 0], file.Extensions.ReadIndexes);
        Assert.Equal(1, file.Extensions.Get<HiddenExtension>().Records.Single().Id);
        Assert.Equal(1, file.Extensions.Get<PatternControllerExtension>().Records.Single().Id);

        using var scope = new ChunkScope();
        var root = scope.Read(w.ToArray());
        // Object 1 is the root's only child through the hierarchy record above. Both blocks name
        // it, so it must end up inactive and carrying the controller.
        var child = root.Transform.GetChild(0).GameObject;
        Assert.False(child.ActiveSelf);
        Assert.NotNull(child.GetComponent<PatternController>());
    }

    [Fact]
    public void Saving_lists_present_blocks_in_ascending_order_before_their_data()
    {
        var file = new ChunkFile("save");
        file.Transforms.Add(new ChunkTransformData { Name = "Root" });
        // Block 5 is filled before block 0 on purpose: the saved order must come from the index,
        // not from the order of use.
        file.Extensions.Get<PathSegmentExtension>().Records.Add(new PathSegmentData());
        file.Extensions.Get<PatternControllerExtension>().Records.Add(new PatternControllerExtensionData(0));
        var bytes = file.Write();

        // The "Root" record takes 2 + 5 + 2 + 12 + 6 + 12 = 39 bytes, which puts the block list at
        // offset 47. It holds the count 2, then the indexes 0 and 5.
        int list = 4 + 39 + 4; // transform count, record "Root", hierarchy count
        Assert.Equal(new byte[] { 2, 0, 0, 0, 5, 0 }, bytes[list..(list + 6)]);
        Assert.Equal(new byte[] { 1, 0, 0, 0, 0, 0 }, bytes[(list + 6)..(list + 12)]); // block 0: one record, id 0
        Assert.Equal(new byte[] { 1, 0, 0, 0 }, bytes[(list + 12)..(list + 16)]); // block 5 follows
        Assert.Equal(bytes, ChunkFile.Parse("save", bytes).Write());
    }

    [Fact]
    public void Trailing_bytes_after_the_last_block_are_ignored()
    {
        var bytes = OneEmptyObject.Concat(new byte[] { 0xDE, 0xAD, 0xBE, 0xEF }).ToArray();
        using var scope = new ChunkScope();
        Assert.Equal("A", scope.Read(bytes).Name);
    }

    /// <summary>
    /// Writes only the transform count and records. The caller must go on with the hierarchy count
    /// and the block list to get a complete file.
    /// </summary>
    internal static void WriteEmptyObjects(ChunkByteWriter w, int count)
    {
        w.WriteInt32(count);
        for (int i = 0; i < count; i++) new ChunkTransformData { Id = (ushort)i, Name = "O" + i }.SaveData(w);
    }

    /// <summary>
    /// A quaternion and its negation are the same rotation, so the dot product is compared without
    /// its sign.
    /// </summary>
    internal static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");
}
