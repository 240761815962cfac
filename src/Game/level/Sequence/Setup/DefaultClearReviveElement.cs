using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.HealthList;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Forgets what a revive would have kept: the boss's health and the saved health list.</summary>
public sealed class DefaultClearReviveElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        Var.LastBossHealth = 0;
        Var.HealthList = new List<PersistentHealth>();
        RaiseFinished();
    }
}
