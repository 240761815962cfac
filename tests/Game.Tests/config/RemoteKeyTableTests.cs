/*
 * Holds three descriptions of the remote settings against each other: the rows of RemoteKeyTable,
 * the keys in RemoteKeys with the wrapper properties that expose them, and the shipped defaults
 * file. The theory follows one row at a time, from key to record to wrapper property, and finds
 * the property by reflection. The facts compare whole sets of names, sorted ordinally so that
 * order plays no part. Tests that read through the wrapper or the assets open a RemoteConfigScope
 * first, so that the served record and the captured log belong to that test alone.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using static Chunkshot.Game.Tests.Config.RemoteKeyTable;

namespace Chunkshot.Game.Tests.Config;

public class RemoteKeyTableTests
{
    [Theory]
    [MemberData(nameof(RemoteKeyTable.Rows), MemberType = typeof(RemoteKeyTable))]
    public void EveryKeyHasItsTypeDefaultPropertyAndBoolRule(string key, string? property, Kind kind, string defaultValue)
    {
        using var scope = new RemoteConfigScope();
        var remoteKey = RemoteKeys.Find(key);
        Assert.NotNull(remoteKey);
        Assert.Equal(StoredType(kind), remoteKey!.StoredType);
        // GetValue returns a boxed value, so the row's text is first parsed to the stored type:
        // "3" of an int key must equal the boxed int 3, not the text.
        Assert.Equal(Parse(defaultValue, remoteKey.StoredType), new VexaKitGameConfig().GetValue(key));

        // A row without a property says that the wrapper exposes nothing for the key, so not even
        // the name derived from the key may exist there.
        if (property == null)
        {
            Assert.Null(typeof(RemoteConfigWrapper).GetProperty(Pascal(key)));
            return;
        }
        var getter = typeof(RemoteConfigWrapper).GetProperty(property, BindingFlags.Public | BindingFlags.Static);
        Assert.NotNull(getter);

        // Each property must read its own key: change only that key and watch the property follow.
        object? Read(object stored)
        {
            // A new record leaves the other keys at their defaults, so a getter that reads a wrong
            // key returns that key's default instead of the sentinel.
            var config = new VexaKitGameConfig();
            config.SetValue(remoteKey, stored);
            scope.Serve(config);
            return getter!.GetValue(null);
        }

        switch (kind)
        {
            case Kind.Int: Assert.Equal(987654, Read(987654)); break;
            case Kind.Float: Assert.Equal(12.25f, Read(12.25f)); break;
            case Kind.Text: Assert.Equal("sentinel", Read("sentinel")); break;
            case Kind.Json: Assert.Equal("{\"sentinel\":1}", Read("{\"sentinel\":1}")); break;
            // The two flag kinds differ for numbers other than 0 and 1: with 2 or -1 stored, Flag
            // reads true and FlagOne reads false.
            case Kind.Flag or Kind.FlagOne:
                Assert.Equal(false, Read(0));
                Assert.Equal(true, Read(1));
                Assert.Equal(kind == Kind.Flag, Read(2));
                Assert.Equal(kind == Kind.Flag, Read(-1));
                break;
            default:
                // The remaining kinds are lists of numbers, names or groups; flattening to strings
                // lets one expectation fit them all.
                Assert.Equal(new[] { "7", "8" }, Flatten(Read("7,8")));
                break;
        }
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void TheTableCoversEveryFieldAndTheShippedLocalCopyHoldsTheDefaults()
    {
        using var scope = new RemoteConfigScope();
        var tableKeys = RemoteKeyTable.Rows.Select(row => (string)row[0]).ToList();
        Assert.Equal(tableKeys.Order(StringComparer.Ordinal), VexaKitGameConfig.Keys.Order(StringComparer.Ordinal));
        // The set comparison above passes when a key is added on both sides; this count still has
        // to be raised by hand.
        Assert.Equal(210, tableKeys.Count);

        RemoteConfigWrapper.Init();
        foreach (string key in tableKeys)
            Assert.Equal(VexaKitGameConfig.Defaults.GetValue(key), RemoteConfigWrapper.LocalConfig.GetValue(key));
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void TheKeyTableMatchesTheShippedDefaultsFileKeyForKey()
    {
        using var scope = new RemoteConfigScope();
        var names = RemoteKeys.All.Select(k => k.Name).ToList();
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(names.Count, RemoteKeys.All.Select(k => k.Index).Distinct().Count());

        var text = Assets.Load<TextAsset>(RemoteConfigWrapper.ConfigPath)!.Text;
        using var file = JsonDocument.Parse(text);
        var fileNames = file.RootElement.EnumerateObject().Select(p => p.Name).ToList();
        // EnumerateObject also yields repeated names, while GetProperty below would settle on the
        // last one, so duplicates have to be caught here.
        Assert.Equal(fileNames.Count, fileNames.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(names.Order(StringComparer.Ordinal), fileNames.Order(StringComparer.Ordinal));

        foreach (var key in RemoteKeys.All)
        {
            var stored = file.RootElement.GetProperty(key.Name);
            // A text key may hold a JSON object or array in the file; its raw text, spacing
            // included, must then equal the default exactly.
            object fromFile = key.StoredType == typeof(int) ? stored.GetInt32()
                : key.StoredType == typeof(float) ? stored.GetSingle()
                : stored.ValueKind == JsonValueKind.String ? stored.GetString()! : stored.GetRawText();
            Assert.True(Equals(key.DefaultValue, fromFile), $"{key.Name}: the table says {key.DefaultValue}, the file {fromFile}");
        }
    }

    [Fact]
    public void ARecordRefusesAValueOfAnotherTypeThanItsKeyStores()
    {
        var config = new VexaKitGameConfig();
        // Text is refused for an int key even when it would parse, and the record keeps its 3.
        Assert.Throws<ArgumentException>(() => config.SetValue(RemoteKeys.ChunksPerLevel, "3"));
        Assert.Equal(3, config[RemoteKeys.ChunksPerLevel]);
        config[RemoteKeys.ChunksPerLevel] = 5;
        Assert.Equal(5, config.GetValue("chunks_per_level"));
        // A new record still starts at 3, so the write of 5 did not reach the defaults.
        Assert.Equal(3, new VexaKitGameConfig()[RemoteKeys.ChunksPerLevel]);
    }

    /// <summary>
    /// Text, JSON and list kinds fall through to string; a new numeric kind needs its own arm.
    /// </summary>
    private static Type StoredType(Kind kind) => kind switch
    {
        Kind.Int or Kind.Flag or Kind.FlagOne => typeof(int),
        Kind.Float => typeof(float),
        _ => typeof(string),
    };

    private static object Parse(string text, Type type) =>
        type == typeof(int) ? int.Parse(text, CultureInfo.InvariantCulture)
        : type == typeof(float) ? float.Parse(text, CultureInfo.InvariantCulture)
        : text;

    /// <summary>
    /// Turns "chunks_per_level" into "ChunksPerLevel". A doubled underscore would give an empty
    /// word and throw at w[0].
    /// </summary>
    private static string Pascal(string key) =>
        string.Concat(key.Split('_').Select(w => char.ToUpperInvariant(w[0]) + w[1..]));

    /// <summary>
    /// The string arm must precede IEnumerable, because a string is itself a sequence of
    /// characters. Nested groups are unfolded by recursion, so [["7", "8"]] becomes "7", "8".
    /// </summary>
    private static IEnumerable<string> Flatten(object? value) => value switch
    {
        null => [],
        string s => [s],
        IEnumerable items => items.Cast<object?>().SelectMany(Flatten),
        _ => [Convert.ToString(value, CultureInfo.InvariantCulture)!],
    };
}
