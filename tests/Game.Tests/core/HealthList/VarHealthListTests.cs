/*
 * Covers the health list as the game reaches it, through Var, where a stored flag decides whether
 * the file is read at all. Tests set or read Var.HealthList inside a PlayerDataScope and call
 * Relaunch to drop what is held in memory, so that the next read depends on what was stored.
 * Between them they cover each mix of flag and file, and a write that fails.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.HealthList;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Tests.Core.PlayerData;

namespace Chunkshot.Game.Tests.Core.HealthList;

public class VarHealthListTests
{
    [Fact]
    public void NothingSavedReadsNull()
    {
        using var scope = new PlayerDataScope();
        Assert.Null(Var.HealthList);
        Assert.False(Var.HealthListSaved);
    }

    [Fact]
    public void WithTheFlagOffTheFileIsNotRead()
    {
        using var scope = new PlayerDataScope();
        // Saving through HealthListFile directly writes the file but leaves the flag off.
        HealthListFile.Save(Var.HealthListFilePath, [new PersistentHealth("Level/Enemy", 5)]);
        Assert.Null(Var.HealthList);
        File.WriteAllBytes(Var.HealthListFilePath, "garbage"u8.ToArray());
        Assert.Null(Var.HealthList);
        Assert.Empty(scope.Log.Errors); // reading it would have logged
    }

    [Fact]
    public void SetListSurvivesALaunch()
    {
        using var scope = new PlayerDataScope();
        Var.HealthList = [new PersistentHealth("Level/Chunk/Armored", 70), new PersistentHealth("Level/Chunk/Armored2", 12)];
        Assert.True(Var.HealthListSaved);
        scope.Relaunch();
        Assert.Equal(new[] { ("Level/Chunk/Armored", 70), ("Level/Chunk/Armored2", 12) }, Var.HealthList!.Select(p => (p.Path, p.Health)));
    }

    [Fact]
    public void EmptyListIsWrittenAndFlagged()
    {
        using var scope = new PlayerDataScope();
        Var.HealthList = new List<PersistentHealth>();
        Assert.True(Var.HealthListSaved);
        Assert.True(File.Exists(Var.HealthListFilePath));
        // An empty list has to come back as empty, not as the null that means nothing was saved.
        scope.Relaunch();
        Assert.Empty(Var.HealthList!);
    }

    [Fact]
    public void FailedWriteKeepsTheListForThisRunOnly()
    {
        using var scope = new PlayerDataScope();
        // This first save succeeds and turns the flag on, so the later False shows that a failed
        // write turns it off again.
        Var.HealthList = [new PersistentHealth("Level/Old", 1)];
        // A folder where the file should be makes the write fail.
        File.Delete(Var.HealthListFilePath);
        Directory.CreateDirectory(Var.HealthListFilePath);
        var list = new List<PersistentHealth> { new("Level/Enemy", 40) };

        Var.HealthList = list;
        // The same instance comes back, so the value is served from memory and not from disk.
        Assert.Same(list, Var.HealthList);
        Assert.False(Var.HealthListSaved);
        Assert.StartsWith("Error on save health: ", Assert.Single(scope.Log.Errors));

        scope.Relaunch();
        Assert.Null(Var.HealthList);
    }

    [Fact]
    public void SavedFlagWithoutAFileReadsNull()
    {
        using var scope = new PlayerDataScope();
        // Sets the flag in the store itself, which leaves it on with no file behind it.
        KeyValueStore.SetInt("HealthListSaved", 1);
        Assert.Null(Var.HealthList);
        Assert.Empty(scope.Log.Errors);
    }
}
