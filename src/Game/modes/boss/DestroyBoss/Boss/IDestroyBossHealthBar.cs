using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The boss's health bar on screen; the interface provides it (in the composition root).</summary>
public interface IDestroyBossHealthBar
{
    void Show(Killable boss, string bossId);
    void Hide();
}
