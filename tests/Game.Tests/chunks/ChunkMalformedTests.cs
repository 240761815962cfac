/*
 * Damages one sample chunk in known places and checks how the reader responds. SampleChunk
 * supplies the good bytes and a map from mark names to offsets, and the small helpers at the end
 * overwrite, cut or replace bytes at those marks. Each entry in Cases pairs a damage with the
 * expected problem text, or with null where the format still reads the file. Failing input goes
 * through AssertFailsBeforeBuilding, which tries both the parser and the full instantiation and
 * requires that no object was made.
 */
using System.Buffers.Binary;
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>Damaged chunk files: each fails with an error naming the file, the record and the offset, before any object exists.</summary>
public class ChunkMalformedTests
{
    /// <summary>
    /// Shared by all cases, so its bytes must not be changed. The damage test passes in a clone,
    /// because some helpers write in place.
    /// </summary>
    private static readonly SampleChunk Sample = SampleChunk.Build();

    /// <summary>A damage to the sample and what reading it must do: fail with this text in the problem, or read (null).</summary>
    private static readonly Dictionary<string, (Func<byte[], byte[]> Damage, string? Fails)> Cases = new()
    {
        ["negative transform count"] = (b => Int32(b, "transformCount", -1), "no transform records"),
        ["negative hierarchy count reads none"] = (b => Cut(Int32(b, "hierarchyCount", -4), "hierarchy1", 8), null),
        ["negative block record count reads none"] = (b => Cut(Int32(b, "block0", -1), "block0", 2, 4), null),
        ["negative waypoint count reads none"] = (b => Cut(Int32(b, "waypointCount", -2), "waypointCount", 28, 4), null),
        ["negative phase count"] = (b => Int32(b, "phaseCount", -1), "negative phase count"),
        ["negative curve key count"] = (b => Int32(b, "keyCount", -3), "negative curve key count"),
        ["negative linked enemy count"] = (b => Int32(b, "linkedCount", -1), "negative linked enemy count"),
        ["negative child count"] = (b => Int32(b, "childCount", int.MinValue), "negative child count"),
        ["extension index 20"] = (b => UInt16(b, "index0", 20), "extension index 20"),
        ["extension index 65535"] = (b => UInt16(b, "index0", 65535), "extension index 65535"),
        ["transform id out of range"] = (b => UInt16(b, "transform1", 3), "Id 3 is out of range"),
        ["parent id out of range"] = (b => UInt16(b, "hierarchy1.parent", 3), "ParentId 3 is out of range"),
        ["block record id out of range"] = (b => UInt16(b, "enemy", 9), "Id 9 is out of range"),
        ["linked enemy out of range"] = (b => UInt16(b, "linked0", 200), "entry 200 is out of range"),
        ["parent cycle"] = (b => UInt16(UInt16(b, "hierarchy1.parent", 2), "hierarchy2.parent", 1), "parent cycle"),
        ["own parent"] = (b => UInt16(b, "hierarchy1.parent", 1), "its own parent"),
        ["six-byte name prefix"] = (b => Prefix(b, [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01]), "over-long"),
        ["fifth prefix byte too large"] = (b => Prefix(b, [0x80, 0x80, 0x80, 0x80, 0x10]), "over-long"),
        ["negative name length"] = (b => Prefix(b, [0x80, 0x80, 0x80, 0x80, 0x08]), "negative string length"),
        ["name longer than the file"] = (b => Prefix(b, [0xA0, 0x8D, 0x06]), "past the end"),
        ["invalid utf-8 name reads as replacement"] = (b => Splice(b, Sample.At["transform0.name"] + 1, 4, [0xC3, 0x28, 0xFF, 0x4F]), null),
        ["cover-mode block"] = (b => UInt16(b, "index0", 10), "block 10 (CoverModeExtension)"),
        ["boss-mode block"] = (b => UInt16(b, "index0", 11), "block 11 (BossModeExtension)"),
        ["destroy-boss path block"] = (b => UInt16(b, "index0", 15), "block 15 (DestroyBossPathEventsExtension)"),
        ["minion block"] = (b => UInt16(b, "index0", 17), "block 17 (MinionExtension)"),
        ["accelerator block"] = (b => UInt16(b, "index0", 18), "Id 15948 is out of range"),
        ["rage block"] = (b => UInt16(b, "index0", 19), "Id 15948 is out of range"),
    };

    /// <summary>
    /// Passes names instead of delegates, so each case shows up readably in the test results and is
    /// looked up in Cases when it runs.
    /// </summary>
    public static IEnumerable<object[]> CaseNames() => Cases.Keys.Select(k => new object[] { k });

