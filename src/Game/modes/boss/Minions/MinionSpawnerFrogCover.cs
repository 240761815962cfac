namespace Chunkshot.Game.Modes.Boss;

/// <summary>The cover variant of the frog spawner: its frog leaps at a given point of the track.</summary>
public class MinionSpawnerFrogCover : MinionSpawnerFrog
{
    public float _trackAttackPosition;

    public float TrackAttackPosition => _trackAttackPosition;
}
