/*
 * Follows the SDK from its first call to the finished state, along with the settings it reads on
 * the way. Start-up advances over frames and stops at the consent stage until an answer exists,
 * which may come from a tap, an earlier launch or the command line. Tests that look at the middle
 * of start-up call GameComposition.StartSdk directly, while the others use the scope's StartSdk,
 * which runs frames until the SDK is ready. The settings reader is also tested alone, with its
 * arguments, variable lookup and file path passed in.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;
using Chunkshot.Game.Startup;

namespace Chunkshot.Game.Tests.Publisher;

public class SdkStartupTests
{
    /// <summary>
    /// Rebuilds the stages from the log in the order they were written, cutting the prefix so that
    /// "VexaKit: init state Gdpr" gives "Gdpr".
    /// </summary>
    private static List<string> Stages(PublisherScope scope) =>
        scope.Log.Messages.Select(m => m.Text).Where(t => t.StartsWith("VexaKit: init state ", StringComparison.Ordinal))
            .Select(t => t["VexaKit: init state ".Length..]).ToList();

    [Fact]
    public void StartUpWalksItsStagesAndWaitsForTheFirstRunsConsent()
    {
        using var scope = new PublisherScope();
        GameComposition.StartSdk();
        // No frame has run yet, so these checks show what the call itself sets up before start-up
        // moves on.
        Assert.Equal(VexaKit.InitState.Platform, VexaKit.initState);
        Assert.False(VexaKit.isInitialized);
        Assert.NotNull(VexaKit.gameConfig);
        Assert.NotNull(VexaKit.instance);
        Assert.Equal("DontDestroyOnLoad", VexaKit.instance!.GameObject.Scene!.Name);

        scope.Host.RunFrames(20);
        Assert.Equal(VexaKit.InitState.Gdpr, VexaKit.initState);
        Assert.True(VexaKit.gdprWindow!.ActiveInHierarchy);
        // Null means that no answer was given yet, which is different from false, a refusal.
        Assert.Null(ConsentWindow.StoredAnswer);

        scope.Tap(VexaKit.Session.ConsentDialog!.AcceptButton);
        Assert.False(VexaKit.gdprWindow.ActiveInHierarchy);
        Assert.True(ConsentWindow.StoredAnswer);
        scope.Host.RunFrames(1);
        Assert.True(VexaKit.isInitialized);
        // Platform is missing from the list because start-up begins in that state, and only the
        // later ones are logged.
        Assert.Equal(new[] { "RemoteConfig", "IDFA", "Gdpr", "Done" }, Stages(scope));
        Assert.Empty(scope.Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheConsentAnswerIsKeptForTheNextLaunch(bool accept)
    {
        using var folder = new TempFolder();
        using (var first = new PublisherScope(folder.Path))
        {
            // The scope's own StartSdk would wait here for a finish that cannot come before the
            // dialog is tapped.
            GameComposition.StartSdk();
            first.Host.RunFrames(10);
            var dialog = VexaKit.Session.ConsentDialog!;
            first.Tap(accept ? dialog.AcceptButton : dialog.DeclineButton);
            first.Host.RunUntil(() => VexaKit.isInitialized, 10);
        }
        using var second = new PublisherScope(folder.Path);
        // No --consent argument is passed, so start-up can only finish by finding the stored
        // answer. A refusal is remembered just as well as an acceptance.
        second.StartSdk();
        Assert.Equal(accept, ConsentWindow.StoredAnswer);
        Assert.DoesNotContain(second.Log.Messages, m => m.Text == "VexaKit: consent window opened");
        Assert.False(VexaKit.gdprWindow!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("accept", true)]
    [InlineData("decline", false)]
    public void AnUnattendedRunAnswersTheConsentFromTheCommandLine(string answer, bool stored)
    {
        using var scope = new PublisherScope(null, "--consent", answer);
        scope.StartSdk();
        Assert.Equal(stored, ConsentWindow.StoredAnswer);
        Assert.False(VexaKit.gdprWindow!.ActiveInHierarchy);
    }

    [Fact]
    public void ASecondInitLogsAndChangesNothing()
    {
        using var scope = new PublisherScope(null, "--consent", "accept");
        scope.StartSdk();
        var instance = VexaKit.instance;
        VexaKit.init(new VexaKitConfig());
        Assert.Contains(scope.Log.Messages, m => m.Text == "VexaKit init was started earlier.");
        Assert.Same(instance, VexaKit.instance);
        Assert.True(VexaKit.isInitialized);
    }

    [Fact]
    public void RemoteSettingsComeFromTheSdksConfigurationBeforeStartUpEnds()
    {
        using var scope = new PublisherScope();
        // The file must exist before StartSdk, since the value is expected right after that call,
        // with no frames run.
        File.WriteAllText(Path.Combine(scope.DataDir, LocalGameConfigSource.FileName), "{ \"performance_check_version\": 7 }");
        GameComposition.StartSdk();
        Assert.False(VexaKit.isInitialized);
        Assert.Equal(7, VexaKit.gameConfig[RemoteKeys.PerformanceCheckVersion]);
        Assert.IsType<VexaKitGameConfigSource>(RemoteConfigWrapper.Source);
        Assert.Equal(7, RemoteConfigWrapper.PerformanceCheckVersion);
    }

    [Fact]
    public void KeysAndSecretsAreReadFromTheSettingsFileButNeverLogged()
    {
        const string key = "qwzxkey", secret = "S3cr3tS3cr3tS3cr3tS3cr3tS3cr3t00", badKey = "NOT-A-KEY";
        using var scope = new PublisherScope(null, "--consent", "accept");
        scope.WriteSettings($"{{ \"app_key\": \"{key}\", \"app_secret\": \"{secret}\", \"ios_app_key\": \"{badKey}\" }}");
        scope.StartSdk();
        Assert.Equal(key, VexaKit._config!.appKey);
        Assert.Equal(secret, VexaKit.Session.Settings.AppSecret);
        // A malformed key is dropped to an empty string, and the warning names the setting without
        // quoting its value.
        Assert.Equal("", VexaKit.Session.Settings.IosAppKey);
        Assert.Contains(scope.Log.Warnings, w => w.Contains("iOS application key"));

        // Gathers the captured messages, the log file and the text forms of both settings objects,
        // so a value that leaks through ToString is caught too.
        var everything = string.Join("\n", scope.Log.Messages.Select(m => m.Text))
            + File.ReadAllText(Engine.Logging.Log.FilePath!) + VexaKit._config + VexaKit.Session.Settings;
        Assert.DoesNotContain(key, everything);
        Assert.DoesNotContain(secret, everything);
        Assert.DoesNotContain(badKey, everything);
    }

    [Fact]
    public void TheEnvironmentWinsOverTheFileAndTheCommandLineOverBoth()
    {
        var env = new Dictionary<string, string?> { ["VEXAKIT_ADS"] = "instant", ["VEXAKIT_APP_KEY"] = "envkeya" };
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, SdkSettingsReader.FileName);
        File.WriteAllText(file, "{ \"ads\": \"none\", \"app_key\": \"filekey\", \"segment\": 3 }");

        var fromEnv = SdkSettingsReader.Read(Array.Empty<string>(), n => env.GetValueOrDefault(n), file);
        // Sources are merged setting by setting: ads and the key come from the environment, while
        // segment, which is not set there, still comes from the file.
        Assert.Equal((AdsMode.Instant, "envkeya", 3), (fromEnv.Ads, fromEnv.AppKey, fromEnv.Segment));

        var fromArgs = SdkSettingsReader.Read(new[] { "--ads", "normal" }, n => env.GetValueOrDefault(n), file);
        Assert.Equal(AdsMode.Normal, fromArgs.Ads);

        var fromFile = SdkSettingsReader.Read(Array.Empty<string>(), _ => null, file);
        Assert.Equal((AdsMode.None, "filekey"), (fromFile.Ads, fromFile.AppKey));
    }

    [Theory]
    [InlineData("sometimes")]
    [InlineData("1")]
    [InlineData("")]
    public void AnUnknownAdsModeKeepsTheDefault(string value)
    {
        // A host of its own: the hostless log filter is shared with tests that quiet it while they run.
        using var host = Engine.Testing.TestHost.Create();
        using var log = new Engine.Testing.LogCapture();
        // The variable lookup returns null and the path does not exist, so the argument is the
        // only source. Enum.TryParse on its own would take "1" as a number, yet it must be
        // rejected like any unknown word, with exactly one warning.
        var settings = SdkSettingsReader.Read(new[] { "--ads", value }, _ => null, "/nonexistent/settings.json");
        Assert.Equal(AdsMode.Normal, settings.Ads);
        Assert.Single(log.Warnings);
    }
}
