/*
 * Runs one launch for each stored-file case and checks both what survived and what the log says
 * about it. A case is a description, an action that writes the bad file and an action that checks
 * the result. The theory hands the writer to `DamagedStart`, which calls it before the game scope
 * exists, then drives the game to the level scene and runs the check. The checks read the log, the
 * files on disk and the loaded `Var` values, so they have to run before the launch is disposed.
 */
using System.Text.Json;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Tests.Publisher;

/// <summary>
/// Launches on damaged or odd stored files: the game always reaches the level scene, keeps every stored value
/// that reads, and says in the log file what it repaired or dropped.
/// </summary>
public sealed class BadInputStartTests
{
    /// <summary>
    /// `DamagedStart` creates the "files" folder before it calls the writer, which is why a case
    /// can write here without making the folder itself.
    /// </summary>
    private const string SdkStorage = "files/" + Storage.FileName;

    private static void Write(string folder, string relative, string text) => File.WriteAllText(Path.Combine(folder, relative), text);

    /// <summary>
    /// Reads the file from disk at the moment of the call, so it shows what the launch has written
    /// back, not what the case put there.
    /// </summary>
    private static JsonElement StoredSdkRecord(DamagedStart start) =>
        JsonDocument.Parse(File.ReadAllText(start.PathOf(SdkStorage))).RootElement;

