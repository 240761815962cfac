namespace Chunkshot.Engine.Physics;

/// <summary>
/// Implemented by behaviours that want contact callbacks between solid colliders; same timing and
/// receivers as <see cref="ITriggerHandler"/>.
/// </summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision) { }
    void OnCollisionStay(Collision collision) { }
    void OnCollisionExit(Collision collision) { }
}
