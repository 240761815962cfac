namespace Chunkshot.Game.Modes.Cover;

/// <summary>A spawner of armoured enemies with their health points.</summary>
public class SpawnerArmored : Spawner
{
    public int _healthPoints = 1000;

    public override bool IsArmored => true;

    public int HealthPoints { get => _healthPoints; set => _healthPoints = value; }
}
