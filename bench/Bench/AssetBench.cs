/*
 * Writes a generated JSON configuration into a temporary folder, makes that folder the asset root,
 * and times loading it in two ways. The first measurement unloads before each load; the second
 * repeats the load with the entry left in the cache. The static asset state is reset at the end,
 * even after an exception.
 */
using System.Text;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Bench;

/// <summary>Cost of asset loads: a JSON configuration read from disk, and a cached hit.</summary>
public sealed class AssetBench : IBenchmark
{
    public string Name => "assets";
    public string Description => "assets: a 200-entry JSON configuration from disk, a cached hit (per 10,000)";

    public sealed class Entry
    {
        public string id = "";
        public int count;
        public float weight;
        public LogType kind;
    }

    public sealed class Config
    {
        public List<Entry> entries = new();
    }

    public void Run(string[] args) => TempBenchFolder.Run(dir =>
    {
        try
        {
            var json = new StringBuilder("{ \"entries\": [");
            // Each entry ends in a comma, the last one included, so the reader has to accept a
            // trailing comma.
            for (int i = 0; i < 200; i++) json.Append($"{{\"id\":\"item{i}\",\"count\":{i},\"weight\":{i * 0.5},\"kind\":\"Warning\"}},");
            json.Append("] }");
            Directory.CreateDirectory(Path.Combine(dir, "Configs"));
            File.WriteAllText(Path.Combine(dir, "Configs", "Big.json"), json.ToString());
            Assets.Root = dir;

            Measure.Run("Load, 200-entry JSON from disk", 200, 500, () =>
            {
                // Without this the load would be answered from the cache and no file would be
                // read.
                Assets.Unload("Configs/Big");
                Assets.Load<Config>("Configs/Big");
            }, "us");
            Measure.Run("Load, cached x10,000", 200, 200, () =>
            {
                for (int i = 0; i < 10_000; i++) Assets.Load<Config>("Configs/Big");
            }, "us");
        }
        finally
        {
            Assets.Reset();
        }
    });
}
