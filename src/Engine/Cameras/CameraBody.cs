using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// The stage of a virtual camera that places it: a component on the camera's object. A camera with
/// none stays where its transform is. With several, the first one counts.
/// </summary>
public abstract class CameraBody : Component
{
    /// <summary>
    /// Moves the state's position (and may set its rotation). A negative delta time asks for no damping.
    /// </summary>
    public abstract void MutateCameraState(VirtualCamera camera, ref CameraState state, float deltaTime);
}
