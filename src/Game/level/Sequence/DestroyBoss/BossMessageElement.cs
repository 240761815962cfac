/*
 * Asks for the destroy-boss ribbon and finishes in the same call, without waiting for the ribbon
 * to close.
 */
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.LevelSequence.DestroyBoss;

/// <summary>The ribbon announcing the boss.</summary>
public sealed class BossMessageElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        LevelPlay.Screens.ShowBossMessage(LevelType.DestroyBossMode);
        RaiseFinished();
    }
}
