using Chunkshot.Engine.Logging;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Publisher;

// Localised messages of the remote configuration.
public sealed partial class VexaKit
{
    private static readonly string[] Placeholders = { "{1}", "{2}", "{3}", "{4}", "{5}" };

    public static VexaKitLanguage CurrentLanguage => Session.Language;

    /// <summary>
    /// The message of the key in the current language (English when the language lacks it), one variant
    /// at random, with "{1}".."{5}" replaced by the values; a missing value removes its placeholder. An
    /// unknown key comes back as the key.
    /// </summary>
    public static string getLocalizedString(string key, string? val1 = null, string? val2 = null, string? val3 = null,
        string? val4 = null, string? val5 = null)
    {
        if (string.IsNullOrEmpty(key)) return key ?? "";
        string text = Messages.Get(key) ?? key;
        if (text.IndexOf('{') < 0) return text;
        string?[] values = { val1, val2, val3, val4, val5 };
        for (int i = 0; i < Placeholders.Length; i++) text = text.Replace(Placeholders[i], values[i] ?? "");
        return text;
    }

    /// <summary>Rebuilds the messages for a language; Unknown goes back to the start-up language.</summary>
    public static void changeLanguage(VexaKitLanguage language)
    {
        var s = Session;
        if (language == VexaKitLanguage.Unknown)
        {
            var configured = s.Config?.overrideSystemLanguage ?? VexaKitLanguage.English;
            language = configured == VexaKitLanguage.Unknown ? SystemLanguage.Detect() : configured;
        }
        s.Language = language;
        var messages = LocalMessages.ForLanguage(language, s.Random);
        if (s.RemoteConfig != null) s.RemoteConfig.messages = messages;
        Log.Info($"VexaKit: language {language}" + (messages.HasOwnTable ? "" : " (no table of its own: English texts)"));
    }

    private static LocalMessages Messages
    {
        get
        {
            var s = Session;
            if (s.RemoteConfig != null) return s.RemoteConfig.messages;
            // before start-up the shipped tables still answer, so texts never show as bare keys
            return s.EarlyMessages ??= LocalMessages.ForLanguage(s.Language, s.Random);
        }
    }
}
