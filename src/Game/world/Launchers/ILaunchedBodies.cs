using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.World.Launchers;

/// <summary>Takes care of a body a launcher has thrown (a destroy-boss level switches it off once it has fallen away).</summary>
public interface ILaunchedBodies
{
    void Launched(Rigidbody body);
}
