using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A hand of the boss in one attack: where its debris is picked, the pieces it holds, and whether it has thrown.</summary>
public sealed class BossHandSlot(Transform spawnPoint)
{
    public Transform SpawnPoint { get; } = spawnPoint;
    public List<BossDebris> Debris { get; } = new();
    public bool IsBusy { get; set; }

    public bool IsSlotEmpty() => Debris.Count == 0;

    public void ClearSlot() => Debris.Clear();
}
