using Chunkshot.Game.Modes.Boss.DestroyBoss;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>A boss's walk without a scene: the speed it was last given and a position the test moves.</summary>
internal sealed class FakeWalk(float defaultSpeed = 2f) : IBossWalk
{
    public float DefaultSpeed { get; } = defaultSpeed;
    public float CurrentSpeed { get; set; }
    public float PathPosition { get; set; }
    public float AnimationPace { get; private set; }
    public int SpeedChanges { get; private set; }

    public void SetSpeed(float speed)
    {
        CurrentSpeed = speed;
        SpeedChanges++;
    }

    public void SetAnimationSpeed(float pace) => AnimationPace = pace;

    /// <summary>Walks for a time at the current speed.</summary>
    public void Walk(float seconds) => PathPosition += CurrentSpeed * seconds;
}
