/*
 * Pins the binary layout of the boss and minion blocks, so that a change in field order or size is
 * caught. Samples in Kinds are written with ChunkByteWriter, compared with the hex in Golden, then
 * read back through ChunkByteReader and compared field by field. Further tests save a whole block,
 * patch or cut its bytes, and check that loading either tolerates the damage or throws a
 * ChunkReadException that says where. The Bytes and Reader helpers give the tests a common way in
 * and out of the format.
 */
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Modes.Boss;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>Blocks 11 and 17 byte for byte: each record kind against its golden bytes, whole blocks, and damaged ones.</summary>
public class BossBlockFormatTests
{
    /// <summary>
    /// Runs any save method against a fresh writer, so records, blocks and minion lists can all be
    /// passed as a method group.
    /// </summary>
    private static byte[] Bytes(Action<ChunkByteWriter> write)
    {
        var w = new ChunkByteWriter();
        write(w);
        return w.ToArray();
    }

    /// <summary>
    /// ObjectCount tells the reader how many objects the chunk has, and the samples' ids stay below
    /// the default of 8. EnterBlock gives the reader the block number that its error messages
    /// carry.
    /// </summary>
    private static ChunkByteReader Reader(byte[] bytes, int objects = 8)
    {
        var reader = new ChunkByteReader("boss", bytes) { ObjectCount = objects };
        reader.EnterBlock(11, nameof(BossModeExtension));
        return reader;
    }

    /// <summary>
    /// Factories rather than shared instances, so a test that changes or stores a record cannot
    /// affect another one.
    /// </summary>
    private static readonly Dictionary<string, Func<IChunkRecord>> Kinds = new()
    {
        ["BossAbilityTriggerData"] = () => new BossAbilityTriggerData { index = 1, Distance = 40f },
        ["BossAbilityControllerData"] = () => new BossAbilityControllerData
        {
            Id = 2,
            AbilityTriggers = [new BossAbilityTriggerData { index = 1, Distance = 40f }, new BossAbilityTriggerData { index = 0, Distance = 10f }],
        },
        ["VisibilityControllerData"] = () => new VisibilityControllerData { id = 3, trackShowPosition = -5f, trackHidePosition = 20f },
        ["BossTutorialData"] = () => new BossTutorialData { Id = 1, PathPosition = 2.5f },
        ["MinionSpawnerDataFrog"] = () => new MinionSpawnerDataFrog
        {
            minionType = 1, id = 2, trackSpawnPosition = 16f, isReusable = true, speed = 10f, flyCurveUp = 2f, trackAttackTriggerPosition = 24f, flyCurveSide = 0.5f,
        },
        ["MinionSpawnerDataFrogCover"] = () => new MinionSpawnerDataFrogCover
        {
            minionType = 1, id = 2, trackSpawnPosition = 16f, isReusable = true, speed = 10f, flyCurveUp = 2f, trackAttackTriggerPosition = 24f, flyCurveSide = 0.5f,
            trackAttackPosition = 30f,
        },
        ["MinionSpawnerDataDrone"] = () => new MinionSpawnerDataDrone
        {
            minionType = 2, id = 3, trackSpawnPosition = 70f, containerOffset = new(1, 2, 3), spawnCount = new Range<int>(3, 4),
            containerDistance = 14f, containerRadius = 4f, viewportSides = [0, 2],
        },
    };

    // Little-endian bytes of each sample, worked out by hand from the stored layout.
    private static readonly Dictionary<string, string> Golden = new()
    {
        ["BossAbilityTriggerData"] = "010000002042",
        ["BossAbilityControllerData"] = "020002000000010000002042000000002041",
        ["VisibilityControllerData"] = "03000000A0C00000A041",
        ["BossTutorialData"] = "010000002040",
        ["MinionSpawnerDataFrog"] = "010000000200000080410100002041000000400000C0410000003F",
        ["MinionSpawnerDataFrogCover"] = "010000000200000080410100002041000000400000C0410000003F0000F041",
        ["MinionSpawnerDataDrone"] = "02000000030000008C420000803F000000400000404003000000040000000000604100008040020000000000000002000000",
    };

