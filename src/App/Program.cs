/*
 * Parses and checks the options, picks a backend, then builds either a showcase or the game on the
 * host and runs it. The exit code is 2 for rejected arguments, 1 for an InvalidOperationException
 * while setting up or running, the report's own code for a bot run, and 0 otherwise. The parsing
 * order matters: TakeShowcase removes its two entries from the shared Extra list before
 * StartupOptions parses what is left.
 */
using Chunkshot.App;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Debug.Showcase;

EngineOptions options;
StartupOptions startup;
string? showcase = null;
try
{
    options = AppOptions.Parse(args);
    showcase = TakeShowcase(options.Extra);
    startup = StartupOptions.Parse(options.Extra);
    StartupChecks.Check(options, startup);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine($"Chunkshot: {e.Message}\n{AppOptions.Usage}");
    return 2;
}

// Not fatal: the run goes on, with the text also handed on through startup.
if (StartupChecks.ReadOnlyWarning(options) is { } readOnly)
{
    Console.Error.WriteLine($"Chunkshot: warning: {readOnly}");
    startup.StorageWarning = readOnly;
}

try
{
    IPlatformBackend backend = options.Headless
        ? new HeadlessBackend(options.Width, options.Height, options.HeadlessFrameDelta)
        : new RaylibBackend(options.Width, options.Height, options.Title);
    // Disposed on leaving the try block, so the bot's report is still read while the host is
    // alive.
    using var host = new EngineHost(backend, options);
    if (showcase != null) CombatShowcase.Build(host, showcase);
    else GameStartup.Start(host, startup);
    host.Run();
    if (!startup.Bot) return 0;
    // The bot's one line of what it played; a logged exception fails the run.
    var report = BotRun.Report();
    Console.Out.WriteLine(report.ToJsonLine());
    return report.ExitCode;
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine($"Chunkshot: {e.Message}");
    return 1;
}

// "--showcase NAME" plays one of the combat showcase's moments instead of the game.
static string? TakeShowcase(List<string> extra)
{
    var at = extra.IndexOf("--showcase");
    if (at < 0) return null;
    // The count is tested first, so a trailing --showcase gives this error rather than an index
    // out of range.
    if (at + 1 >= extra.Count || !CombatShowcase.Scenarios.Contains(extra[at + 1]))
        throw new ArgumentException($"--showcase needs one of {string.Join(", ", CombatShowcase.Scenarios)}");
    var name = extra[at + 1];
    extra.RemoveRange(at, 2);
    return name;
}
