using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>What the cover triggers (finish, spawn triggers, checkpoints) react to: running hostages only.</summary>
public static class LevelTriggers
{
    public const string RunningAgentTag = "RunningAgent";

    /// <summary>The running hostage the collider belongs to (its object or its body's), or none.</summary>
    public static GameObject? RunningAgent(Collider other)
    {
        if (other.GameObject.Tag == RunningAgentTag) return other.GameObject;
        var body = other.AttachedRigidbody?.GameObject;
        return body != null && body.Tag == RunningAgentTag ? body : null;
    }

    public static bool IsSecondaryHostage(GameObject hostage) => hostage.GetComponent<SecondaryHostage>() != null;
}
