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

    /// <summary>
    /// Whether the handler may keep an enter's or exit's collision after its callback. One that only reads it
    /// there and then says no, and is handed a shared one filled anew, as stays are.
    /// </summary>
    bool KeepsCollisions => true;
}
