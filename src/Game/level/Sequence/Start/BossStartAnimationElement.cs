using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Starts the boss-mode start cut-scene and goes on at once; the cut-scene grants shooting.</summary>
public sealed class BossStartAnimationElement : CoverStartAnimationElement
{
    protected override GameMode Mode => GameMode.BossMode;
}