    /// <summary>
    /// Only the key travels to the theory, which looks up both sample and bytes by it. A kind added
    /// to Kinds therefore needs an entry in Golden under the same key, or its case fails on the
    /// lookup.
    /// </summary>
    public static IEnumerable<object[]> KindNames() => Kinds.Keys.Select(k => new object[] { k });

    [Theory]
    [MemberData(nameof(KindNames))]
    public void Each_record_writes_its_golden_bytes_and_reads_them_back_field_for_field(string kind)
    {
        var sample = Kinds[kind]();
        var bytes = Bytes(sample.SaveData);
        Assert.Equal(Golden[kind], Convert.ToHexString(bytes));
        // An empty instance of the same type is created by reflection, so each record type must
        // keep a public parameterless constructor.
        var read = (IChunkRecord)Activator.CreateInstance(sample.GetType())!;
        var reader = Reader(bytes);
        read.LoadData(reader);
        // Nothing may be left over: a reader that skips a trailing field would otherwise go
        // unnoticed.
        Assert.Equal(0, reader.Remaining);
        Assert.Equivalent(sample, read, strict: true);
    }

    [Fact]
    public void A_record_with_every_list_empty_is_72_bytes_its_block_73_and_the_fixed_fields_sit_at_their_offsets()
    {
        var extension = new BossModeExtension(() => new BossModeLinks());
        var d = extension.Data;
        d.IsCorrect = true;
        d.ControllerId = 1;
        d.CameraSpeed = 4.5f;
        d.BossId = 2;
        d.CameraRailId = 3;
        var block = Bytes(extension.SaveData);
        // The constant and the literal are both checked, so changing EmptySize along with the
        // layout still fails on the 73.
        Assert.Equal(BossModeExtensionData.EmptySize + 1, block.Length);
        Assert.Equal(73, block.Length);
        Assert.Equal(1, block[0]);
        // The leading 1 in these offsets steps over the flag byte. The speed takes record bytes 32
        // to 35, the boss id 36 and 37, and the rail id 38 and 39.
        Assert.Equal(4.5f, BitConverter.ToSingle(block, 1 + 32));
        Assert.Equal(2, BitConverter.ToUInt16(block, 1 + 36));
        Assert.Equal(3, BitConverter.ToUInt16(block, 1 + 38));

        var back = new BossModeExtension(() => new BossModeLinks());
        var reader = Reader(block);
        back.LoadData(reader);
        Assert.Equal(0, reader.Remaining);
        Assert.True(back.IsNeedSave());
        Assert.Equivalent(d, back.Data, strict: true);
    }

    [Fact]
    public void A_full_record_reads_back_whole_and_a_second_reading_replaces_the_first()
    {
        var extension = new BossModeExtension(() => new BossModeLinks());
        var d = extension.Data;
        d.IsCorrect = true;
        d.Waypoints = [new WaypointData { Position = new(0, 7, -22), Roll = 0 }, new WaypointData { Position = new(22, 7, 0), Roll = 5 }];
        d.ExplosionHandlers = [new ExplosionHandlerData { Id = 1, ExplosionTargetIds = [2], ActivateElementIds = [3] }];
        d.AbilityControllers = [(BossAbilityControllerData)Kinds["BossAbilityControllerData"]()];
        d.VisibilityControllers = [(VisibilityControllerData)Kinds["VisibilityControllerData"]()];
        d.Tutorials = [(BossTutorialData)Kinds["BossTutorialData"]()];
        var block = Bytes(extension.SaveData);

        var back = new BossModeExtension(() => new BossModeLinks());
        // Loading twice into the same object shows that lists are replaced, not appended to. Each
        // load gets a new reader because reading moves its position forward.
        back.LoadData(Reader(block));
        back.LoadData(Reader(block));
        Assert.Equivalent(d, back.Data, strict: true);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(255)]
    public void A_flag_other_than_1_is_an_absent_record_and_reads_nothing_more(byte flag)
    {
        // The links factory throws when called, so the final WriteToTransforms also proves that an
        // absent record never asks for the links.
        var extension = new BossModeExtension(() => throw new InvalidOperationException("no links without a record"));
        var reader = Reader([flag, 1, 2, 3]);
        extension.LoadData(reader);
        // Only the flag byte is consumed and the three bytes after it stay unread. Saving such a
        // record gives a single 0, whatever flag was loaded.
        Assert.Equal(3, reader.Remaining);
        Assert.False(extension.IsNeedSave());
        Assert.Equal([0], Bytes(extension.SaveData));
        extension.WriteToTransforms(new ChunkObjects("boss", []));
    }

