/*
 * Sends each numeric key through one table of named extremes in two ways: alone, laid over a new
 * record, and together with the other numeric keys in a file that a whole game start reads.
 * Accepts and Parsed work out the expected result from the key's stored type and range, so a
 * changed range needs no edit here. Both rely on numeric keys having a range, which the first test
 * establishes.
 */
using System.Globalization;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Tests.Publisher;

namespace Chunkshot.Game.Tests.Config;

/// <summary>
/// Every numeric remote key accepts only its range: a value outside it logs one error naming the key and the
/// range and the key keeps its default; the game starts whatever extreme every key is served at.
/// </summary>
public sealed class RemoteRangeTests
{
    private static IEnumerable<RemoteKey> NumericKeys => RemoteKeys.All.Where(k => k.StoredType != typeof(string));

    public static TheoryData<string> NumericKeyNames => new(NumericKeys.Select(k => k.Name));

    // The extremes a remote file can serve a key, as JSON numbers: named so a start can put every key at one of them.
    public static readonly IReadOnlyDictionary<string, Func<RemoteKey, string>> Extremes = new Dictionary<string, Func<RemoteKey, string>>
    {
        ["zero"] = _ => "0",
        ["negative"] = _ => "-1",
        ["huge"] = k => k.StoredType == typeof(int) ? "2147483647" : "3e38",
        ["hugely negative"] = k => k.StoredType == typeof(int) ? "-2147483648" : "-3e38",
        // Past what the stored type holds: an int that overflows, a float that reads as infinity.
        ["beyond the type"] = k => k.StoredType == typeof(int) ? "10000000000000" : "1e39",
        ["lowest allowed"] = k => Json(k.Range!.Value.Min),
        ["highest allowed"] = k => Json(k.Range!.Value.Max),
        ["just below"] = k => Json(k.Range!.Value.Min - Step(k)),
        ["just above"] = k => Json(k.Range!.Value.Max + Step(k)),
    };

    public static TheoryData<string> ExtremeNames => new(Extremes.Keys);

    /// <summary>
    /// The step has to survive rounding to float. Just above 262144 neighbouring floats lie about
    /// 0.03 apart, so adding 0.01 to such a limit would round back to the limit and count as
    /// accepted.
    /// </summary>
    private static double Step(RemoteKey key) => key.StoredType == typeof(int) ? 1 : 0.01;

    /// <summary>
    /// Round-trip format with the invariant culture: a limit of 3 becomes "3", which still parses
    /// as an integer, and fractions use a dot whatever the machine's culture.
    /// </summary>
    private static string Json(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// Ints are parsed as long so that 10000000000000 is refused by the range and not by a failed
    /// parse. Floats are compared after the cast, as the stored value would be: 1e39 turns into
    /// infinity and is refused, while 3e38 is still finite and depends on the range.
    /// </summary>
    private static bool Accepts(RemoteKey key, string json) => key.StoredType == typeof(int)
        ? long.TryParse(json, NumberStyles.Integer, CultureInfo.InvariantCulture, out long i) && i >= key.Range!.Value.Min && i <= key.Range.Value.Max
        : double.TryParse(json, NumberStyles.Float, CultureInfo.InvariantCulture, out double d)
            && float.IsFinite((float)d) && (float)d >= key.Range!.Value.Min && (float)d <= key.Range.Value.Max;

    /// <summary>
    /// Call only after Accepts has agreed, since int.Parse throws on overflow. The cast to object
    /// keeps an int boxed as int; without it the conditional would widen both branches to float and
    /// the comparison would fail.
    /// </summary>
    private static object Parsed(RemoteKey key, string json) => key.StoredType == typeof(int)
        ? (object)int.Parse(json, CultureInfo.InvariantCulture)
        : float.Parse(json, CultureInfo.InvariantCulture);

    [Fact]
    public void Every_number_has_a_range_that_holds_its_default_and_no_text_has_one()
    {
        foreach (var key in RemoteKeys.All)
        {
            // The pattern also fails for a missing range, so a numeric key without one is reported
            // here by name instead of throwing in the other tests.
            if (key.StoredType == typeof(string)) Assert.Null(key.Range);
            else Assert.True(key.Range is { } r && r.Min <= r.Max && r.Contains(key.DefaultValue), $"{key.Name}: {key.Range}");
        }
        // Keeps the tests over NumericKeys from passing on an empty or nearly empty selection.
        Assert.True(NumericKeys.Count() > 100);
    }

    [Theory]
    [MemberData(nameof(NumericKeyNames))]
    public void A_served_extreme_is_taken_inside_the_range_and_logged_and_replaced_by_the_default_outside(string name)
    {
        var key = RemoteKeys.Find(name)!;
        foreach (var (extreme, serve) in Extremes)
        {
            string json = serve(key);
            var config = new VexaKitGameConfig();
            // A new capture for each extreme, disposed at the end of the pass, so the counts below
            // start from zero.
            using var log = new LogCapture();
            GameConfigOverlay.Apply(config, $"{{\"{name}\": {json}}}", "test");

            if (Accepts(key, json))
            {
                Assert.Empty(log.Errors);
                Assert.Equal(Parsed(key, json), config.GetValue(name));
            }
            else
            {
                var error = Assert.Single(log.Errors);
                Assert.Contains($"\"{name}\"", error);
                // The message must show the range exactly as its ToString writes it; the start
                // test looks for the same text.
                Assert.Contains(key.Range!.Value.ToString(), error);
                Assert.Equal(key.DefaultValue, config.GetValue(name));
            }
            Assert.True(log.Errors.Count <= 1, extreme);
        }
    }

    [Fact]
    public void A_float_that_is_not_finite_is_outside_every_range()
    {
        // NaN compares false with every number, so a range check written as "below Min or above
        // Max" would let it through.
        foreach (float value in new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity })
            Assert.All(NumericKeys.Where(k => k.StoredType == typeof(float)), k => Assert.False(k.Range!.Value.Contains(value), k.Name));
    }

    [Theory]
    [MemberData(nameof(ExtremeNames))]
    public void The_game_starts_with_every_number_served_at_one_extreme(string extreme)
    {
        var serve = Extremes[extreme];
        var pairs = NumericKeys.Select(k => (Key: k, Json: serve(k))).ToList();
        // All numeric keys go into one JSON object, so a single refused value must not stop the
        // others from being applied.
        string file = "{" + string.Join(",", pairs.Select(p => $"\"{p.Key.Name}\": {p.Json}")) + "}";
        using var start = new DamagedStart(dir => File.WriteAllText(Path.Combine(dir, LocalGameConfigSource.FileName), file));

        // The log and the loaded record are read only after the start has got as far as the level
        // scene.
        start.ReachLevelScene();

        var errors = start.LogText.Split('\n').Where(l => l.Contains("[Error] Remote settings:", StringComparison.Ordinal)).ToList();
        foreach (var (key, json) in pairs)
        {
            bool accepted = Accepts(key, json);
            Assert.Equal(accepted ? Parsed(key, json) : key.DefaultValue, VexaKit.gameConfig.GetValue(key.Name));
            // The quotes around the name keep a key from matching a longer key that contains it.
            int named = errors.Count(l => l.Contains($"\"{key.Name}\" in ", StringComparison.Ordinal)
                && l.Contains($"outside its range {key.Range}", StringComparison.Ordinal));
            // A refused value needs exactly one report, so a record that is loaded and checked
            // twice during the start would fail too.
            Assert.True(named == (accepted ? 0 : 1), $"{key.Name} at {json}: {named} errors");
        }
    }
}
