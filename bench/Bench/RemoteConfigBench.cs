/*
 * Times reads of remote settings through the game's wrapper, then the choice of a world for a
 * fixed level. Each measured call repeats its read in a loop, because a single one would be too
 * short to time well. The values or their lengths are summed across all cases and printed last,
 * which keeps the reads from being dead code.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Bench;

/// <summary>Cost of remote settings as the game reads them: plain values, lists parsed per read, world choice.</summary>
public sealed class RemoteConfigBench : IBenchmark
{
    /// <summary>
    /// A figure covers this many reads: 200 us for a batch means 20 ns per read.
    /// </summary>
    private const int Batch = 10_000;

    public string Name => "remote";
    public string Description => "remote settings: int and flag reads, list parses, outfile JSON reads, world choice (per 10,000)";

    public void Run(string[] args) => TempBenchFolder.Run(dir =>
    {
        // Comes before the first read, so the data folders already point to the temporary folder.
        DataFolders.Configure(dir);
        int n = 0;
        Measure.Run("ChunksPerLevel x10,000", 50, 200, () => { for (int i = 0; i < Batch; i++) n += RemoteConfigWrapper.ChunksPerLevel; }, "us");
        Measure.Run("AimAutoshoot x10,000", 50, 200, () => { for (int i = 0; i < Batch; i++) n += RemoteConfigWrapper.AimAutoshoot ? 1 : 0; }, "us");
        Measure.Run("HeadsCustomizeOrder (72 ids) x10,000", 5, 50, () => { for (int i = 0; i < Batch; i++) n += RemoteConfigWrapper.HeadsCustomizeOrder!.Length; }, "us");
        Measure.Run("WorldSequence x10,000", 20, 100, () => { for (int i = 0; i < Batch; i++) n += RemoteConfigWrapper.WorldSequence!.Length; }, "us");
        Measure.Run("BonusLevels outfile JSON x10,000", 20, 100, () => { for (int i = 0; i < Batch; i++) n += RemoteConfigWrapper.BonusLevels.Length; }, "us");
        // Built once outside the loop, so its construction is not part of the world choice figure.
        var worlds = new WorldsSettings();
        Var.CurrentLevel = 57;
        Measure.Run("GetCurrentWorldId x10,000", 5, 50, () => { for (int i = 0; i < Batch; i++) n += worlds.GetCurrentWorldId(GameMode.AroundTower).Length; }, "us");
        Console.WriteLine($"(checksum {n})");
    });
}
