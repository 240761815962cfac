namespace Chunkshot.Engine.Physics;

/// <summary>
/// Implemented by behaviours that want trigger callbacks. They run once per fixed step after the
/// physics step, for enabled behaviours on the collider's object and on its rigid body's object.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    void OnTriggerExit(Collider other) { }
}
