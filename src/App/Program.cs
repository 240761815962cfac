using Chunkshot.App;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Demo;
using Chunkshot.Game.Debug.Showcase;

EngineOptions options;
try
{
    options = AppOptions.Parse(args);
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
    var showcase = options.Extra.IndexOf("--showcase");
    if (showcase >= 0 && showcase + 1 < options.Extra.Count) CombatShowcase.Build(host, options.Extra[showcase + 1]);
    else DemoScene.Build(host);
    host.Run();
    return 0;
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine($"Chunkshot: {e.Message}");
    return 1;
}
