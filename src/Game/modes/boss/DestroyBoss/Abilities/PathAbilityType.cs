namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>What a track marker makes the boss do as it passes.</summary>
public enum PathAbilityType
{
    Roar = 0,
    Hit = 1,
}
