using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The trigger at the end of a cover level: every running hostage that enters announces itself.</summary>
public class LevelFinish : Behaviour, ITriggerHandler
{
    public const string RunningAgentTag = LevelTriggers.RunningAgentTag;

    public bool _isCrowding;

    /// <summary>Enemies gather around the finish once a hostage is there, instead of running past it.</summary>
    public bool IsCrowding { get => _isCrowding; set => _isCrowding = value; }

    public void OnTriggerEnter(Collider other)
    {
        if (LevelTriggers.RunningAgent(other) is not { } entering) return;
        GlobalEventDispatcher.Instance.Dispatch(new AgentReachedFinish(entering));
        GlobalSettings.ForceHideBullets = !GlobalSettings.ShootOnWinAnimation;
    }
}
