using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A motion camera that follows the hostage (and, when set, looks at it).</summary>
public sealed class HostageMotionCamera : Behaviour
{
    public bool SetFollow { get; set; } = true;
    public bool SetLookAt { get; set; }

    public void AttachToHostage(AgentRunnerController? agent)
    {
        if (agent == null || GetComponent<VirtualCamera>() is not { } camera) return;
        if (SetFollow) camera.Follow = agent.Transform;
        if (SetLookAt) camera.LookAt = agent.Transform;
    }
}
