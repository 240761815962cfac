using System.Text;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Bench;

/// <summary>Cost of asset loads: a JSON configuration read from disk, and a cached hit.</summary>
public static class AssetBench
{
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

    public static int Run() => BenchTimer.InTempFolder(dir =>
    {
        try
        {
            var json = new StringBuilder("{ \"entries\": [");
            for (int i = 0; i < 200; i++) json.Append($"{{\"id\":\"item{i}\",\"count\":{i},\"weight\":{i * 0.5},\"kind\":\"Warning\"}},");
            json.Append("] }");
            Directory.CreateDirectory(Path.Combine(dir, "Configs"));
            File.WriteAllText(Path.Combine(dir, "Configs", "Big.json"), json.ToString());
            Assets.Root = dir;

            BenchTimer.Measure("assets Load, 200-entry JSON from disk", 2_000, () =>
            {
                Assets.Unload("Configs/Big");
                Assets.Load<Config>("Configs/Big");
            });
            BenchTimer.Measure("assets Load, cached", 2_000_000, () => Assets.Load<Config>("Configs/Big"));
            return 0;
        }
        finally
        {
            Assets.Reset();
        }
    });
}