    /// <summary>
    /// The empty block has 73 bytes. Keeping 5 stops inside the early fixed fields, 40 splits the
    /// two-byte rail id, and 72 loses only the very last byte.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(40)]
    [InlineData(72)]
    public void A_record_cut_short_fails_cleanly_naming_block_11(int keep)
    {
        var extension = new BossModeExtension(() => new BossModeLinks());
        extension.Data.IsCorrect = true;
        var block = Bytes(extension.SaveData)[..keep];
        var e = Assert.Throws<ChunkReadException>(() => new BossModeExtension(() => new BossModeLinks()).LoadData(Reader(block)));
        Assert.Contains("block 11", e.Message);
    }

    [Fact]
    public void A_list_count_past_the_end_of_the_file_fails_before_reserving_room()
    {
        var extension = new BossModeExtension(() => new BossModeLinks());
        extension.Data.IsCorrect = true;
        var block = Bytes(extension.SaveData);
        // The waypoint count sits at record byte 40, straight after the rail id. The error must
        // name the list, which shows that the count was checked against the bytes left before any
        // entries were read.
        BitConverter.GetBytes(int.MaxValue).CopyTo(block, 1 + 40);
        var e = Assert.Throws<ChunkReadException>(() => new BossModeExtension(() => new BossModeLinks()).LoadData(Reader(block)));
        Assert.Contains("Waypoints", e.Message);
    }

    [Fact]
    public void A_negative_count_reads_no_entries()
    {
        var extension = new BossModeExtension(() => new BossModeLinks());
        extension.Data.IsCorrect = true;
        var block = Bytes(extension.SaveData);
        // A count of -3 is treated like zero, so the load succeeds and the fields after it are
        // still read from the right place.
        BitConverter.GetBytes(-3).CopyTo(block, 1 + 40);
        var back = new BossModeExtension(() => new BossModeLinks());
        back.LoadData(Reader(block));
        Assert.Empty(back.Data.Waypoints);
    }

    [Fact]
    public void The_minion_block_writes_its_three_lists_in_order_and_a_second_reading_keeps_only_the_second()
    {
        var first = new MinionBlockData();
        Assert.False(first.IsNeedSave());
        first.FrogDatas.Add((MinionSpawnerDataFrog)Kinds["MinionSpawnerDataFrog"]());
        first.FrogCoverDatas.Add((MinionSpawnerDataFrogCover)Kinds["MinionSpawnerDataFrogCover"]());
        first.DroneData.Add((MinionSpawnerDataDrone)Kinds["MinionSpawnerDataDrone"]());
        Assert.True(first.IsNeedSave());
        var bytes = Bytes(first.SaveData);
        // Each list is a four-byte count followed by its records, in the order frog, frog cover,
        // drone.
        Assert.Equal("01000000" + Golden["MinionSpawnerDataFrog"] + "01000000" + Golden["MinionSpawnerDataFrogCover"] + "01000000" + Golden["MinionSpawnerDataDrone"],
            Convert.ToHexString(bytes));
        var only = new MinionBlockData();
        only.DroneData.Add((MinionSpawnerDataDrone)Kinds["MinionSpawnerDataDrone"]());
        var second = Bytes(only.SaveData);

        var read = new MinionBlockData();
        read.LoadData(Reader(bytes));
        // The second block holds just a drone, so frogs left over from the first load would show
        // up in the two empty checks.
        read.LoadData(Reader(second));
        Assert.Empty(read.FrogDatas);
        Assert.Empty(read.FrogCoverDatas);
        Assert.Equivalent(only.DroneData, read.DroneData, strict: true);
        // Dropping three bytes cuts into the last drone record, which must fail instead of giving
        // a partly filled one.
        Assert.Throws<ChunkReadException>(() => new MinionBlockData().LoadData(Reader(bytes[..(bytes.Length - 3)])));
    }
}
