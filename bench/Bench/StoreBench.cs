/*
 * Fills a key-value file in a temporary folder with 120 keys and times reads, writes, idle flushes
 * and full saves on it. The runs share one store and one counter, so their order matters.
 */
using Chunkshot.Engine.Storage;

namespace Chunkshot.Bench;

/// <summary>Cost of the key-value store: in-memory gets and sets, and a flush of a game-sized store.</summary>
public sealed class StoreBench : IBenchmark
{
    private const int Batch = 10_000;

    public string Name => "store";
    public string Description => "key-value store: get/set in memory (per 10,000), atomic save of 120 keys";

    public void Run(string[] args) => TempBenchFolder.Run(dir =>
    {
        var store = new KeyValueFile(Path.Combine(dir, "prefs.json"));
        for (int i = 0; i < 100; i++) store.SetInt("Key" + i, i);
        for (int i = 0; i < 20; i++) store.SetString("List" + i, "1,2,3,4,5,6,7,8,9,10");
        int n = 0;
        Measure.Run("GetInt x10,000", 200, 200, () => { for (int i = 0; i < Batch; i++) n += store.GetInt("Key42"); }, "us");
        // The counter rises on every call, so no call stores the value already there.
        Measure.Run("SetInt x10,000 (value changes)", 200, 200, () => { for (int i = 0; i < Batch; i++) store.SetInt("Key42", n++); }, "us");
        // Nothing is set during this run, so at most its first call finds changes to write.
        Measure.Run("FlushIfDirty x10,000, clean", 200, 200, () => { for (int i = 0; i < Batch; i++) store.FlushIfDirty(); }, "us");
        Measure.Run("Save, 120 keys (fsync + rename)", 20, 200, () => store.Save());
    });
}