    /// <summary>
    /// The first action gets the data folder before start-up, and the second gets the launch once
    /// the level scene is up. Text that has to be broken JSON is written as an ordinary string, and
    /// the rest as raw literals.
    /// </summary>
    public static TheoryData<string, Action<string>, Action<DamagedStart>> Cases => new()
    {
        {
            "an SDK record with a null install id keeps its consent and gets a new id",
            dir => Write(dir, SdkStorage, """{"gdprConsent":true,"installId":null}"""),
            start =>
            {
                // The log has to name the member and its problem. Consent was readable, so it must
                // still be true on disk, while the null id is replaced by one of 32 characters.
                Assert.Contains("is damaged (\"installId\" is null)", start.LogText);
                var record = StoredSdkRecord(start);
                Assert.True(record.GetProperty("gdprConsent").GetBoolean());
                Assert.Equal(32, record.GetProperty("installId").GetString()!.Length);
            }
        },
        {
            "an SDK record of wrong types is repaired member by member",
            dir => Write(dir, SdkStorage, """{"gdprConsent":"yes","rateAppPopupWasShowed":true,"installId":42}"""),
            start =>
            {
                // Both bad members are listed in one message with the type and value found. The
                // popup flag was a proper boolean, so it must come through the repair unchanged.
                Assert.Contains("\"gdprConsent\" is string \"yes\", \"installId\" is number 42", start.LogText);
                var record = StoredSdkRecord(start);
                Assert.True(record.GetProperty("rateAppPopupWasShowed").GetBoolean());
                Assert.Equal(32, record.GetProperty("installId").GetString()!.Length);
            }
        },
        {
            "an SDK record that is not JSON is written afresh",
            dir => Write(dir, SdkStorage, "{\"gdprConsent\":tr"),
            start =>
            {
                // The text stops in the middle of a value, so no member can be rescued. The check
                // asks for no more than a readable JSON object in its place.
                Assert.Contains("is damaged (not JSON", start.LogText);
                Assert.Equal(JsonValueKind.Object, StoredSdkRecord(start).ValueKind);
            }
        },
        {
            "a wrong-typed level in the progress file costs only the level",
            dir => Write(dir, "prefs.json", """{"format":1,"ints":{"level":"five","coins":250,"Gears":7}}"""),
            start =>
            {
                // "five" is dropped and the level falls back to 1, while coins 250 and gears 7
                // from the same "ints" group are still loaded.
                Assert.Contains("holds a bad value, \"level\" in \"ints\" (\"five\"); dropped it and kept the rest", start.LogText);
                Assert.Equal((1, 250, 7), (Var.CurrentLevel, Var.Coins, Var.Gears));
            }
        },
        {
            "a damaged progress file is moved aside with the warning the README promises",
            dir => Write(dir, "prefs.json", "{\"format\":1,\"ints\":{\"level\":"),
            start =>
            {
                // The file is cut off inside "ints". The wildcard stands for the changing end of
                // the name, and exactly one such copy may exist.
                Assert.Contains("is damaged", start.LogText);
                Assert.Single(Directory.GetFiles(start.DataDir, "prefs.json.corrupt-*"));
            }
        },
        {
            "negative levels and currencies are put back on their floor",
            dir => Write(dir, "prefs.json", """{"format":1,"ints":{"level":-5,"coins":-100,"Gears":-1,"EnergyCount":-2,"shield_booster_count":3}}"""),
            start =>
            {
                // Level -5 becomes 1 and the three negative currencies become 0, because the level
                // has a different floor. The shield count of 3 is valid and shows that the repair
                // leaves good neighbours alone.
                Assert.Equal((1, 0, 0, 0, 3), (Var.CurrentLevel, Var.Coins, Var.Gears, Var.EnergyCount, Var.ShieldBoosterCount));
                Assert.Contains("\"level\" was -5, below its floor 1", start.LogText);
                Assert.Contains("\"coins\" was -100, below its floor 0", start.LogText);
            }
        },
        {
            "a stored camera speed that is not a positive number is dropped for the default",
            dir => Write(dir, "prefs.json", """{"format":1,"floats":{"difficulty_speed":"NaN","EventGameDifficultyValue":0}}"""),
            start =>
            {
                // NaN has no JSON number form, so the case stores it as a string; 0 is a real
                // number but no usable speed. Both settings must end at 30, each with its own log
                // message.
                Assert.Equal((30f, 30f), (Var.GameDifficultyValue, Var.EventGameDifficultyValue));
                Assert.Contains("\"difficulty_speed\" was NaN, not a speed", start.LogText);
                Assert.Contains("\"EventGameDifficultyValue\" was 0, not a speed", start.LogText);
            }
        },
        {
            "a torn analytics line is cut before the new run's rows",
            dir => Write(dir, AnalyticsQueue.FileName, """{"name":"kept","param1":1}""" + "\n" + """{"name":"lev"""),
            start =>
            {
                // The second stored line has no closing quote, brace or line break, so a row
                // appended to it would be unreadable too. The whole first line must stay as it
                // was.
                var lines = File.ReadAllLines(start.PathOf(AnalyticsQueue.FileName));
                Assert.Equal("""{"name":"kept","param1":1}""", lines[0]);
                // More than one line proves that the new run did add rows; without this the parse
                // check below could pass on the kept line alone.
                Assert.True(lines.Length > 1);
                Assert.All(lines, l => Assert.NotNull(AnalyticsRow.TryFromJsonLine(l)));
            }
        },
        {
            "an unknown remote key is named in the log file",
            dir => Write(dir, "remote_config.json", """{"chunks_per_levle": 4}"""),
            start => Assert.Contains("unknown key \"chunks_per_levle\"", start.LogText)
        },
        {
            "a wrong SDK setting is named in the log file",
            dir => Write(dir, SdkSettingsReader.FileName, """{"rewarded_seconds":500}"""),
            start => Assert.Contains("rewarded_seconds must be a number of seconds from 0 to 120, not '500'", start.LogText)
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_reaches_the_level_scene_and_logs_what_it_mended(string what, Action<string> prepare, Action<DamagedStart> check)
    {
        // The constructor runs `prepare` before it builds the scope, so start-up already finds the
        // damaged file.
        using var start = new DamagedStart(prepare);
        start.ReachLevelScene();
        // Checked first because most cases read the log. The case's description is the failure
        // message, which tells the cases apart.
        Assert.True(File.Exists(Chunkshot.Engine.Logging.Log.FilePath), what);
        check(start);
    }
}
