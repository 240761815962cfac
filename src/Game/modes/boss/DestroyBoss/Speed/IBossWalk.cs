namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>What the speed services drive: the boss's cart along its track and the walk animation's pace.</summary>
public interface IBossWalk
{
    float DefaultSpeed { get; }
    float CurrentSpeed { get; }
    float PathPosition { get; }
    void SetSpeed(float speed);
    void SetAnimationSpeed(float pace);
}
