/*
 * Pins down how StartupOptions.Parse reads the command line and what SdkArguments passes on to the
 * SDK. Each test parses an argument array and checks the resulting properties, the forwarded
 * arguments or the exception. Nothing is shared between the tests; only the remote config test
 * touches the disk.
 */
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Game.Tests.Core.Loading;

public class StartupOptionsTests
{
    /// <summary>
    /// Without a consent choice, a headless run or a bot run sends "--consent decline", while an
    /// ordinary run sends nothing. An explicit choice wins over that default, "Instant" is passed
    /// on in lower case, and "--debug-targets" is not forwarded.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false, "")]
    [InlineData(new string[0], true, "--consent decline")]
    [InlineData(new[] { "--ads", "Instant" }, false, "--ads instant")]
    [InlineData(new[] { "--ads", "none", "--consent", "accept" }, true, "--ads none --consent accept")]
    [InlineData(new[] { "--consent", "ask" }, true, "--consent ask")]
    [InlineData(new[] { "--debug-targets", "--ads", "none" }, false, "--ads none")]
    [InlineData(new[] { "--bot" }, false, "--consent decline")]
    [InlineData(new[] { "--bot", "--consent", "accept" }, false, "--consent accept")]
    public void The_sdk_hears_the_ads_and_consent_choices_and_a_silent_headless_run_declines(string[] args, bool headless, string sdk)
    {
        Assert.Equal(sdk, string.Join(" ", StartupOptions.Parse(args).SdkArguments(headless)));
    }

    [Theory]
    [InlineData("--ads")]
    [InlineData("--ads", "sometimes")]
    [InlineData("--consent", "maybe")]
    [InlineData("--remote-config")]
    [InlineData("--remote-config", "/no/such/remote_config.json")]
    [InlineData("--frobnicate")]
    [InlineData("--bot", "--bot-minutes")]
    [InlineData("--bot", "--bot-minutes", "0")]
    [InlineData("--bot", "--bot-minutes", "-2")]
    [InlineData("--bot", "--bot-minutes", "soon")]
    [InlineData("--bot-minutes", "5")]
    public void Malformed_options_are_refused(params string[] args)
    {
        // Assert.Throws accepts this exact type only, so a subclass such as ArgumentNullException
        // would fail the test.
        Assert.Throws<ArgumentException>(() => StartupOptions.Parse(args));
    }

    /// <summary>
    /// Options may come in either order: "--bot-minutes 0.5 --bot" is accepted although
    /// "--bot-minutes 5" alone is refused, so the pairing can only be judged once the whole line is
    /// read.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bot" }, true, null)]
    [InlineData(new[] { "--bot", "--bot-minutes", "60" }, true, 60f)]
    [InlineData(new[] { "--bot-minutes", "0.5", "--bot" }, true, 0.5f)]
    [InlineData(new[] { "--ads", "none" }, false, null)]
    public void The_bot_and_its_run_time_are_read(string[] args, bool bot, float? minutes)
    {
        var options = StartupOptions.Parse(args);
        Assert.Equal(bot, options.Bot);
        Assert.Equal(minutes, options.BotMinutes);
    }

    [Fact]
    public void A_remote_config_file_is_taken_by_its_full_path()
    {
        // GetTempFileName also creates the file, which Parse needs because it refuses a path that
        // does not exist. The file stays empty, so parsing the option does not depend on its
        // content.
        string file = Path.GetTempFileName();
        try
        {
            var options = StartupOptions.Parse(["--remote-config", file]);
            Assert.Equal(Path.GetFullPath(file), options.RemoteConfigPath);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--smile-hints" }, true)]
    [InlineData(new[] { "--ads", "none", "--smile-hints", "--debug-targets" }, true)]
    public void The_smile_hints_switch_is_asked_for_by_its_option_alone(string[] args, bool smiles)
    {
        var options = StartupOptions.Parse(args);
        Assert.Equal(smiles, options.SmileHints);
        // The switch belongs to the game, so it must not leak into the SDK's arguments.
        Assert.DoesNotContain("--smile-hints", options.SdkArguments(headless: false));
    }
}
