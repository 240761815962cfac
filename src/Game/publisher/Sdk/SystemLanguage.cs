/*
 * Turns the locale variables of the environment into a VexaKitLanguage. Detect reads the variables
 * in order of precedence and hands the first one that names a language to FromLocale, which cuts
 * off the encoding, settles the Chinese script from the region and looks other codes up in Codes.
 * A code that is not in the table ends as English. The VexaKit facade calls Detect when its
 * configured language is Unknown.
 */
namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The player's system language on a desktop, from LC_ALL, LC_MESSAGES or LANG ("de_DE.UTF-8" → German).
/// The program runs with invariant culture, so the environment is the only source.
/// </summary>
public static class SystemLanguage
{
    /// <summary>
    /// Several codes may share a language: nb, nn and no are all Norwegian. A bare "zh" is answered
    /// here, while "zh" with a second part is settled in FromLocale before the lookup.
    /// </summary>
    private static readonly Dictionary<string, VexaKitLanguage> Codes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = VexaKitLanguage.Afrikaans, ["ar"] = VexaKitLanguage.Arabic, ["eu"] = VexaKitLanguage.Basque,
        ["be"] = VexaKitLanguage.Belarusian, ["bg"] = VexaKitLanguage.Bulgarian, ["ca"] = VexaKitLanguage.Catalan,
        ["zh"] = VexaKitLanguage.Chinese, ["cs"] = VexaKitLanguage.Czech, ["da"] = VexaKitLanguage.Danish,
        ["nl"] = VexaKitLanguage.Dutch, ["en"] = VexaKitLanguage.English, ["et"] = VexaKitLanguage.Estonian,
        ["fo"] = VexaKitLanguage.Faroese, ["fi"] = VexaKitLanguage.Finnish, ["fr"] = VexaKitLanguage.French,
        ["de"] = VexaKitLanguage.German, ["el"] = VexaKitLanguage.Greek, ["he"] = VexaKitLanguage.Hebrew,
        ["hu"] = VexaKitLanguage.Hungarian, ["is"] = VexaKitLanguage.Icelandic, ["id"] = VexaKitLanguage.Indonesian,
        ["it"] = VexaKitLanguage.Italian, ["ja"] = VexaKitLanguage.Japanese, ["ko"] = VexaKitLanguage.Korean,
        ["lv"] = VexaKitLanguage.Latvian, ["lt"] = VexaKitLanguage.Lithuanian, ["nb"] = VexaKitLanguage.Norwegian,
        ["nn"] = VexaKitLanguage.Norwegian, ["no"] = VexaKitLanguage.Norwegian, ["pl"] = VexaKitLanguage.Polish,
        ["pt"] = VexaKitLanguage.Portuguese, ["ro"] = VexaKitLanguage.Romanian, ["ru"] = VexaKitLanguage.Russian,
        ["sh"] = VexaKitLanguage.SerboCroatian, ["sr"] = VexaKitLanguage.SerboCroatian, ["hr"] = VexaKitLanguage.SerboCroatian,
        ["sk"] = VexaKitLanguage.Slovak, ["sl"] = VexaKitLanguage.Slovenian, ["es"] = VexaKitLanguage.Spanish,
        ["sv"] = VexaKitLanguage.Swedish, ["th"] = VexaKitLanguage.Thai, ["tr"] = VexaKitLanguage.Turkish,
        ["uk"] = VexaKitLanguage.Ukrainian, ["vi"] = VexaKitLanguage.Vietnamese, ["hi"] = VexaKitLanguage.Hindi,
    };

    public static VexaKitLanguage Detect() => Detect(Environment.GetEnvironmentVariable);

    /// <summary>
    /// Takes the lookup as a delegate, so a caller can supply values without changing the process
    /// environment.
    /// </summary>
    public static VexaKitLanguage Detect(Func<string, string?> env)
    {
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = env(variable);
            // "C" and "POSIX" name no language, so they count as unset, as does "C.UTF-8" through
            // the prefix. With LC_ALL=C and LANG=fr_FR the result is French.
            if (string.IsNullOrEmpty(value) || value is "C" or "POSIX" || value.StartsWith("C.", StringComparison.Ordinal)) continue;
            // The first usable variable decides: if its code is unknown the result is English, and
            // later variables are not tried.
            return FromLocale(value);
        }
        return VexaKitLanguage.English;
    }

    /// <summary>"pt_BR.UTF-8" → Portuguese; "zh_TW" → ChineseTraditional; anything unknown → English.</summary>
    public static VexaKitLanguage FromLocale(string locale)
    {
        string code = locale.Split('.', '@')[0];
        string[] parts = code.Split('_', '-');
        // Only the second part is compared: "zh-Hant-TW" gives HANT and so Traditional, "zh_CN"
        // gives Simplified.
        if (parts[0].Equals("zh", StringComparison.OrdinalIgnoreCase) && parts.Length > 1)
            return parts[1].ToUpperInvariant() is "TW" or "HK" or "MO" or "HANT" ? VexaKitLanguage.ChineseTraditional : VexaKitLanguage.ChineseSimplified;
        return Codes.GetValueOrDefault(parts[0], VexaKitLanguage.English);
    }
}
