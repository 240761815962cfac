using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Meta.Events;

/// <summary>Playing a live-event level, first or again: it costs the remote energy price and starts the level from its first chunk.</summary>
public static class EventLevelRestart
{
    public static bool CanAfford() => EnergyAgent.GetRealEnergyCount() >= RemoteConfigWrapper.EventLevelEnergyCost;

    /// <summary>Pays the energy and puts the player back into event play.</summary>
    public static void Pay()
    {
        EnergyAgent.ChangeRealEnergyCount(-RemoteConfigWrapper.EventLevelEnergyCost, EnergyAgent.EnergyChangeSource.RestartLevel, "", silent: false);
        Var.IsEventPlayActive = true;
        Var.StartFromChunk = 1;
    }

    /// <summary>Pays the energy for the next event level from the lobby and puts the player into event play.</summary>
    public static void PayToStart()
    {
        EnergyAgent.ChangeRealEnergyCount(-RemoteConfigWrapper.EventLevelEnergyCost, EnergyAgent.EnergyChangeSource.LevelStart, EventUtils.GetCurrentEventType(), silent: false);
        EnergyAgent.ResetVisualEnergyCount();
        Var.IsEventPlayActive = true;
        Var.StartFromChunk = 1;
    }

    /// <summary>The scene the event level is played in.</summary>
    public static string Scene => EventUtils.IsCoverLevel() ? "CoverMode" : "GameplayScene";
}
