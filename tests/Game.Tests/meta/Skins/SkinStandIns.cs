using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>Stand-ins for what the skins ask of the game, provided on the current host's context.</summary>
internal static class SkinStandIns
{
    /// <summary>Records the sounds the skins play (and stop) instead of playing them.</summary>
    public static void RecordSounds(List<string> played, List<string>? stopped = null) =>
        GameContext.Current.Provide<ISkinSounds>(new RecordedSounds(played, stopped ?? new List<string>()));

    /// <summary>A level whose answers the test picks; those it leaves unset come from the real level.</summary>
    public static LevelStandIn Level()
    {
        var context = GameContext.Current;
        var level = new LevelStandIn(context.Require<ISkinLevelView>());
        context.Provide<ISkinLevelView>(level);
        return level;
    }

    private sealed class RecordedSounds(List<string> played, List<string> stopped) : ISkinSounds
    {
        public void Play(string name) => played.Add(name);

        public void Stop(string name) => stopped.Add(name);
    }

    internal sealed class LevelStandIn(ISkinLevelView real) : ISkinLevelView
    {
        public Func<GameMode>? ModeOf { get; set; }
        public Func<bool>? CoverScene { get; set; }
        public Func<Transform?>? Head { get; set; }

        public GameMode Mode => ModeOf is { } f ? f() : real.Mode;

        public bool IsCoverScene => CoverScene is { } f ? f() : real.IsCoverScene;

        public Transform? PlayerHead => Head is { } f ? f() : real.PlayerHead;
    }
}
