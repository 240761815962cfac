/*
 * Lets callers drive interchangeable behaviours through calls that pass and return nothing.
 */
namespace Chunkshot.Game.Core.Utils;

public interface IState
{
    void Enter();
    void Exit();
    void Update();
    void PhysicsUpdate();
}
