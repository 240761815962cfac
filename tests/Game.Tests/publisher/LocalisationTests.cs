/*
 * Checks the SDK's text lookup, from the message tables up to the labels on screen. Most tests
 * open a PublisherScope, which gives them a fresh host and a captured log. Those that switch
 * language or swap the tables also start the SDK first, with consent answered from the command
 * line so that start-up does not wait for a tap. Lookups then go through static VexaKit calls,
 * which act on whatever the current scope has set up. The locale test needs no host, because it
 * hands SystemLanguage its own variable lookup.
 */
using System.Text.RegularExpressions;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Tests.Publisher;

public class LocalisationTests
{
    /// <summary>Every key the game asks for by name.</summary>
    public static readonly string[] NamedKeys =
    {
        "levelbar_level", "event_level_name", "wave_number", "wave_number_title", "map_world_number", "neon_event_window_left",
        "neon_event_tiser_popup", "kaiju_event_main_left", "kaiju_event_window_left", "kaiju_event_window_rules", "not_enough_energy",
        "event_how_to_earn_energy", "gears_tutor_text", "nothanks", "winscreen_continue", "winscreen_guns_exit", "winscreen_newoutfit_no",
        "wait_next_event", "event_continue_play", "kaiju_event_main_ready", "kaiju_event_window_ready", "kaiju_event_window_tobattle",
        "kaiju_event_window_title", "kaiju_event_window_fight_btn", "noads", "nomoney", "continue", "play", "event_big_cash", "gears_name",
        "winscreen_newoutfit_title", "winscreen_newhelicopter_title",
        "hint_checkpoint", "hint_rampage", "hint_doublekill", "hint_headshot", "hint_killingspree", "hint_triplekill", "hint_superkill",
        "hint_exterminator", "hint_deathangel", "hint_kill_building", "hint_kill_loader", "hint_kill_trap", "hint_kill_bridge",
        "tutorial_hostage", "tutorial_enemy", "tutorial_enemy_aim", "tutorial_explosion", "tutorial_explosion_aim", "tutorial_crushing",
        "tutorial_crushing_aim", "tutorial_obstacle", "tutorial_obstacle_aim", "tutorial_broke_glass", "tutorial_armored", "tutorial_energy",
        "bonus_level_crossbow_title", "bonus_level_fun_gun_title", "bonus_level_rocket_title",
        "event_neon_title", "event_halloween_title", "boss_kaiju_title", "boss_kaiju_lava_title", "boss_morvak_title", "boss_destroy_title",
    };

    [Fact]
    public void EnglishHasEveryNamedKeyAndTheOtherTablesKeepItsPlaceholders()
    {
        using var scope = new PublisherScope();
        var english = MessageTable.Load(VexaKitLanguage.English)!;
        // The predicate selects keys that English lacks, so one missing key is enough to fail the
        // test.
        Assert.DoesNotContain(NamedKeys, k => !english.TryGet(k, out _));
        Assert.Empty(scope.Log.Errors);

        foreach (var language in Enum.GetValues<VexaKitLanguage>())
        {
            var table = MessageTable.Load(language);
            // Load returns null for a language without a table of its own. Such languages are
            // skipped here, and so is English, which would only be compared with itself.
            if (table == null || language == VexaKitLanguage.English) continue;
            foreach (string key in table.Keys)
            {
                Assert.True(english.TryGet(key, out var source), $"{language} has {key}, which English lacks");
                table.TryGet(key, out var translated);
                // Only the first variant of each text is compared. Placeholders come back sorted,
                // so a translation may swap {0} and {1}, but dropping, adding or repeating one
                // fails.
                Assert.Equal(Placeholders(source[0]), Placeholders(translated[0]));
            }
        }
    }

    [Fact]
    public void AMissingTranslationFallsBackToEnglishAndAnUnknownKeyToItself()
    {
        using var scope = new PublisherScope(null, "--consent", "accept");
        scope.StartSdk();
        VexaKit.changeLanguage(VexaKitLanguage.German);
        Assert.Equal("WELLE 2 · LEVEL 3", VexaKit.getLocalizedString("event_level_name", "2", "3"));
        // The lookup order is the current language, then English, then the key itself, so a caller
        // gets readable text or at least the name it asked for.
        Assert.Equal("NEON NIGHTS", VexaKit.getLocalizedString("event_neon_title"));
        Assert.Equal("no_such_key", VexaKit.getLocalizedString("no_such_key"));

        // A language without a table can still be selected. The log says so and its texts are the
        // English ones.
        VexaKit.changeLanguage(VexaKitLanguage.Japanese);
        Assert.Equal("LEVEL 4", VexaKit.getLocalizedString("levelbar_level", "4"));
        Assert.Contains(scope.Log.Messages, m => m.Text == "VexaKit: language Japanese (no table of its own: English texts)");

        // Unknown is not kept as the current language; it turns into English.
        VexaKit.changeLanguage(VexaKitLanguage.Unknown);
        Assert.Equal(VexaKitLanguage.English, VexaKit.CurrentLanguage);
    }

