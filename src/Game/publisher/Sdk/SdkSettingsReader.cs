/*
 * Builds one SdkSettings in two steps: find the raw text of each setting, then convert it with the
 * method for its type. The settings file is flattened once into a name-to-text dictionary, which
 * Pick consults after the arguments and the environment; the durations, the segment and the
 * consent-rules flag come from that dictionary alone. The converters share one contract: null
 * means not set and gives the default silently, while text that does not fit gives it with a
 * warning. Nothing is cached here, so another Read looks at the sources again.
 */
using System.Globalization;
using System.Text.Json;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// Reads the local SDK's settings: the command line (`--ads none|instant|normal`, `--consent ask|accept|decline`)
/// wins over the environment (VEXAKIT_*), which wins over "vexakit_settings.json" in the data folder.
/// A malformed value keeps the default and is reported by name only: key and secret values never reach the log.
/// </summary>
public static class SdkSettingsReader
{
    public const string FileName = "vexakit_settings.json";

    public static string FilePath => Path.Combine(DataFolders.Root, FileName);

    public static SdkSettings Read(IReadOnlyList<string> args) => Read(args, Environment.GetEnvironmentVariable, FilePath);

    public static SdkSettings Read(IReadOnlyList<string> args, Func<string, string?> env, string filePath)
    {
        var file = ReadFile(filePath);
        // The first source that has a value decides, before that value is checked. With "--ads
        // foo" and "instant" in the file, Choice gets "foo" and falls back to Normal; the file is
        // not tried next.
        string? Pick(string arg, string variable, string key) =>
            Argument(args, arg) ?? NonEmpty(env(variable)) ?? file.GetValueOrDefault(key);

        // The flag for consent rules is a whole number in the file: 0 turns it off, any other
        // number turns it on.
        return new SdkSettings
        {
            AppKey = Secret(Pick("", "VEXAKIT_APP_KEY", "app_key"), "application key", 7, 7, lowerLetters: true),
            IosAppKey = Secret(Pick("", "VEXAKIT_IOS_APP_KEY", "ios_app_key"), "iOS application key", 7, 7, lowerLetters: true),
            AppSecret = Secret(Pick("", "VEXAKIT_APP_SECRET", "app_secret"), "application secret", 32, 32, lowerLetters: false),
            AppSecret2 = Secret(Pick("", "VEXAKIT_APP_SECRET_2", "app_secret_2"), "second application secret", 32, 32, lowerLetters: false),
            IosPromoKey = Secret(Pick("", "VEXAKIT_IOS_PROMO_KEY", "ios_promo_key"), "iOS cross-promotion key", 10, 10, lowerLetters: false),
            Ads = Choice(Pick("--ads", "VEXAKIT_ADS", "ads"), "ads", AdsMode.Normal),
            Consent = Choice(Pick("--consent", "VEXAKIT_CONSENT", "consent"), "consent", ConsentPreset.Ask),
            RewardedSeconds = Seconds(file.GetValueOrDefault("rewarded_seconds"), "rewarded_seconds", 5f),
            InterstitialSeconds = Seconds(file.GetValueOrDefault("interstitial_seconds"), "interstitial_seconds", 3f),
            AdLoadSeconds = Seconds(file.GetValueOrDefault("ad_load_seconds"), "ad_load_seconds", 1f),
            Segment = Whole(file.GetValueOrDefault("segment"), "segment", 0),
            GdprApplicable = Whole(file.GetValueOrDefault("gdpr_applicable"), "gdpr_applicable", 1) != 0,
        };
    }

    private static string? Argument(IReadOnlyList<string> args, string name)
    {
        // Keys and secrets pass an empty name, which keeps them off the command line; without this
        // check an empty argument would match it.
        if (name.Length == 0) return null;
        // Starts at the last but one argument because a match needs a value after it. Searching
        // backwards lets the last repeat win: "--ads none --ads instant" matches at index 2 and
        // gives "instant".
        for (int i = args.Count - 2; i >= 0; i--)
            if (args[i] == name) return args[i + 1];
        return null;
    }

    /// <summary>
    /// A blank variable counts as unset, so the file still gets its turn.
    /// </summary>
    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value.Trim();

    private static Dictionary<string, string> ReadFile(string path)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path)) return values;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path),
                new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"VexaKit: {path} must hold one JSON object; using the default settings");
                return values;
            }
            // Non-text values keep their JSON spelling, so 2.5 and "2.5" both reach the converters
            // as 2.5. A JSON null becomes the text "null", not a missing key, and a repeated name
            // keeps its last value.
            foreach (var pair in document.RootElement.EnumerateObject())
                values[pair.Name] = pair.Value.ValueKind == JsonValueKind.String ? pair.Value.GetString()! : pair.Value.GetRawText();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // the message of a parse error can quote the file, which may hold secrets
            Log.Error($"VexaKit: cannot read {path} ({e.GetType().Name}); using the default settings");
        }
        return values;
    }

    private static string Secret(string? value, string what, int min, int max, bool lowerLetters)
    {
        if (value == null) return "";
        value = value.Trim();
        // Both length bounds are inclusive, and the letter and digit tests are ASCII only.
        bool valid = value.Length >= min && value.Length <= max
            && value.All(c => lowerLetters ? c is >= 'a' and <= 'z' : char.IsAsciiLetterOrDigit(c));
        if (valid) return value;
        Log.Warning($"VexaKit: the {what} has the wrong form and is ignored");
        return "";
    }

    private static T Choice<T>(string? value, string key, T fallback) where T : struct, Enum
    {
        if (value == null) return fallback;
        string text = value.Trim();
        // names only: "1" would parse as a member too
        if (text.Length > 0 && char.IsLetter(text[0]) && Enum.TryParse<T>(text, ignoreCase: true, out var parsed)) return parsed;
        Log.Warning($"VexaKit: '{value}' is not a value of {key} ({string.Join("|", Enum.GetNames<T>()).ToLowerInvariant()}); using {fallback.ToString().ToLowerInvariant()}");
        return fallback;
    }

    private static float Seconds(string? value, string key, float fallback)
    {
        if (value == null) return fallback;
        // The range test also refuses NaN, which fails every comparison. The invariant culture
        // reads "2.5" alike on machines that write decimals with a comma.
        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s >= 0f && s <= 120f) return s;
        Log.Warning($"VexaKit: {key} must be a number of seconds from 0 to 120, not '{value}'");
        return fallback;
    }

    private static int Whole(string? value, string key, int fallback)
    {
        if (value == null) return fallback;
        // Numbers beyond the int range fail to parse and give the fallback; negative ones are
        // accepted.
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return n;
        Log.Warning($"VexaKit: {key} must be a whole number, not '{value}'");
        return fallback;
    }
}
