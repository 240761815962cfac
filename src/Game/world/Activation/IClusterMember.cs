namespace Chunkshot.Game.World.Activation;

/// <summary>A prop that wakes the neighbours of its own kind around it.</summary>
public interface IClusterMember
{
    bool IsActivated { get; }

    void Activate();
}
