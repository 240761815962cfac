using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// The stage of a virtual camera that turns it toward its look-at target: a component on the camera's
/// object, run after the body. A camera with none keeps the rotation its body or transform gives it.
/// </summary>
public abstract class CameraAim : Component
{
    /// <summary>Sets the state's rotation. A negative delta time asks for no damping.</summary>
    public abstract void MutateCameraState(VirtualCamera camera, ref CameraState state, float deltaTime);
}
