/*
 * Checks three save blocks of a chunk file at the byte level and on the objects built from them.
 * Tests fill the extensions of a small fixture file, then write it, parse it or build it in a
 * scope whose config maps the ids below to templates. Record ids are positions in that file's
 * object list, so the order of the template ids passed to the fixture decides which object a
 * record reaches. Malformed input is made by writing the body of block 15 by hand and parsing the
 * result.
 */
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Tests.Chunks;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>Blocks 15, 18 and 19: their bytes, a round trip through a file, what they set on the built objects, and damaged records.</summary>
public class DestroyBossBlockTests
{
    /// <summary>
    /// Template ids private to these tests; they gain a meaning from the config built in Scope, and
    /// a file that uses one must be built with that config.
    /// </summary>
    private const ushort Marker = 50, Roar = 51, TwoPace = 52, Boss = 53, Accelerator = 54, Sweep = 55, OnePace = 56;

    /// <summary>
    /// Pairs the ids with prefab paths and then registers the templates behind those paths, the two
    /// test-made ones included, so it must run before a file is built. The caller disposes the
    /// scope.
    /// </summary>
    private static ChunkScope Scope()
    {
        var scope = new ChunkScope(new ChunkPrefabConfig
        {
            _prefabs =
            [
                new(Marker, DestroyBossChunkPrefabs.Marker), new(Roar, DestroyBossChunkPrefabs.RoarMarker),
                new(TwoPace, "Tests/DestroyBoss/TwoPace"), new(Boss, DestroyBossChunkPrefabs.Boss),
                new(Accelerator, DestroyBossChunkPrefabs.AcceleratorMarker), new(Sweep, DestroyBossChunkPrefabs.SweepLeftMarker),
                new(OnePace, "Tests/DestroyBoss/OnePace"),
            ],
        });
        DestroyBossChunkPrefabs.Register();
        Templates.Register("Tests/DestroyBoss/OnePace", () => Paced(1));
        Templates.Register("Tests/DestroyBoss/TwoPace", () => Paced(2));
        return scope;
    }

    // A track marker carrying its own speed modifiers, each at offset 7 and speed 7.
    private static GameObject Paced(int modifiers)
    {
        var go = new GameObject("Paced");
        go.AddComponent<DestroyBossPathPoint>();
        for (int i = 0; i < modifiers; i++)
        {
            // Offset and speed 7 differ from the values in the records, which run from 1 to 3, so
            // a modifier still at 7 is one no record has touched.
            var m = go.AddComponent<DestroyBossSpeedModifier>();
            m._pathOffset = 7f;
            m._targetSpeed = 7f;
        }
        return go;
    }

    private static DestroyBossPathEventsExtension Events(ChunkFile file) => file.Extensions.Get<DestroyBossPathEventsExtension>();

    private static DestroyBossSpeedModifiersContainerData Container(ushort id, params (float Offset, float Speed)[] modifiers) => new()
    {
        Id = id,
        Components = modifiers.Select(m => new DestroyBossSpeedModifierData { PathOffset = m.Offset, TargetSpeed = m.Speed }).ToList(),
    };

    /// <summary>
    /// Gives the body alone, without the block's index or the file's block count, which is why the
    /// expected arrays start directly with a record count.
    /// </summary>
    private static byte[] Bytes(IChunkSaveExtension block)
    {
        var writer = new ChunkByteWriter();
        block.SaveData(writer);
        return writer.ToArray();
    }

    [Fact]
    public void The_blocks_write_the_bytes_the_format_gives()
    {
        var events = new DestroyBossPathEventsExtension();
        events.SpeedModifiersContainerData.Add(Container(1, (2.5f, 0.5f)));
        events.PointsData.Add(new DestroyBossPathPointData { Id = 2, PathPosition = 12f });
        // Counts take four bytes, ids two and floats four, low byte first: 2.5 is 0x40200000 and
        // so appears as 00 00 20 40. The three lists follow in the order containers, abilities,
        // points, and an empty list still writes its count.
        Assert.Equal(new byte[]
        {
            0x01, 0, 0, 0, 0x01, 0x00, 0x01, 0, 0, 0, 0x00, 0x00, 0x20, 0x40, 0x00, 0x00, 0x00, 0x3F, // one container of object 1: 2.5, 0.5
            0x00, 0, 0, 0, // no abilities
            0x01, 0, 0, 0, 0x02, 0x00, 0x00, 0x00, 0x40, 0x41, // object 2 at 12
        }, Bytes(events));
        var accelerator = new DestroyBossAcceleratorExtension();
        accelerator.Records.Add(new AcceleratorData { Id = 3, Time = 1f });
        Assert.Equal(new byte[] { 0x01, 0, 0, 0, 0x03, 0x00, 0x00, 0x00, 0x80, 0x3F }, Bytes(accelerator));
        var rage = new DestroyBossRageExtension();
        // 258 is 0x0102, so its two low bytes differ and a swapped byte order would show.
        rage.Records.Add(new BossRageData { Id = 4, Rage = 258 });
        Assert.Equal(new byte[] { 0x01, 0, 0, 0, 0x04, 0x00, 0x02, 0x01, 0, 0 }, Bytes(rage));
        // A block without records asks not to be saved, so it adds nothing to a file.
        Assert.False(new DestroyBossPathEventsExtension().IsNeedSave());
    }

