using System.Globalization;
using System.Text;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>What the bot played: levels started, won, lost and skipped, per mode, its clocks and the exceptions logged meanwhile.</summary>
public sealed class BotReport
{
    private readonly Dictionary<string, BotModeTally> _byMode = new();
    private readonly Dictionary<GameMode, BotModeTally> _byGameMode = new();

    public int Started;
    public int Won;
    public int Lost;
    public int Skipped;
    public double GameSeconds;
    public double WallSeconds;
    public int Exceptions;

    public IReadOnlyDictionary<string, BotModeTally> ByMode => _byMode;

    /// <summary>The same counts by game mode, the three classic ones apart (for benchmarks; the JSON line counts by report name).</summary>
    public IReadOnlyDictionary<GameMode, BotModeTally> ByGameMode => _byGameMode;

    /// <summary>The report's name of a mode: the three classic modes count together.</summary>
    public static string ModeName(GameMode mode) => mode switch
    {
        GameMode.Cover => "cover",
        GameMode.BossMode => "boss",
        GameMode.DestroyBossMode => "destroy_boss",
        _ => "classic",
    };

    /// <summary>The live event's levels, counted in their own mode as well.</summary>
    public const string EventModeName = "event";

    /// <summary>The modes the report always names, in its order; one never started says it was not reached.</summary>
    public static readonly string[] Modes = ["classic", "cover", "boss", "destroy_boss", EventModeName];

    public void CountStart(GameMode mode, bool eventLevel = false)
    {
        Started++;
        Tally(ModeName(mode)).Started++;
        Tally(mode).Started++;
        if (eventLevel) Tally(EventModeName).Started++;
    }

    public void CountWin(GameMode mode, bool eventLevel = false)
    {
        Won++;
        Tally(ModeName(mode)).Won++;
        Tally(mode).Won++;
        if (eventLevel) Tally(EventModeName).Won++;
    }

    public void CountLoss(GameMode mode, bool eventLevel = false)
    {
        Lost++;
        Tally(ModeName(mode)).Lost++;
        Tally(mode).Lost++;
        if (eventLevel) Tally(EventModeName).Lost++;
    }

    private BotModeTally Tally(string mode)
    {
        if (!_byMode.TryGetValue(mode, out var tally)) _byMode[mode] = tally = new BotModeTally();
        return tally;
    }

    private BotModeTally Tally(GameMode mode)
    {
        if (!_byGameMode.TryGetValue(mode, out var tally)) _byGameMode[mode] = tally = new BotModeTally();
        return tally;
    }

    /// <summary>The process exit code of the run: 0 without a logged exception, 3 with one.</summary>
    public int ExitCode => Exceptions == 0 ? 0 : 3;

    /// <summary>The one line the bot prints on exit.</summary>
    public string ToJsonLine()
    {
        var c = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(c, $"{{\"bot\":{{\"started\":{Started},\"won\":{Won},\"lost\":{Lost},\"skipped\":{Skipped},\"by_mode\":{{");
        bool first = true;
        foreach (var mode in Modes.Concat(_byMode.Keys.Except(Modes).Order(StringComparer.Ordinal)))
        {
            if (!first) sb.Append(',');
            first = false;
            var tally = _byMode.GetValueOrDefault(mode) ?? new BotModeTally();
            sb.Append(c, $"\"{mode}\":{{\"won\":{tally.Won},\"lost\":{tally.Lost}");
            sb.Append(tally.Started == 0 ? ",\"reached\":false}" : "}");
        }
        sb.Append(c, $"}},\"game_seconds\":{Math.Round(GameSeconds, 1).ToString(c)},\"wall_seconds\":{Math.Round(WallSeconds, 1).ToString(c)},\"exceptions\":{Exceptions}}}}}");
        return sb.ToString();
    }
}