    /// <summary>
    /// Lengths run from 0 to one byte less than the whole file, so the complete sample is never
    /// among them.
    /// </summary>
    public static IEnumerable<object[]> Prefixes() => Enumerable.Range(0, Sample.Bytes.Length).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Damaged_files_fail_cleanly_or_read_as_the_format_says(string name)
    {
        var (damage, fails) = Cases[name];
        var bytes = damage((byte[])Sample.Bytes.Clone());
        if (fails is null)
        {
            var file = ChunkFile.Parse(SampleChunk.Name, bytes);
            Assert.Equal(3, file.Transforms.Count);
            // The extra checks are chosen by the start of the case name, so renaming a key in
            // Cases means changing the prefix here too.
            if (name.StartsWith("invalid utf-8")) Assert.Contains('\uFFFD', file.Transforms[0].Name);
            if (name.StartsWith("negative block")) Assert.Empty(file.Extensions.Get<PatternControllerExtension>().Records);
            if (name.StartsWith("negative hierarchy")) Assert.Empty(file.Hierarchy);
            if (name.StartsWith("negative waypoint")) Assert.Empty(file.Extensions.Get<CameraRigPathExtension>().Records.Single().Waypoints);
            return;
        }
        var e = AssertFailsBeforeBuilding(bytes);
        Assert.Contains(fails, e.Message);
    }

    [Theory]
    [MemberData(nameof(Prefixes))]
    public void A_file_cut_short_anywhere_fails_with_truncated_data(int length)
    {
        var e = AssertFailsBeforeBuilding(Sample.Bytes[..length]);
        // The wording depends on where the cut falls, for example inside a number or inside a
        // name, so any of three problems is accepted.
        Assert.True(e.Problem.Contains("truncated") || e.Problem.Contains("past the end") || e.Problem.Contains("no transform records"), e.Message);
    }

    [Fact]
    public void Cuts_at_record_boundaries_name_the_record_being_read()
    {
        // Three bytes keep the record's two-byte id and the first byte of the float after it. The
        // reported offset is where that float starts, not where the data ends.
        var cut = Sample.At["enemy"] + 3;
        var e = Assert.Throws<ChunkReadException>(() => ChunkFile.Parse(SampleChunk.Name, Sample.Bytes[..cut]));
        Assert.Equal("block 4 (EnemyExtension) record 0", e.Record);
        Assert.Equal(cut - 1, e.Offset); // the float that did not fit started one byte before the cut
        Assert.StartsWith($"Chunk '{SampleChunk.Name}': truncated data", e.Message);
    }

    [Fact]
    public void A_block_listed_twice_is_read_twice_and_its_records_accumulate()
    {
        // Block 12 is listed twice, first with object 0 and then with object 1. Both land in the
        // one HiddenExtension, in reading order.
        var w = new ChunkByteWriter();
        ChunkFormatGoldenTests.WriteEmptyObjects(w, 2);
        w.WriteInt32(0);
        w.WriteUInt16(2);
        w.WriteUInt16(12);
        w.WriteUInt16(12);
        for (int i = 0; i < 2; i++)
        {
            w.WriteInt32(1);
            w.WriteUInt16((ushort)i);
        }
        var file = ChunkFile.Parse("twice", w.ToArray());
        Assert.Equal([0, 1], file.Extensions.Get<HiddenExtension>().Records.Select(r => (int)r.Id));
    }

    private static ChunkReadException AssertFailsBeforeBuilding(byte[] bytes)
    {
        var parse = Assert.Throws<ChunkReadException>(() => ChunkFile.Parse(SampleChunk.Name, bytes));
        Assert.Equal(SampleChunk.Name, parse.ChunkName);
        // The range includes bytes.Length, because reading can fail exactly at the end of the
        // data.
        Assert.InRange(parse.Offset, 0, bytes.Length);
        Assert.False(string.IsNullOrEmpty(parse.Record));
        using var scope = new ChunkScope();
        // The same bytes go through the full loading path, and the empty scope afterwards shows
        // that the failure came before any object was created.
        Assert.Throws<ChunkReadException>(() => ChunkEditor.InstantiateChunk(new TextAsset(SampleChunk.Name, bytes), scope.Root.Transform));
        Assert.Empty(scope.AllObjects());
        return parse;
    }

    /// <summary>
    /// Overwrites four bytes in place and returns the same array so that edits can be nested. The
    /// length stays the same, so every mark remains valid.
    /// </summary>
    private static byte[] Int32(byte[] b, string at, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(Sample.At[at]), value);
        return b;
    }

    private static byte[] UInt16(byte[] b, string at, ushort value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(Sample.At[at]), value);
        return b;
    }

    /// <summary>Removes n bytes starting skip bytes after the mark (the records a negative count no longer announces).</summary>
    private static byte[] Cut(byte[] b, string at, int n, int skip = 0) => Splice(b, Sample.At[at] + skip, n, []);

    /// <summary>
    /// Replaces exactly one byte, which fits because the sample's first name has a one-byte length
    /// prefix.
    /// </summary>
    private static byte[] Prefix(byte[] b, byte[] prefix) => Splice(b, Sample.At["transform0.name"], 1, prefix);

    /// <summary>
    /// Returns a new array and shifts everything after the edit by insert.Length - remove. Marks
    /// behind it no longer fit, so in-place edits have to come first, as in the cases that cut
    /// after writing a count.
    /// </summary>
    private static byte[] Splice(byte[] b, int at, int remove, byte[] insert) => [.. b[..at], .. insert, .. b[(at + remove)..]];
}