    [Fact]
    public void A_file_of_all_three_blocks_reads_back_the_same_and_sets_its_objects()
    {
        using var scope = Scope();
        var file = BlockFixture.File(Marker, Roar, Boss, Accelerator);
        var events = Events(file);
        events.SpeedModifiersContainerData.Add(Container(0, (1f, 0.8f)));
        events.AbilityData.Add(new DestroyBossPathAbilityData
        {
            Id = 1, AbilityType = 0, AbilityDuration = 2.5f, TimescaleCurve = AnimationCurveData.FromAnimationCurve(AnimationCurve.Linear(0, 1, 1, 0.5f)),
        });
        events.PointsData.Add(new DestroyBossPathPointData { Id = 0, PathPosition = 10f });
        events.PointsData.Add(new DestroyBossPathPointData { Id = 3, PathPosition = 30f });
        file.Extensions.Get<DestroyBossAcceleratorExtension>().Records.Add(new AcceleratorData { Id = 3, Time = 4f });
        file.Extensions.Get<DestroyBossRageExtension>().Records.Add(new BossRageData { Id = 2, Rage = 3 });
        var bytes = file.Write();
        // Comparing the bytes of a second write covers the fields of all three blocks at once,
        // without an equality rule for the record types.
        Assert.Equal(bytes, ChunkFile.Parse(file.Name, bytes).Write());

        var built = BlockFixture.Build(scope, file);
        var modifier = built[0].GetComponent<DestroyBossSpeedModifier>()!;
        // The start position is derived: the point record puts object 0 at 10 on the path and its
        // modifier adds an offset of 1, giving 11.
        Assert.Equal((1f, 0.8f, 11f), (modifier.PathOffset, modifier.TargetSpeed, modifier.StartPosition));
        var roar = built[1].GetComponent<DestroyBossRoarPathAbility>()!;
        Assert.Equal(2.5f, roar.AbilityDuration);
        // The curve falls in a line from 1 to 0.5 over one second, so its end value shows that the
        // keys survived; the comparison is to three decimals.
        Assert.Equal(0.5f, roar.TimescaleCurve.Evaluate(1f), 3);
        Assert.Equal(3, built[2].GetComponent<DestroyBossEnemy>()!.RageLimit);
        Assert.Equal(4f, built[3].GetComponent<DestroyBossAccelerator>()!.Time);
        Assert.Equal(30f, built[3].GetComponent<DestroyBossPathPoint>()!.PathPosition);
        Assert.Empty(scope.Log.Warnings);
    }

    /// <summary>
    /// Records pair with modifiers by position. Three records on a template with one modifier give
    /// 1, 2, 3, two of them added; one record on a template with two gives 1, 7, the second keeping
    /// its template value.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 1f, 2f, 3f })]
    [InlineData(1, 2, new[] { 1f, 7f })]
    [InlineData(2, 2, new[] { 1f, 2f })]
    public void Speed_modifier_records_set_the_objects_modifiers_in_order_adding_the_missing_and_keeping_the_extra(
        int records, int onTemplate, float[] offsets)
    {
        using var scope = Scope();
        var file = BlockFixture.File(onTemplate == 1 ? OnePace : TwoPace);
        var container = Container(0, Enumerable.Range(1, records).Select(i => ((float)i, (float)i)).ToArray());
        Events(file).SpeedModifiersContainerData.Add(container);
        var built = BlockFixture.Build(scope, file);
        var modifiers = new List<DestroyBossSpeedModifier>();
        built[0].GameObject.GetComponents(modifiers);
        Assert.Equal(offsets, modifiers.Select(m => m.PathOffset));
    }

