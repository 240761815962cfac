namespace Chunkshot.Game.Core.PlayerData;

/// <summary>What a saved value reads before the player's first write: the remote settings' defaults.</summary>
public interface IPlayerDataDefaults
{
    int ShieldStartLevel { get; }

    float MovementSpeed { get; }

    /// <summary>An int that means blood on only when it is 1.</summary>
    int BloodSetting { get; }

    string World { get; }
}
