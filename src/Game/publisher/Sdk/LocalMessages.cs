using Chunkshot.Engine.Randomness;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The localised messages of the remote configuration for one language: a key is looked up in that
/// language, then in English; a key neither has is unknown (the facade then gives back the key).
/// A message with several variants gives one of them, evenly at random.
/// </summary>
public sealed class LocalMessages
{
    private readonly MessageTable? _table;
    private readonly MessageTable? _english;
    private readonly SeededRandom _random;

    public LocalMessages(VexaKitLanguage language, MessageTable? table, MessageTable? english, SeededRandom random)
    {
        Language = language;
        _table = table;
        _english = english;
        _random = random;
    }

    /// <summary>Messages of the shipped tables for a language, with English behind them.</summary>
    public static LocalMessages ForLanguage(VexaKitLanguage language, SeededRandom random)
    {
        var english = MessageTable.Load(VexaKitLanguage.English);
        var table = language == VexaKitLanguage.English ? english : MessageTable.Load(language);
        return new LocalMessages(language, table, english, random);
    }

    public VexaKitLanguage Language { get; }

    /// <summary>Whether the language has its own table (otherwise every text is the English one).</summary>
    public bool HasOwnTable => _table != null;

    public bool Has(string key) => Variants(key) != null;

    /// <summary>A variant of the message, or null for an unknown key.</summary>
    public string? Get(string key)
    {
        var variants = Variants(key);
        if (variants == null) return null;
        return variants.Length == 1 ? variants[0] : variants[_random.Next(variants.Length)];
    }

    private string[]? Variants(string key)
    {
        if (_table != null && _table.TryGet(key, out var own)) return own;
        if (_english != null && _english.TryGet(key, out var fallback)) return fallback;
        return null;
    }
}
