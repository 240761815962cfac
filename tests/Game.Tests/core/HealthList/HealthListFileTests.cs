/*
 * Exercises loading and saving the health list as a real file on disk. Each test opens a
 * PlayerDataScope, puts bytes at the health list path by hand or through a save, then checks the
 * loaded list and the errors logged in the scope. A missing file gives null without an error,
 * whereas an unreadable one gives an empty list and one error. The last test goes through Var
 * instead, to show that a bad file does not block later saves.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.HealthList;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Tests.Core.PlayerData;

namespace Chunkshot.Game.Tests.Core.HealthList;

public class HealthListFileTests
{
    private static List<PersistentHealth> Records(int count) =>
        Enumerable.Range(1, count).Select(i => new PersistentHealth($"Level/Chunk_{i}/ArmoredEnemy(Clone)", i * 100)).ToList();

    /// <summary>
    /// Passes only the names as theory data; the test looks the bytes up again by name.
    /// </summary>
    public static IEnumerable<object[]> Hostile() => HostileStreams.All().Select(h => new object[] { h.Name });

    [Theory]
    [MemberData(nameof(Hostile))]
    public void HostileFileLoadsAsAnEmptyListWithAnError(string name)
    {
        using var scope = new PlayerDataScope();
        var bytes = HostileStreams.All().Single(h => h.Name == name).Bytes;
        File.WriteAllBytes(Var.HealthListFilePath, bytes);

        var loaded = HealthListFile.Load(Var.HealthListFilePath);
        Assert.NotNull(loaded);
        Assert.Empty(loaded);
        Assert.Single(scope.Log.Errors);
    }

    [Fact]
    public void EveryTruncationOfAGoodFileLoadsAsEmpty()
    {
        using var scope = new PlayerDataScope();
        var good = HealthListWriter.Serialize(Records(3));
        // Cuts run from 0 bytes to one byte short of the whole file. Each load logs one error, so
        // the total equals the file's length.
        for (int cut = 0; cut < good.Length; cut++)
        {
            File.WriteAllBytes(Var.HealthListFilePath, good[..cut]);
            Assert.Empty(HealthListFile.Load(Var.HealthListFilePath)!);
        }
        Assert.Equal(good.Length, scope.Log.Errors.Count);
    }

    [Fact]
    public void OversizedFileIsRefusedUnread()
    {
        using var scope = new PlayerDataScope();
        var good = HealthListWriter.Serialize(Records(1));
        // The front of the file is a valid list and trailing bytes are otherwise ignored, so only
        // the size check can make this load come back empty.
        File.WriteAllBytes(Var.HealthListFilePath, good.Concat(new byte[HealthListFormat.MaxFileBytes]).ToArray());
        Assert.Empty(HealthListFile.Load(Var.HealthListFilePath)!);
        Assert.Contains("too big", Assert.Single(scope.Log.Errors));
    }

    [Fact]
    public void MissingFileIsNullWithoutAnError()
    {
        using var scope = new PlayerDataScope();
        Assert.Null(HealthListFile.Load(Var.HealthListFilePath));
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void ShorterSaveLeavesNoStaleTail()
    {
        using var scope = new PlayerDataScope();
        // Twenty records first, then two: a save that overwrote without truncating would leave the
        // end of the longer list behind.
        HealthListFile.Save(Var.HealthListFilePath, Records(20));
        HealthListFile.Save(Var.HealthListFilePath, Records(2));
        Assert.Equal(HealthListWriter.Serialize(Records(2)), File.ReadAllBytes(Var.HealthListFilePath));
        Assert.False(File.Exists(Var.HealthListFilePath + ".tmp"));
    }

    [Fact]
    public void FileWithAStaleTailReadsTheListItHolds()
    {
        using var scope = new PlayerDataScope();
        var longer = HealthListWriter.Serialize(Records(6));
        var shorter = HealthListWriter.Serialize(Records(2));
        File.WriteAllBytes(Var.HealthListFilePath, shorter.Concat(longer.Skip(shorter.Length)).ToArray());
        var loaded = HealthListFile.Load(Var.HealthListFilePath)!;
        Assert.Equal(Records(2).Select(r => r.Path), loaded.Select(r => r.Path));
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void CorruptFileIsReplacedByTheNextSave()
    {
        using var scope = new PlayerDataScope();
        // The file is written by hand here, and Var does not read it unless the flag is on.
        Var.HealthListSaved = true;
        File.WriteAllBytes(Var.HealthListFilePath, HostileStreams.All().First(h => h.Name == "another class as the root").Bytes);
        Assert.Empty(Var.HealthList!);

        Var.HealthList = Records(2);
        scope.Relaunch();
        Assert.Equal(Records(2).Select(r => (r.Path, r.Health)), Var.HealthList!.Select(r => (r.Path, r.Health)));
    }
}
