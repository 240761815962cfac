using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Starts the boss-mode start cut-scene and goes on at once; the cut-scene grants shooting.</summary>
public sealed class BossStartAnimationElement : CoverStartAnimationElement
{
    protected override GameMode Mode => GameMode.BossMode;

    /// <summary>The boss start cut-scene is over and the level camera has the view.</summary>
    public sealed class StartAnimationFinishedEvent : GameEvent;
}
