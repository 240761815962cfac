using Chunkshot.Engine.Storage;

namespace Chunkshot.Bench;

/// <summary>Cost of the key-value store: in-memory gets and sets, and a flush of a game-sized store.</summary>
public static class StoreBench
{
    public static int Run() => BenchTimer.InTempFolder(dir =>
    {
        var store = new KeyValueFile(Path.Combine(dir, "prefs.json"));
        for (int i = 0; i < 100; i++) store.SetInt("Key" + i, i);
        for (int i = 0; i < 20; i++) store.SetString("List" + i, "1,2,3,4,5,6,7,8,9,10");
        int n = 0;
        BenchTimer.Measure("store GetInt", 2_000_000, () => n += store.GetInt("Key42"));
        BenchTimer.Measure("store SetInt (value changes)", 2_000_000, () => store.SetInt("Key42", n++));
        BenchTimer.Measure("store FlushIfDirty, clean", 2_000_000, () => store.FlushIfDirty());
        BenchTimer.Measure("store Save, 120 keys (fsync + rename)", 300, () => store.Save());
        return 0;
    });
}
