namespace Chunkshot.Game.Gameplay.Scenes;

/// <summary>Which of the level scenes is being built.</summary>
public enum LevelSceneKind
{
    Gameplay,
    CoverMode,
    BossMode,
    DestroyBossMode,
    City,
}
