using System.Text.Json.Serialization;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>
/// The bot's configuration asset "Configs/BotConfig": how long it plays (stored in minutes), after how many
/// losses of one level it skips it, and how many shields it gives whenever none are left.
/// </summary>
public sealed class BotConfig
{
    public const string Path = "Configs/BotConfig";

    [JsonInclude] private float _time = 10f;
    [JsonInclude] private int _attemptNumber = 3;
    [JsonInclude] private int _shieldsNumber = 3;

    /// <summary>The run time in seconds.</summary>
    public float Time => _time * 60f;

    public float Minutes => _time;

    public int Attempt => _attemptNumber;

    public int ShieldsNumber => _shieldsNumber;

    /// <summary>A copy with another run time (the command line's `--bot-minutes`).</summary>
    public BotConfig WithMinutes(float minutes) => new() { _time = minutes, _attemptNumber = _attemptNumber, _shieldsNumber = _shieldsNumber };

    public static BotConfig Of(float minutes, int attempt, int shields) =>
        new() { _time = minutes, _attemptNumber = attempt, _shieldsNumber = shields };
}
