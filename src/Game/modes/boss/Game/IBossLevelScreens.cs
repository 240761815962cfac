using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The boss level's own screens: its lose screen, the boss's health bar and the time-out countdown. The interface provides them.</summary>
public interface IBossLevelScreens
{
    /// <summary>The lose screen of a boss level; false when none can be shown.</summary>
    bool ShowLose(GameOverReason reason, LoseChoices choices);

    void ShowHealthBar(BossEnemy boss);

    void HideHealthBar();
}
