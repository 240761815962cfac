using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Tests.Level;

namespace Chunkshot.Game.Tests.Debug.Bot;

/// <summary>A fresh headless game with a bot of the given configuration playing a stand-in level's game controller, its quit path recorded.</summary>
internal sealed class BotScope : IDisposable
{
    public TestHost Host { get; } = TestHost.Create();
    public RecordingQuit Quit { get; } = new();
    public FakeGameController Game { get; } = new();
    public BotService Bot { get; }

    public BotScope(BotConfig config)
    {
        GameContext.Current.Provide<IApplicationQuit>(Quit);
        GlobalSettings.SetBotConfig(config);
        Bot = BotService.Create();
        // The bot's start-up runs with its first frame.
        Host.RunFrames(1);
    }

    public BotReport Report => BotService.Report;

    public void Dispose()
    {
        Host.Dispose();
        GlobalEventDispatcher.Instance.Clear();
    }
}
