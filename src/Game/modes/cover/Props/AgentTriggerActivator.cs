/*
 * Tests each entering collider through LevelTriggers.RunningAgent and, when that yields a hostage,
 * calls Apply, which can also be called directly and repeated, since it sets states and remembers
 * nothing.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Switches components and objects on and off each time a running hostage enters its trigger.</summary>
public class AgentTriggerActivator : Behaviour, ITriggerHandler
{
    public Behaviour[] _componentsToEnable = [];
    public Behaviour[] _componentsToDisable = [];
    public GameObject[] _objectsToEnable = [];
    public GameObject[] _objectsToDisable = [];

    public void OnTriggerEnter(Collider other)
    {
        if (LevelTriggers.RunningAgent(other) != null) Apply();
    }

    public void Apply()
    {
        // Disabling comes first, so an entry listed on both sides ends up enabled; null entries
        // are skipped.
        foreach (var c in _componentsToDisable) if (c != null) c.Enabled = false;
        foreach (var c in _componentsToEnable) if (c != null) c.Enabled = true;
        foreach (var o in _objectsToDisable) o?.SetActive(false);
        foreach (var o in _objectsToEnable) o?.SetActive(true);
    }
}
