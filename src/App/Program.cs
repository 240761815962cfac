using Chunkshot.App;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.Loading;

EngineOptions options;
StartupOptions startup;
try
{
    options = AppOptions.Parse(args);
    startup = StartupOptions.Parse(options.Extra);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine($"Chunkshot: {e.Message}\n{AppOptions.Usage}");
    return 2;
}

try
{
    IPlatformBackend backend = options.Headless
        ? new HeadlessBackend(options.Width, options.Height, options.HeadlessFrameDelta)
        : new RaylibBackend(options.Width, options.Height, options.Title);
    using var host = new EngineHost(backend, options);
    GameStartup.Start(host, startup);
    host.Run();
    return 0;
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine($"Chunkshot: {e.Message}");
    return 1;
}
