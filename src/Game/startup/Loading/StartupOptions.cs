namespace Chunkshot.Game.Startup.Loading;

/// <summary>
/// The game's own command-line options, taken from what the engine left over: `--remote-config PATH`
/// (a remote-settings file to use), `--ads none|instant|normal` and `--consent ask|accept|decline` (read
/// by the SDK), and `--debug-targets` (a file of what the window shows a player, for drivers of the real
/// window; see <see cref="Debug.Targets.TargetsReport"/>), `--smile-hints` (the debug switch that floats a smile
/// over every kill instead of the kill-streak texts), and `--debug` (the debug menus and overlays). An unattended headless run that says nothing about consent declines it, so it never
/// waits on a window nobody can answer.
/// </summary>
public sealed class StartupOptions
{
    public const string RemoteConfigOption = "--remote-config";
    public const string AdsOption = "--ads";
    public const string ConsentOption = "--consent";
    public const string DebugTargetsOption = Debug.Targets.TargetsReport.Option;
    public const string SmileHintsOption = "--smile-hints";
    public const string BotOption = "--bot";
    public const string BotMinutesOption = "--bot-minutes";
    public const string DebugOption = "--debug";
    public const string Usage = "[--remote-config PATH] [--ads none|instant|normal] [--consent ask|accept|decline] [--debug-targets] [--smile-hints] [--debug] [--bot] [--bot-minutes N]";

    private static readonly string[] AdsValues = ["none", "instant", "normal"];
    private static readonly string[] ConsentValues = ["ask", "accept", "decline"];

    public string? RemoteConfigPath { get; private init; }
    public string? Ads { get; private init; }
    public string? Consent { get; private init; }
    public bool DebugTargets { get; private init; }
    public bool SmileHints { get; private init; }
    /// <summary>`--bot`: the autoplay bot plays unattended from the bot's loading scene on.</summary>
    public bool Bot { get; private init; }
    /// <summary>`--bot-minutes N`: the bot's run time instead of the configured one.</summary>
    public float? BotMinutes { get; private init; }

    /// <summary>The debug switch: the debug menus open (backquote, F2, a long press on the level label) and the level overlay shows.</summary>
    public bool DebugSwitch { get; private init; }

    /// <summary>Set by the app when the data folder takes no writes: the game tells the player once on screen.</summary>
    public string? StorageWarning { get; set; }

    /// <exception cref="ArgumentException">An unknown option, a missing value or a value out of its set.</exception>
    public static StartupOptions Parse(IReadOnlyList<string> args)
    {
        string? remote = null, ads = null, consent = null;
        bool debugTargets = false, smileHints = false, debug = false, bot = false;
        float? botMinutes = null;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{name} needs a value");
            switch (name)
            {
                case RemoteConfigOption:
                    remote = Path.GetFullPath(Value());
                    if (!File.Exists(remote)) throw new ArgumentException($"{name}: no file at {remote}");
                    break;
                case AdsOption: ads = OneOf(name, Value(), AdsValues); break;
                case ConsentOption: consent = OneOf(name, Value(), ConsentValues); break;
                case DebugTargetsOption: debugTargets = true; break;
                case SmileHintsOption: smileHints = true; break;
                case DebugOption: debug = true; break;
                case BotOption: bot = true; break;
                case BotMinutesOption: botMinutes = Minutes(name, Value()); break;
                default: throw new ArgumentException($"unknown option '{name}'");
            }
        }
        if (botMinutes != null && !bot) throw new ArgumentException($"{BotMinutesOption} needs {BotOption}");
        return new StartupOptions
        {
            RemoteConfigPath = remote, Ads = ads, Consent = consent, DebugTargets = debugTargets, SmileHints = smileHints,
            DebugSwitch = debug, Bot = bot, BotMinutes = botMinutes,
        };
    }

    /// <summary>The arguments the SDK reads, in its own form.</summary>
    public List<string> SdkArguments(bool headless)
    {
        var list = new List<string>();
        if (Ads != null) list.AddRange([AdsOption, Ads]);
        // Nobody answers a consent window for the bot either.
        string? consent = Consent ?? (headless || Bot ? "decline" : null);
        if (consent != null) list.AddRange([ConsentOption, consent]);
        return list;
    }

    private static float Minutes(string name, string value)
    {
        if (!float.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var minutes)
            || !float.IsFinite(minutes) || minutes <= 0f)
            throw new ArgumentException($"{name} needs a number of minutes above 0, not '{value}'");
        return minutes;
    }

    private static string OneOf(string name, string value, string[] allowed)
    {
        string v = value.Trim().ToLowerInvariant();
        if (Array.IndexOf(allowed, v) < 0) throw new ArgumentException($"{name} must be {string.Join("|", allowed)}, not '{value}'");
        return v;
    }
}