    /// <summary>
    /// Type 0 is the one that sets the roar marker in the round-trip test. Here the roar gets types
    /// 2 and 1, the sweep marker gets type 0, and the plain marker gets type 0 with no ability
    /// expected on it.
    /// </summary>
    [Theory]
    [InlineData(Roar, 2)]
    [InlineData(Roar, 1)]
    [InlineData(Sweep, 0)]
    [InlineData(Marker, 0)]
    public void An_ability_of_another_type_or_missing_on_the_object_changes_nothing(ushort template, ushort type)
    {
        using var scope = Scope();
        var file = BlockFixture.File(template);
        Events(file).AbilityData.Add(new DestroyBossPathAbilityData { Id = 0, AbilityType = type, AbilityDuration = 9f });
        var built = BlockFixture.Build(scope, file);
        var abilities = new List<DestroyBossPathAbility>();
        built[0].GameObject.GetComponents(abilities);
        // The duration 9 acts as a tag for the record, so finding it on an ability would mean the
        // record was applied. An object without abilities passes, as there is nothing to compare.
        Assert.All(abilities, a => Assert.NotEqual(9f, a.AbilityDuration));
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void A_boss_below_an_object_switched_off_by_the_hidden_block_keeps_its_rage_and_the_record_is_reported()
    {
        using var scope = Scope();
        var file = BlockFixture.File(0, Boss);
        // The boss is object 1 and hangs below object 0, whose template id 0 has no entry in the
        // config. Both the hidden record and the rage record name object 0, so the rage would have
        // to find the boss beneath a switched-off parent. It stays at 0 and a warning names the
        // extension.
        file.Hierarchy.Add(new ChunkHierarchyData { Id = 1, ParentId = 0 });
        file.Extensions.Get<HiddenExtension>().Records.Add(new HiddenData { Id = 0 });
        file.Extensions.Get<DestroyBossRageExtension>().Records.Add(new BossRageData { Id = 0, Rage = 5 });
        var built = BlockFixture.Build(scope, file);
        Assert.Equal(0, built[1].GetComponent<DestroyBossEnemy>()!.RageLimit);
        Assert.Contains(scope.Log.Warnings, w => w.Contains("DestroyBossRageExtension"));
    }

    // A block of index 15 written by hand: its three counts and records.
    private static byte[] PathBlockFile(params int[] words)
    {
        var file = BlockFixture.File(Marker);
        var head = file.Write();
        // The sample has no extensions: replace its empty list with block 15 and the given body.
        var writer = new ChunkByteWriter();
        // The last two bytes are the 16-bit number of blocks, zero in the sample. They are dropped
        // and written again as 1, followed by the block index.
        foreach (var b in head[..^2]) writer.WriteByte(b);
        writer.WriteUInt16(1);
        writer.WriteUInt16(15);
        foreach (var w in words) writer.WriteInt32(w);
        return writer.ToArray();
    }

    /// <summary>
    /// No record bytes follow the counts, so a reader that took a negative count for a real one
    /// would run off the end. In the second row the reader must also get past two negative counts
    /// to reach the third.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, -3 }, 0)]
    [InlineData(new[] { -1, -7, 0 }, 0)]
    public void Counts_of_zero_or_less_read_as_no_records(int[] counts, int records)
    {
        var file = ChunkFile.Parse("blocks", PathBlockFile(counts));
        Assert.Equal(records, Events(file).GetRecords().Count());
    }

    [Fact]
    public void A_point_only_block_sets_one_path_position()
    {
        using var scope = Scope();
        var bytes = PathBlockFile(0, 0, 1);
        var writer = new ChunkByteWriter();
        foreach (var b in bytes) writer.WriteByte(b);
        // Supplies the one point record that the third count promised: a 16-bit id, then the
        // position.
        writer.WriteUInt16(0);
        writer.WriteSingle(6.5f);
        var file = ChunkFile.Parse("blocks", writer.ToArray());
        var built = ChunkEditor.Build(file, scope.Config, scope.Root.Transform);
        Assert.Equal(6.5f, built[0].GetComponent<DestroyBossPathPoint>()!.PathPosition);
    }

    /// <summary>
    /// The first row claims one container and gets the id 9 appended, while the file holds a single
    /// object, so only id 0 would fit. The second promises one point and then ends.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, "Id")]
    [InlineData(new[] { 0, 0, 1 }, "truncated")]
    public void Damaged_blocks_fail_cleanly_naming_the_block(int[] words, string problem)
    {
        var bytes = PathBlockFile(words);
        if (problem == "Id")
        {
            var writer = new ChunkByteWriter();
            foreach (var b in bytes) writer.WriteByte(b);
            writer.WriteUInt16(9);
            bytes = writer.ToArray();
        }
        // Nothing follows the bad id, so it has to be rejected as soon as it is read; a later
        // check would report truncation instead.
        var e = Assert.Throws<ChunkReadException>(() => ChunkFile.Parse("blocks", bytes));
        Assert.Contains("block 15 (DestroyBossPathEventsExtension)", e.Message);
        Assert.Contains(problem == "Id" ? "Id 9 is out of range" : "truncated", e.Message);
    }
}
