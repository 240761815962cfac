using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Marks a hostage made by a secondary-hostage spawner; its skin picks its look by the spawner's number.</summary>
public sealed class SecondaryHostage : Behaviour
{
    /// <summary>The spawner's number, from 1.</summary>
    public int _spawnerId = 1;

    public int SpawnerId { get => _spawnerId; set => _spawnerId = value; }
}
