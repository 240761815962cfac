using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>On a cover checkpoint of a destroy-boss level: the boss restarts from where it was when the hostage took it.</summary>
public sealed class DestroyBossCheckPointLogic : CheckPointLogic
{
    public override void Save() => DestroyBossModeServices.Current?.CheckPointService.SavePathPoint();
}