    [Theory]
    [InlineData("levelbar_level", new[] { "12" }, "LEVEL 12")]
    [InlineData("wave_number", new[] { "2" }, "WAVE 2/")]
    [InlineData("not_enough_energy", new[] { "<sprite index=1>" }, "NOT ENOUGH <sprite index=1>")]
    public void ValuesFillTheirPlaceholdersAndMissingOnesDisappear(string key, string[] values, string expected)
    {
        using var scope = new PublisherScope();
        // ElementAtOrDefault passes null for a value the case does not supply. With only "2"
        // given, the second placeholder of wave_number becomes nothing and the text ends at the
        // slash, "WAVE 2/".
        Assert.Equal(expected, VexaKit.getLocalizedString(key, values.ElementAtOrDefault(0), values.ElementAtOrDefault(1)));
    }

    [Fact]
    public void VariantsAreChosenEvenlyAndBackslashNBreaksTheLine()
    {
        using var scope = new PublisherScope(null, "--consent", "accept");
        scope.StartSdk();
        // The four backslashes in the C# literal are two in the JSON, which parse to one, so the
        // stored text holds a backslash followed by the letter n and not a line break.
        var table = MessageTable.Parse(VexaKitLanguage.English,
            "{ \"cheer\": [\"NICE\", \"GREAT\", \"WOW\"], \"two_lines\": \"TAP\\\\nTO PLAY {3}\" }", "test");
        // The SDK must have started by now, because _remoteConfig is dereferenced here. The fixed
        // seed makes the draws below the same on every run.
        VexaKit._remoteConfig!.messages = new LocalMessages(VexaKitLanguage.English, table, null, new SeededRandom(5));

        // Three variants over 3000 draws should come up about 1000 times each, and the range below
        // allows a tenth either way.
        var counts = Enumerable.Range(0, 3000).Select(_ => VexaKit.getLocalizedString("cheer")).GroupBy(t => t).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new[] { "GREAT", "NICE", "WOW" }, counts.Keys.Order());
        Assert.All(counts.Values, n => Assert.InRange(n, 900, 1100));

        // The SDK call leaves the backslash and n as they are, and only LocalisedString turns them
        // into a line break. No value is given for {3}, so it vanishes in both.
        Assert.Equal("TAP\\nTO PLAY ", VexaKit.getLocalizedString("two_lines"));
        Assert.Equal("TAP\nTO PLAY ", LocalisedString.GetLocalisedString("two_lines"));
    }

    [Fact]
    public void TheComponentFillsEveryLabelOfItsObjectOnceItStarts()
    {
        using var scope = new PublisherScope();
        var canvas = UiBuilder.CreateCanvas();
        var both = UiBuilder.CreateText(canvas.Transform, "Both", "placeholder", new System.Numerics.Vector2(400, 80));
        both.RichText = false;
        // A second Text on the same object proves that the component fills every label there and
        // not just the first one it finds.
        var rich = both.GameObject.AddComponent<Text>();
        both.GameObject.AddComponent<LocalisedString>().Id = "nothanks";
        var keep = UiBuilder.CreateText(canvas.Transform, "Keep", "as built", new System.Numerics.Vector2(400, 80));
        // No Id is set here, so the label must keep the text it was built with.
        keep.GameObject.AddComponent<LocalisedString>();
        // Id is assigned after AddComponent, so the text can only be filled in later, when the
        // component starts during this frame.
        scope.Host.RunFrames(1);
        Assert.Equal(("No, thanks", "No, thanks"), (both.Value, rich.Value));
        Assert.Equal("as built", keep.Value);
    }

    [Theory]
    [InlineData("de_DE.UTF-8", VexaKitLanguage.German)]
    [InlineData("pt_BR", VexaKitLanguage.Portuguese)]
    [InlineData("zh_TW.UTF-8", VexaKitLanguage.ChineseTraditional)]
    [InlineData("zh_CN", VexaKitLanguage.ChineseSimplified)]
    [InlineData("xx_YY", VexaKitLanguage.English)]
    public void TheSystemLanguageComesFromTheLocale(string locale, VexaKitLanguage expected)
    {
        // Only LANG gets an answer, so the variables of the machine running the test cannot sway
        // the result. The region decides between the two Chinese tables, a suffix such as .UTF-8
        // does no harm, and an unknown language gives English.
        Assert.Equal(expected, SystemLanguage.Detect(v => v == "LANG" ? locale : null));
    }

    /// <summary>
    /// Matches a single digit in braces and keeps repeats, so "{1} of {0}" gives {0}, {1}, while a
    /// two-digit number such as {10} is not seen.
    /// </summary>
    private static string[] Placeholders(string text) => Regex.Matches(text, @"\{\d\}").Select(m => m.Value).Order().ToArray();
}
